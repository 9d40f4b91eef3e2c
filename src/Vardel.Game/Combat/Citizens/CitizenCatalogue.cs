namespace Vardel;

/// <summary>Every archetype of townsperson and employer, gathered from the files of "data/citizens".</summary>
public static class CitizenCatalogue
{
    private const string Folder = "data/citizens";

    private static readonly Asset<CitizenConfig[]> Archetypes = new(Folder, Read);

    /// <summary>Those who walk the streets of their own accord.</summary>
    public static CitizenConfig[] Townspeople => Array.FindAll(Archetypes.Value, config => config is { Job: null, Roams: true });

    public static CitizenConfig[] Employers => Array.FindAll(Archetypes.Value, config => config.Job is not null);

    /// <exception cref="KeyNotFoundException">There is no such archetype.</exception>
    public static CitizenConfig Get(string id) =>
        Array.Find(Archetypes.Value, config => config.Id == id)
        ?? throw new KeyNotFoundException($"There is no citizen \"{id}\".");

    private static CitizenConfig[] Read()
    {
        var all = Content.ReadAll<CitizenFile>(Folder).SelectMany(file => file.Citizens).ToArray();
        new ContentCheck(Folder).Unique(all.Select(config => config.Id), "id");
        return all;
    }

    /// <summary>Lets a field of other content name an archetype by its id.</summary>
    public sealed class ById() : ContentConverter<string, CitizenConfig>(Get);

    private sealed record CitizenFile(CitizenConfig[] Citizens);
}
