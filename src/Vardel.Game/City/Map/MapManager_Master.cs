namespace Vardel;

/// <summary>Holds where the player is. Scenes without the map carry it too, to record where he wakes up.</summary>
public sealed class MapManager_Master : MasterSingleton<MapManager_Master>
{
    public const string MapPrefName = "map.sav";

    private const float SettleSeconds = 1;

    public MapManager_Master() => Load();

    /// <summary>Raised with the place, and whether markers should jump there rather than glide.</summary>
    public Signal<Locations, bool> EventLocationChanged { get; } = new();

    /// <summary>Raised when a trip to a slot has started.</summary>
    public Signal<MapPoint_Master> EventMapPointAction { get; } = new();

    public Signal<string> EventMoveToCity { get; } = new();

    public Signal<Locations> EventSetMapHelperLocation { get; } = new();

    /// <summary>Raised with whether a place's screen now hides the whole map, which then need not be drawn.</summary>
    public Signal<bool> EventMapCovered { get; } = new();

    public MapSettings MapSettings { get; } = MapSettings.Find();

    public string ActiveCityId { get; private set; } = "";

    public Locations ActiveLocation { get; private set; }

    public static void MoveToArena() => LoadingScreenManager.LoadScene(ScenesEnum.Arena);

    public void CallEventLocationChanged(Locations location)
    {
        ActiveLocation = location;
        EventLocationChanged.Raise(location, false);
        Save();
    }

    public void CallEventMapPointAction(MapPoint_Master mapPoint) => EventMapPointAction.Raise(mapPoint);

    public void CallEventMapCovered(bool isCovered) => EventMapCovered.Raise(isCovered);

    public void CallEventMoveToCity(string cityId)
    {
        ChangeCity(cityId);
        EventMoveToCity.Raise(cityId);
    }

    public void CallEventSetMapHelperLocation(Locations location) => EventSetMapHelperLocation.Raise(location);

    /// <summary>
    /// Makes a city the active one, unannounced. Whoever stood at a place that it lacks arrives at its station.
    /// </summary>
    public void ChangeCity(string cityId)
    {
        ActiveCityId = cityId;
        if (!MapSettings.LocationsOf(cityId).Contains(ActiveLocation))
        {
            ActiveLocation = Locations.Station;
        }

        Save();
    }

    protected override void OnStart()
    {
        CallEventMoveToCity(ActiveCityId);
        Settle();
        After(SettleSeconds, Settle);
    }

    private void Settle() => EventLocationChanged.Raise(ActiveLocation, true);

    private void Save() => SaveManager.SaveData(
        MapPrefName, new SavedValues { [nameof(ActiveCityId)] = ActiveCityId, [nameof(ActiveLocation)] = ActiveLocation });

    private void Load()
    {
        var (saved, homeCityId) = (SaveManager.LoadData(MapPrefName), PlayerInfo.Find().HomeCityId);
        ActiveCityId = MapSettings.GetCityById(saved.Get(nameof(ActiveCityId), ""))?.CityId ?? homeCityId;
        ActiveLocation = saved.Get(nameof(ActiveLocation), ActiveCityId == homeCityId ? Locations.Home : Locations.Hotel);
    }
}
