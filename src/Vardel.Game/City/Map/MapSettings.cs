namespace Vardel;

/// <summary>The cities, their places and what it takes to get about.</summary>
/// <param name="MoveSpeed">The map units travelled in a minute; a shorter trip is a free stroll.</param>
/// <param name="ActivityPointsByDistance">The activity points that one map unit costs.</param>
/// <param name="PursuitSeconds">How long the police remember a crime.</param>
/// <param name="Slots">The centres of the plots, in map units. Saved layouts depend on their order.</param>
/// <param name="ArenaPlot">The plot of the arena, which is the same in every city.</param>
/// <param name="Locations">The places of every city, besides the home or the hotel.</param>
/// <param name="CityMaps">The cities.</param>
/// <param name="LocationSprites">The name and pictures of each place.</param>
public sealed record MapSettings(
    float MoveSpeed,
    float ActivityPointsByDistance,
    float PursuitSeconds,
    Vector2[] Slots,
    Vector2 ArenaPlot,
    Locations[] Locations,
    MapSettings.CityMap[] CityMaps,
    MapSettings.LocationSettings[] LocationSprites) : ICheckedContent
{
    private static readonly Asset<MapSettings> Asset = new("data/city/map.json");

    public HeroCooldownPolice MainCooldownPolice => field ??= new HeroCooldownPolice("police main", PursuitSeconds).Loaded();

    public HeroCooldownPolice SlumsCooldownPolice => field ??= new HeroCooldownPolice("police slums", PursuitSeconds).Loaded();

    public static MapSettings Find() => Asset.Value;

    public CityMap? GetCityById(string cityId) => Array.Find(CityMaps, city => city.CityId == cityId);

    public string? GetCityName(string cityId) => GetCityById(cityId)?.CityName;

    public string GetRandomCity() => Rng.Pick(CityMaps).CityId;

    public LocationSettings GetLocationSettings(Locations location) => LocationSprites.First(place => place.Location == location);

    /// <summary>The places that a city has: the hero sleeps at home in his own, and at the hotel in any other.</summary>
    public Locations[] LocationsOf(string cityId) =>
        [.. Locations, cityId == PlayerInfo.Find().HomeCityId ? Vardel.Locations.Home : Vardel.Locations.Hotel];

    public void Check(ContentCheck check)
    {
        check.That(Slots.Length > Locations.Length, "slots", "Every place needs a slot, and the home one more.");
        check.Unique(Locations, "locations");
        check.That(
            LocationSprites.Select(place => place.Location).Order().SequenceEqual(Enum.GetValues<Locations>().Skip(1)),
            "locationSprites",
            "Every place must stand here once.");
        check.That(
            CityMaps.Select(city => city.CityId).Order().SequenceEqual(ClubsConfig.Find().Cities.Select(city => city.Id).Order()),
            "cityMaps",
            "Every city of the league must stand here once.");
    }

    /// <summary>A city.</summary>
    /// <param name="CityId">Its id in the league.</param>
    /// <param name="HotelPrice">The money price of a night at its hotel.</param>
    /// <param name="Light">Tints its map.</param>
    public sealed record CityMap(string CityId, int HotelPrice, Color Light)
    {
        public string CityName => ClubsConfig.Find().Cities.First(city => city.Id == CityId).Title;
    }

    /// <summary>A place.</summary>
    /// <param name="Location">Which one.</param>
    /// <param name="Name">Its name on the map.</param>
    /// <param name="Sprite">Its landmark.</param>
    /// <param name="Interior">The picture of its screen; a district has none.</param>
    public sealed record LocationSettings(Locations Location, string Name, Sprite Sprite, Sprite? Interior = null);
}
