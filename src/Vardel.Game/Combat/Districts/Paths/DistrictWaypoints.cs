namespace Vardel;

/// <summary>Searches the road graph under a container for patrols. A range is the fewest and the most waypoints of one.</summary>
public sealed class DistrictWaypoints(GameObject container) : Component
{
    /// <summary>Gathered on first use.</summary>
    public IReadOnlyList<DistrictWaypoint> Waypoints => field ??= container.FindAllInChildren<DistrictWaypoint>();

    public static DistrictWaypoint[]? FindLoopedPath(DistrictWaypoint? start, (int Min, int Max) range) =>
        start is null ? null : new LoopSearch(start).Find(range.Min, range.Max);

    /// <summary>An open path of the range's fewest waypoints, if there is one.</summary>
    public static DistrictWaypoint[]? FindNonLoopedPath(DistrictWaypoint start, (int Min, int Max) range)
    {
        var pending = new Stack<DistrictWaypoint[]>([[start]]);
        while (pending.TryPop(out var path))
        {
            foreach (var next in path[^1].AdjacentWaypoints.Except(path))
            {
                if (path.Length + 1 >= range.Min)
                {
                    return [.. path, next];
                }

                pending.Push([.. path, next]);
            }
        }

        return null;
    }

    public DistrictWaypoint? FindNearest(Vector3 point) =>
        Waypoints.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Transform.Position, point));

    public Vector3 GetRandomWaypointPosition() => Waypoints.Count > 0 ? Rng.Pick(Waypoints).Transform.Position : default;

    /// <summary>A loop from the waypoint nearest to a point or, failing that, an open path.</summary>
    public WaypointPathData Build(Vector3 nearestStartingPoint, (int Min, int Max) range)
    {
        if (FindNearest(nearestStartingPoint) is not { } start)
        {
            Log.Warning("No waypoints found in map for generating patrol path");
            return WaypointPathData.Empty;
        }

        if (FindLoopedPath(start, range) is { } loop)
        {
            return WaypointPathData.Along(loop, looped: true);
        }

        if (FindNonLoopedPath(start, range) is { } open)
        {
            return WaypointPathData.Along(open, looped: false);
        }

        Log.Warning("PatrolPath: No suitable waypoint found");
        return WaypointPathData.Empty;
    }
}
