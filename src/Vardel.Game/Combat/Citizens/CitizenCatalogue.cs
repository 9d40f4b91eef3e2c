namespace Vardel;

/// <summary>Every archetype of townsperson and employer, gathered from the files of "data/citizens".</summary>
public static class CitizenCatalogue
{
    private static readonly Catalogue<CitizenConfig, CitizenFile> Archetypes =
        new("data/citizens", "citizen", config => config.Id, file => file.Citizens);

    /// <summary>Those who walk the streets of their own accord.</summary>
    public static CitizenConfig[] Townspeople => [.. Archetypes.All.Where(config => config is { Job: null, Roams: true })];

    public static CitizenConfig[] Employers => [.. Archetypes.All.Where(config => config.Job is not null)];

    /// <exception cref="KeyNotFoundException">There is no such archetype.</exception>
    public static CitizenConfig Get(string id) => Archetypes.Get(id);

    /// <summary>Lets a field of other content name an archetype by its id.</summary>
    public sealed class ById() : ContentConverter<string, CitizenConfig>(Get);

    /// <summary>One file of archetypes.</summary>
    private sealed record CitizenFile(CitizenConfig[] Citizens);
}
