/*
 * Turns a rectangle of ground into an array that holds -1 for a blocked cell or a region number
 * from 1 up. The constructor opens the inside, blocks cells near obstacles and then flood-fills
 * what is left; nothing changes the cells afterwards. Queries turn a world point into a cell
 * index, z * Width + x, and read that array: IsClear walks the cells under a line, while TrySnap
 * and Connects rely on NearestOpen. PathSearch works on the same indices.
 */
namespace Vardel.Engine;

/// <summary>The ground cut into square cells, each blocked or part of one connected walkable region.</summary>
public sealed class NavigationGrid
{
    public const float CellMetres = 0.5f;

    private const int Blocked = -1;
    private const int Unlabelled = 0;

    private readonly Vector2 origin;
    private readonly int[] regions;

    /// <summary>Covers a rectangle, blocking every cell whose middle is within the clearance of an obstacle.</summary>
    public NavigationGrid(Vector2 min, Vector2 max, IEnumerable<Volume> obstacles, float clearance)
    {
        // A blocked rim one cell wide lets every search step to a neighbour without testing the bounds.
        origin = min - new Vector2(CellMetres);
        // Rounding up covers a part cell at the far edge, and the 2 adds both rims: a side of 10.2
        // m gives 21 + 2 = 23 cells.
        Width = (int)MathF.Ceiling((max.X - min.X) / CellMetres) + 2;
        Depth = (int)MathF.Ceiling((max.Y - min.Y) / CellMetres) + 2;
        regions = new int[Width * Depth];
        Array.Fill(regions, Blocked);
        for (var z = 1; z < Depth - 1; z++)
        {
            Array.Fill(regions, Unlabelled, (z * Width) + 1, Width - 2);
        }

        foreach (var obstacle in obstacles)
        {
            Block(obstacle, clearance);
        }

        LabelRegions();
    }

    public int Width { get; }

    public int Depth { get; }

    /// <summary>Whether the straight line between two points crosses walkable cells only.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (start, end) = ((from.Plan() - origin) / CellMetres, (to.Plan() - origin) / CellMetres);
        // A point outside the grid is clamped to the blocked rim, so a line from or to it is not
        // clear.
        var (cell, last) = (CellAt(from.Plan()), CellAt(to.Plan()));
        var (stepsX, stepsZ) = ((last % Width) - (cell % Width), (last / Width) - (cell / Width));
        // Progress runs from 0 at the start to 1 at the end. The pace is the progress needed to
        // cross one cell; crossX and crossZ hold the progress at the next border on each axis.
        // From (1.5, 1.5) to (3.5, 2.5) in cells, the pace is (0.5, 1), crossX 0.25 and crossZ
        // 0.5, so the walk steps x, z, x.
        var pace = Vector2.One / Vector2.Abs(end - start);
        var crossX = pace.X * (stepsX > 0 ? 1 - (start.X % 1) : start.X % 1);
        var crossZ = pace.Y * (stepsZ > 0 ? 1 - (start.Y % 1) : start.Y % 1);
        while (IsOpen(cell) && cell != last)
        {
            // Crossings are compared only while both axes have steps left, which keeps the
            // infinite or NaN values of a still axis out of the choice. On an exact tie, z steps
            // first.
            if (stepsZ == 0 || (stepsX != 0 && crossX < crossZ))
            {
                cell += Math.Sign(stepsX);
                stepsX -= Math.Sign(stepsX);
                crossX += pace.X;
            }
            else
            {
                cell += Math.Sign(stepsZ) * Width;
                stepsZ -= Math.Sign(stepsZ);
                crossZ += pace.Y;
            }
        }

        return IsOpen(cell);
    }

    /// <summary>The walkable point nearest to a point, when there is one within a distance.</summary>
    public bool TrySnap(Vector3 point, float maxDistance, out Vector3 snapped)
    {
        var cell = NearestOpen(point, maxDistance, region: null);
        snapped = cell is { } open ? PointIn(open, point) : point;
        return cell is not null;
    }

    /// <summary>Whether one can walk from a point to within a distance of another.</summary>
    public bool Connects(Vector3 from, Vector3 to, float within = 1) =>
        NearestOpen(from, within, region: null) is { } start && NearestOpen(to, within, RegionOf(start)) is not null;

    internal bool IsOpen(int cell) => regions[cell] != Blocked;

    internal int RegionOf(int cell) => regions[cell];

    internal Vector3 MiddleOf(int cell) => Middle(cell % Width, cell / Width).OnGround();

    /// <summary>The point itself when it lies in the cell, else the cell's middle.</summary>
    internal Vector3 PointIn(int cell, Vector3 point) => CellAt(point.Plan()) == cell ? point with { Y = 0 } : MiddleOf(cell);

    /// <summary>
    /// A null region accepts any open cell. The point's own cell wins without a distance check, and
    /// the result is null when no cell suits.
    /// </summary>
    internal int? NearestOpen(Vector3 point, float maxDistance, int? region)
    {
        var own = CellAt(point.Plan());
        if (Suits(own, region))
        {
            return own;
        }

        var cells = CellsOf(point.Plan() - new Vector2(maxDistance), point.Plan() + new Vector2(maxDistance));
        var best = maxDistance * maxDistance;
        int? nearest = null;
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                var distance = Vector2.DistanceSquared(Middle(x, z), point.Plan());
                // Distances are squared and run to cell middles. A cell exactly maxDistance away
                // still counts, and of two equally near the later one wins.
                if (distance <= best && Suits((z * Width) + x, region))
                {
                    (best, nearest) = (distance, (z * Width) + x);
                }
            }
        }

        return nearest;
    }

    private bool Suits(int cell, int? region) => region is { } wanted ? regions[cell] == wanted : IsOpen(cell);

    private Vector2 Middle(int x, int z) => origin + (new Vector2(x + 0.5f, z + 0.5f) * CellMetres);

    private int CellAt(Vector2 point)
    {
        var place = (point - origin) / CellMetres;
        // The clamp keeps the index in range for points outside. With Width 22, x 3 and z 2 give
        // 47, which % and / take apart again.
        return (Math.Clamp((int)place.Y, 0, Depth - 1) * Width) + Math.Clamp((int)place.X, 0, Width - 1);
    }

    private CellRange CellsOf(Vector2 min, Vector2 max)
    {
        var (first, last) = (CellAt(min), CellAt(max));
        return new CellRange(first % Width, first / Width, last % Width, last / Width);
    }

    private void Block(in Volume obstacle, float clearance)
    {
        // The box widened by the clearance only limits which cells are tested; the distance
        // decides, so some cells in it may stay open.
        var cells = CellsOf(obstacle.Min - new Vector2(clearance), obstacle.Max + new Vector2(clearance));
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                if (obstacle.Distance(Middle(x, z), out _) < clearance)
                {
                    regions[(z * Width) + x] = Blocked;
                }
            }
        }
    }

    private void LabelRegions()
    {
        // Regions join across sides only, which matches PathSearch, where a diagonal step needs
        // both cells beside it open.
        ReadOnlySpan<int> sides = [1, -1, Width, -Width];
        var pending = new Queue<int>();
        var region = Unlabelled;
        // The hunt for the next seed resumes at the last one, since the cells before it are
        // already blocked or labelled.
        for (var seed = Array.IndexOf(regions, Unlabelled); seed >= 0; seed = Array.IndexOf(regions, Unlabelled, seed))
        {
            regions[seed] = ++region;
            pending.Enqueue(seed);
            while (pending.TryDequeue(out var cell))
            {
                foreach (var side in sides)
                {
                    if (regions[cell + side] == Unlabelled)
                    {
                        // Labelling a cell as it is queued keeps it from being queued twice.
                        regions[cell + side] = region;
                        pending.Enqueue(cell + side);
                    }
                }
            }
        }
    }
}
