namespace Vardel;

/// <summary>
/// Makes the graph that patrols walk: a waypoint on every road cell, linked to those of the road cells beside it.
/// </summary>
public sealed class WaypointsGenerator(GameObject container) : CityListener
{
    public Vector3 WaypointOffset { get; init; } = Vector3.UnitY;

    public void BuildCityWaypoints(CityModel city)
    {
        Dictionary<CityCell, DistrictWaypoint> waypoints = [];
        foreach (var cell in city.Cells.Where(cell => cell.IsRoad))
        {
            var place = new GameObject("Waypoint", container).At(city.PositionOf(cell) + WaypointOffset);
            var waypoint = waypoints[cell] = place.Add(new DistrictWaypoint(waypoints.Count + 1));
            waypoints.GetValueOrDefault(city[cell.X, cell.Z - 1])?.Link(waypoint);
            waypoints.GetValueOrDefault(city[cell.X - 1, cell.Z])?.Link(waypoint);
        }
    }

    protected override void OnMarkersEmitted(CityModel city)
    {
        DestroyAllWaypoints();
        BuildCityWaypoints(city);
    }

    protected override void OnCityDestroyed() => DestroyAllWaypoints();

    private static void DestroyAllWaypoints() =>
        Scenes.FindAll<DistrictWaypoint>().ForEach(waypoint => waypoint.GameObject.Destroy());
}
