namespace Vardel;

/// <summary>The positions along a patrol; none when no patrol was found.</summary>
/// <param name="Looped">Whether the last leads back to the first.</param>
public readonly record struct WaypointPathData(Vector3[] Points, bool Looped)
{
    public static WaypointPathData Empty => new([], Looped: false);

    public static WaypointPathData Along(DistrictWaypoint[] waypoints, bool looped) =>
        new(Array.ConvertAll(waypoints, waypoint => waypoint.Transform.Position), looped);
}
