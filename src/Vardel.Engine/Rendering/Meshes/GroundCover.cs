namespace Vardel.Engine;

/// <summary>Knows how high the ground's top layer lies, so that the grass under a road need not be drawn at all.</summary>
internal sealed class GroundCover
{
    private const float FinestStep = 0.25f;
    private const float MostProbesAcross = 700;
    private const float SmallestCover = 0.05f;
    private const float Clearance = 0.0005f;

    private readonly Vector2 origin;
    private readonly float step;
    private readonly int columns;
    private readonly int rows;
    private readonly float[] heights;

    // The covering triangles are found twice, once for the extent of the grid and once to lay them on it, where a list of
    // them would be megabytes of garbage in a district's making.
    public GroundCover(Mesh mesh)
    {
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        var vertices = mesh.Vertices;
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (p, q, r) = (vertices[corners[i]].Position, vertices[corners[i + 1]].Position, vertices[corners[i + 2]].Position);
            if (IsCover(p, q, r))
            {
                (min, max) = (Vector2.Min(min, Least(p, q, r)), Vector2.Max(max, Most(p, q, r)));
            }
        }

        (origin, step) = (min, MathF.Max(FinestStep, MathF.Max(max.X - min.X, max.Y - min.Y) / MostProbesAcross));
        (columns, rows) = ((int)((max.X - min.X) / step) + 1, (int)((max.Y - min.Y) / step) + 1);
        heights = new float[columns * rows];
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (p, q, r) = (vertices[corners[i]].Position, vertices[corners[i + 1]].Position, vertices[corners[i + 2]].Position);
            if (IsCover(p, q, r))
            {
                Lay(p, q, r);
            }
        }
    }

    /// <summary>Whether a higher layer lies over all of a triangle and a little way round it.</summary>
    public bool Hides(Vector3 p, Vector3 q, Vector3 r, float top)
    {
        var (from, to) = (CellOf(Least(p, q, r) - new Vector2(step)), CellOf(Most(p, q, r) + new Vector2(step)));
        if (from.X < 0 || from.Y < 0 || to.X >= columns || to.Y >= rows)
        {
            return false;
        }

        for (var row = from.Y; row <= to.Y; row++)
        {
            foreach (var height in heights.AsSpan((row * columns) + from.X, to.X - from.X + 1))
            {
                if (height < MathF.Max(top, 0) + Clearance)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool IsCover(Vector3 p, Vector3 q, Vector3 r) =>
        p.Y is > 0 and <= Bounds.GroundHeight && MathF.Max(q.Y, r.Y) <= Bounds.GroundHeight
        && Vector3.Cross(q - p, r - p).Y > 2 * SmallestCover;

    private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    private static Vector2 Least(Vector3 p, Vector3 q, Vector3 r) => Plan(Vector3.MinNative(p, Vector3.MinNative(q, r)));

    private static Vector2 Most(Vector3 p, Vector3 q, Vector3 r) => Plan(Vector3.MaxNative(p, Vector3.MaxNative(q, r)));

    private static bool IsRightOf(Vector3 from, Vector3 to, float x, float z) =>
        (to.Z - from.Z) * (x - from.X) >= (to.X - from.X) * (z - from.Z);

    private (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor((point.X - origin.X) / step), (int)MathF.Floor((point.Y - origin.Y) / step));

    private void Lay(Vector3 p, Vector3 q, Vector3 r)
    {
        var (from, to) = (CellOf(Least(p, q, r)), CellOf(Most(p, q, r)));
        var height = MathF.Min(p.Y, MathF.Min(q.Y, r.Y));
        for (var row = from.Y; row <= to.Y; row++)
        {
            for (var column = from.X; column <= to.X; column++)
            {
                // The probes are staggered, or a long narrow gap could run between two lines of them.
                var x = origin.X + (step * (column + (((row * 5 % 8) + 0.5f) / 8)));
                var z = origin.Y + (step * (row + (((column * 5 % 8) + 0.5f) / 8)));
                ref var known = ref heights[(row * columns) + column];
                if (known < height && IsRightOf(p, q, x, z) && IsRightOf(q, r, x, z) && IsRightOf(r, p, x, z))
                {
                    known = height;
                }
            }
        }
    }
}
