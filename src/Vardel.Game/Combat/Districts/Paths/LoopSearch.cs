namespace Vardel;

/// <summary>
/// Finds the shortest loop of at least some length through a waypoint, the first in neighbour order among equals. It tries
/// each length in turn, depth first, and drops a path as soon as it is too far out to come home within that length.
/// </summary>
internal sealed class LoopSearch(DistrictWaypoint start)
{
    /// <summary>The number of paths grows exponentially on a dense grid, so a search gives up after this many.</summary>
    private const int MaxPaths = 20_000;

    private readonly Dictionary<DistrictWaypoint, int> stepsHome = MeasureFrom(start);
    private readonly List<DistrictWaypoint> path = [start];
    private int pathsTried;

    /// <summary>
    /// A loop of at least <paramref name="min"/> waypoints and fewer than <paramref name="max"/>, if one is found.
    /// </summary>
    public DistrictWaypoint[]? Find(int min, int max)
    {
        for (var length = Math.Max(min, 1); length < max; length++)
        {
            if (Extend(length))
            {
                return [.. path];
            }
        }

        return null;
    }

    private static Dictionary<DistrictWaypoint, int> MeasureFrom(DistrictWaypoint home)
    {
        Dictionary<DistrictWaypoint, int> steps = new() { [home] = 0 };
        var pending = new Queue<DistrictWaypoint>([home]);
        while (pending.TryDequeue(out var waypoint))
        {
            foreach (var next in waypoint.AdjacentWaypoints)
            {
                if (steps.TryAdd(next, steps[waypoint] + 1))
                {
                    pending.Enqueue(next);
                }
            }
        }

        return steps;
    }

    private bool Extend(int length)
    {
        if (path.Count == length)
        {
            return stepsHome[path[^1]] == 1;
        }

        foreach (var next in path[^1].AdjacentWaypoints)
        {
            if (stepsHome[next] <= length - path.Count && !path.Contains(next) && pathsTried++ < MaxPaths)
            {
                path.Add(next);
                if (Extend(length))
                {
                    return true;
                }

                path.RemoveAt(path.Count - 1);
            }
        }

        return false;
    }
}
