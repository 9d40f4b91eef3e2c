namespace Vardel.Engine;

/// <summary>Records that other content and saves name by id, gathered from one file or from every file of a folder.</summary>
public sealed class Catalogue<T> : IAsset where T : class
{
    private readonly Asset<OrderedDictionary<string, T>> records;
    private readonly string noun;

    /// <param name="noun">What an error calls one record, such as "weapon".</param>
    /// <param name="readFile">Gives the records of the file at a content path.</param>
    public Catalogue(string path, string noun, Func<T, string> idOf, Func<string, IEnumerable<T>> readFile) =>
        (records, this.noun) = (new(path, () => Gather(path, idOf, readFile)), noun);

    public string Path => records.Path;

    /// <summary>Every record, in the order of the files.</summary>
    public IReadOnlyList<T> All => records.Value.Values;

    public void Load() => records.Load();

    public T? Find(string id) => records.Value.GetValueOrDefault(id);

    /// <exception cref="KeyNotFoundException">There is no such record.</exception>
    public T Get(string id) => Find(id) ?? throw new KeyNotFoundException($"There is no {noun} \"{id}\".");

    private static OrderedDictionary<string, T> Gather(string path, Func<T, string> idOf, Func<string, IEnumerable<T>> readFile)
    {
        OrderedDictionary<string, T> byId = [];
        foreach (var file in Directory.Exists(Content.PathOf(path)) ? Content.FilesIn(path) : [path])
        {
            foreach (var record in readFile(file))
            {
                new ContentCheck(file).That(byId.TryAdd(idOf(record), record), idOf(record), "The id stands twice.");
            }
        }

        return byId;
    }
}
