using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>What sets one district apart: its plan, its signs, its weather and who is about.</summary>
public sealed record DistrictConfig : ICheckedContent
{
    private static readonly Asset<DistrictConfig> Main = new("data/districts/main.json");
    private static readonly Asset<DistrictConfig> Slums = new("data/districts/slums.json");

    /// <summary>Which district it is.</summary>
    public required DistrictEnum Id { get; init; }

    /// <summary>The plan; the seed is drawn in play.</summary>
    public required CityConfig City { get; init; }

    /// <summary>The places that have a door here.</summary>
    public required IReadOnlyList<Venue> Venues { get; init; }

    /// <summary>How many street traders may stand in the side streets.</summary>
    public int Hawkers { get; init; }

    /// <summary>The boards of the shops that cannot be entered.</summary>
    public required IReadOnlyList<Signboard> Shops { get; init; }

    /// <summary>The boards of kiosks.</summary>
    public required IReadOnlyList<string> Kiosks { get; init; }

    /// <summary>What market stalls sell.</summary>
    public IReadOnlyList<string> Stalls { get; init; } = [];

    /// <summary>What is sprayed on walls.</summary>
    public required IReadOnlyList<string> Graffiti { get; init; }

    /// <summary>What hangs on billboards and in bus shelters.</summary>
    public required IReadOnlyList<Sprite> Posters { get; init; }

    /// <summary>The pieces of trash dropped for each cell.</summary>
    public required int TrashDensity { get; init; }

    /// <summary>The highest roll, from 0 to 99, that brings weather.</summary>
    public required int WeatherChance { get; init; }

    /// <summary>The kinds of weather; the last is a spare that never comes.</summary>
    public required IReadOnlyList<Weather.Kind> Weather { get; init; }

    /// <summary>After how many of the hero's blows the police mobilize.</summary>
    public required int MaxThreat { get; init; }

    /// <summary>How many of each sort of people are in the streets at once.</summary>
    public required Headcount People { get; init; }

    public static DistrictConfig Of(DistrictEnum district) => (district == DistrictEnum.Slums ? Slums : Main).Value;

    public void Check(ContentCheck check)
    {
        check.Unique(Venues.Select(venue => venue.Place), "venues");
        check.That(Weather.All(kind => Effects.Exists(kind.Effect)), "weather", "Names an effect that does not exist.");
    }

    /// <summary>A place with a door in the district, and its board.</summary>
    public sealed record Venue(Locations Place, Signboard Sign)
    {
        [JsonIgnore]
        public string MarkerName => Place.ToString();
    }

    /// <summary>The numbers of people; the police has a number of its own.</summary>
    public sealed record Headcount(int Townspeople, int Bandits, int Allies, int Rivals);
}
