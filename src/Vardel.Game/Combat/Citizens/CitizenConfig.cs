using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>An archetype of townsperson or employer.</summary>
public sealed record CitizenConfig
{
    private const float ShortestLineSeconds = 2;
    private const float SecondsPerLetter = 0.035f;

    /// <summary>The key in other content.</summary>
    public required string Id { get; init; }

    /// <summary>The name over his speech.</summary>
    public required string Title { get; init; }

    /// <summary>Whether street spawners take it; one that does not appears only where it is asked for by id.</summary>
    public bool Roams { get; init; } = true;

    /// <summary>How he looks.</summary>
    [JsonConverter(typeof(FigureTemplate.ById))]
    public required FigureTemplate Figure { get; init; }

    /// <summary>Whether each one made gets another hairstyle and face of his figure's.</summary>
    public bool RandomizeSkin { get; init; }

    /// <summary>In metres a second.</summary>
    public float WalkSpeed { get; init; } = 1.3f;

    /// <summary>What he says, in turn.</summary>
    public IReadOnlyList<string> Lines { get; init; } = [];

    /// <summary>The work he offers; with one he stands at his post and does not chat.</summary>
    public JobOffer? Job { get; init; }

    /// <summary>His lines, each up for as long as it takes to read.</summary>
    [JsonIgnore]
    public IEnumerable<CharacterDialogMessage> Messages =>
        Lines.Select(line => new CharacterDialogMessage(Title, line, ShortestLineSeconds + (line.Length * SecondsPerLetter)));

    /// <summary>Makes somebody of this archetype under a parent.</summary>
    public Citizen Create(GameObject? parent)
    {
        var citizen = CitizenTemplates.For(this).Spawn(parent).Get<Citizen>();
        citizen.Init(this);
        return citizen;
    }

    /// <summary>An employer's offer.</summary>
    /// <param name="Day">The day of the week on which he is sure to be out.</param>
    /// <param name="Activity">The work.</param>
    /// <param name="DialogTitle">The term of the offer's title.</param>
    /// <param name="DialogText">The term of its text.</param>
    public sealed record JobOffer(DayOfWeek Day, Activities Activity, string DialogTitle, string DialogText);
}
