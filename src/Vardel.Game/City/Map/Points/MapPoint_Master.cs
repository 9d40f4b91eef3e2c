namespace Vardel;

/// <summary>One slot of the map, and the place that stands on it.</summary>
/// <param name="position">The centre of its plot, in map units.</param>
public sealed class MapPoint_Master(Vector2 position) : Component
{
    public Signal<MapSettings.LocationSettings> EventUpdateLocation { get; } = new();

    public Signal EventClearLocation { get; } = new();

    public Vector2 Position => position;

    public Locations Location { get; private set; }

    /// <summary>The name of the activity that is the trip to this slot.</summary>
    public string MoveActivityName => $"{Activities.map_move}_{Location}";

    public void CallEventUpdateLocation(MapSettings.LocationSettings settings)
    {
        Location = settings.Location;
        EventUpdateLocation.Raise(settings);
    }

    public void CallEventClearLocation()
    {
        Location = Locations.None;
        EventClearLocation.Raise();
    }
}
