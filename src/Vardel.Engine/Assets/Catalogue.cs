namespace Vardel.Engine;

/// <summary>Records that other content and saves name by id, gathered from one file or from every file of a folder.</summary>
/// <typeparam name="T">A record.</typeparam>
/// <typeparam name="TFile">What one file holds; named here so that the content's types can be found without reading any.</typeparam>
public sealed class Catalogue<T, TFile> : IAsset where T : class
{
    private readonly Asset<OrderedDictionary<string, T>> records;
    private readonly string noun;

    /// <param name="noun">What an error calls one record, such as "weapon".</param>
    /// <param name="recordsOf">Gives the records that a file holds.</param>
    public Catalogue(string path, string noun, Func<T, string> idOf, Func<TFile, IEnumerable<T>> recordsOf) =>
        (records, this.noun) = (new(path, () => Gather(path, idOf, recordsOf)), noun);

    public string Path => records.Path;

    /// <summary>Every record, in the order of the files.</summary>
    public IReadOnlyList<T> All => records.Value.Values;

    public void Load() => records.Load();

    public T? Find(string id) => records.Value.GetValueOrDefault(id);

    /// <exception cref="KeyNotFoundException">There is no such record.</exception>
    public T Get(string id) => Find(id) ?? throw new KeyNotFoundException($"There is no {noun} \"{id}\".");

    private static OrderedDictionary<string, T> Gather(string path, Func<T, string> idOf, Func<TFile, IEnumerable<T>> recordsOf)
    {
        OrderedDictionary<string, T> byId = [];
        foreach (var file in Directory.Exists(Content.PathOf(path)) ? Content.FilesIn(path) : [path])
        {
            foreach (var record in recordsOf(Content.Read<TFile>(file)))
            {
                new ContentCheck(file).That(byId.TryAdd(idOf(record), record), idOf(record), "The id stands twice.");
            }
        }

        return byId;
    }
}
