namespace Vardel.Engine;

/// <summary>A* over a walkable grid, with the path pulled taut afterwards. Its buffers are reused by every search.</summary>
public sealed class PathSearch(NavigationGrid grid)
{
    /// <summary>How far from walkable ground a path's ends may lie.</summary>
    private const float SnapMetres = 2;

    // Overrating the way left makes the search head for the goal; pulling the path taut wins back the detours.
    private const float Greed = 1.4f;
    private const float Diagonal = 1.41421356f;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Node[] nodes = new Node[grid.Width * grid.Depth];
    private readonly PriorityQueue<int, float> frontier = new(1024);
    private readonly List<Vector3> trail = new(512);
    private int search;

    /// <summary>
    /// Fills <paramref name="corners"/> with the way, start first, after looking at no more than so many cells.
    /// </summary>
    public PathStatus Find(Vector3 from, Vector3 to, List<Vector3> corners, int maxCells = int.MaxValue)
    {
        corners.Clear();
        if (grid.NearestOpen(from, SnapMetres, region: null) is not { } start)
        {
            return PathStatus.None;
        }

        var goal = grid.NearestOpen(to, SnapMetres, grid.RegionOf(start));
        var (first, last) = (grid.PointIn(start, from), goal is { } cell ? grid.PointIn(cell, to) : to);
        corners.Add(first);
        if (goal is not null && grid.IsClear(first, last))
        {
            corners.Add(last);
            return PathStatus.Complete;
        }

        var reached = Explore(start, goal, last, maxCells);
        trail.Clear();
        for (var step = reached; step != start; step = nodes[step].Parent)
        {
            trail.Add(grid.MiddleOf(step));
        }

        trail.Reverse();
        trail.Add(reached == goal ? last : grid.MiddleOf(reached));
        PullTaut(corners);
        return reached == goal ? PathStatus.Complete : PathStatus.Partial;
    }

    /// <summary>Returns the goal, or failing that the explored cell nearest to it.</summary>
    private int Explore(int start, int? goal, Vector3 target, int maxCells)
    {
        var (nearest, nearestLeft) = (start, float.MaxValue);
        nodes[start] = new Node(++search, start, 0, Closed: false);
        frontier.Clear();
        frontier.Enqueue(start, 0);
        while (maxCells > 0 && frontier.TryDequeue(out var cell, out _))
        {
            if (cell == goal)
            {
                return cell;
            }

            if (nodes[cell].Closed)
            {
                continue;
            }

            maxCells--;
            nodes[cell].Closed = true;
            var left = CellsLeft(cell, target);
            if (left < nearestLeft)
            {
                (nearest, nearestLeft) = (cell, left);
            }

            Expand(cell, target);
        }

        return nearest;
    }

    private void Expand(int cell, Vector3 target)
    {
        foreach (var (x, z) in Steps)
        {
            var next = cell + x + (z * grid.Width);
            if (!grid.IsOpen(next) || !grid.IsOpen(cell + x) || !grid.IsOpen(cell + (z * grid.Width)))
            {
                continue;
            }

            var cost = nodes[cell].Cost + (x != 0 && z != 0 ? Diagonal : 1);
            ref var node = ref nodes[next];
            if (node.Search != search || (!node.Closed && cost < node.Cost))
            {
                node = new Node(search, cell, cost, Closed: false);
                frontier.Enqueue(next, cost + (Greed * CellsLeft(next, target)));
            }
        }
    }

    private float CellsLeft(int cell, Vector3 target) => Ground.Distance(grid.MiddleOf(cell), target) / NavigationGrid.CellMetres;

    private void PullTaut(List<Vector3> corners)
    {
        for (var i = 1; i < trail.Count; i++)
        {
            if (!grid.IsClear(corners[^1], trail[i]))
            {
                corners.Add(trail[i - 1]);
            }
        }

        corners.Add(trail[^1]);
    }

    /// <summary>What a search knows of a cell; a node stamped by an earlier search counts as unvisited.</summary>
    private record struct Node(int Search, int Parent, float Cost, bool Closed);
}
