namespace Vardel.Engine;

public sealed partial class MeshBuilder
{
    private const float Coincident = 1e-12f;

    /// <summary>
    /// Stretches a skin over rows of points. Seen from its front, the rows go upwards and each runs right to left.
    /// </summary>
    /// <param name="closed">Whether each row's last point joins its first.</param>
    public MeshBuilder Surface(Color color, ReadOnlySpan<Vector3> points, int columns, bool closed = true)
    {
        var first = vertices.Count;
        if (!brush.Faceted)
        {
            var paint = Vertex.Pack(color, brush.Glow);
            for (var i = 0; i < points.Length; i++)
            {
                AddVertex(points[i], NormalAt(points, columns, i, closed), paint);
            }
        }

        for (var a = 0; a < points.Length - columns; a++)
        {
            var wraps = (a + 1) % columns == 0;
            if (closed || !wraps)
            {
                var b = wraps ? a + 1 - columns : a + 1;
                AddFacet(color, points, first, a, b, b + columns);
                AddFacet(color, points, first, a, b + columns, a + columns);
            }
        }

        return this;
    }

    /// <summary>A level surface that faces up, whose colour runs smoothly from each of its points to the next.</summary>
    public MeshBuilder Wash(ReadOnlySpan<Vector3> points, ReadOnlySpan<Color> colors, int columns)
    {
        var first = vertices.Count;
        for (var i = 0; i < points.Length; i++)
        {
            AddVertex(points[i], Vector3.UnitY, Vertex.Pack(colors[i], brush.Glow));
        }

        for (var a = 0; a < points.Length - columns; a++)
        {
            if ((a + 1) % columns != 0)
            {
                AddFacet(colors[a], points, first, a, a + 1, a + 1 + columns);
                AddFacet(colors[a], points, first, a, a + 1 + columns, a + columns);
            }
        }

        return this;
    }

    /// <summary>
    /// A level band that faces up between two rows of points, each spread evenly from the same start to the same end, so that
    /// an inner row needs no more points than its own detail asks; the colour runs smoothly across, as in a wash.
    /// </summary>
    /// <param name="lower">The row that a wash would lay first; a single point makes a fan.</param>
    public MeshBuilder Band(ReadOnlySpan<Vector3> lower, ReadOnlySpan<Color> lowerColors, ReadOnlySpan<Vector3> upper,
        ReadOnlySpan<Color> upperColors)
    {
        var (first, points) = (vertices.Count, new Vector3[lower.Length + upper.Length]);
        lower.CopyTo(points);
        upper.CopyTo(points.AsSpan(lower.Length));
        for (var i = 0; i < points.Length; i++)
        {
            var color = i < lower.Length ? lowerColors[i] : upperColors[i - lower.Length];
            AddVertex(points[i], Vector3.UnitY, Vertex.Pack(color, brush.Glow));
        }

        // Each step moves along whichever row lags behind, so that the triangles keep to the two rows' shared turns.
        var (steps, upperSteps, below, above) = (lower.Length - 1, upper.Length - 1, 0, 0);
        while (below < steps || above < upperSteps)
        {
            var top = lower.Length + above;
            if (below < steps && (above == upperSteps || ((below + 1) * upperSteps) <= ((above + 1) * steps)))
            {
                AddFacet(lowerColors[below], points, first, below, below + 1, top);
                below++;
            }
            else
            {
                AddFacet(lowerColors[below], points, first, below, top + 1, top);
                above++;
            }
        }

        return this;
    }

    private static Vector3 NormalAt(ReadOnlySpan<Vector3> points, int columns, int index, bool closed)
    {
        var below = index >= columns ? index - columns : index;
        var above = index + columns < points.Length ? index + columns : index;
        var across = Across(points, columns, index, closed);
        if (across.LengthSquared() > Coincident)
        {
            return Vector3.Cross(across, Direction(points[below], points[index]) + Direction(points[index], points[above]));
        }

        // The row has shrunk to a pole, which faces the way the neighbouring row does on average.
        var row = (above == index ? below : above) / columns * columns;
        var normal = Vector3.Zero;
        for (var i = 0; i < columns; i++)
        {
            normal += Vector3.Cross(points[row + i] - points[index], points[row + ((i + 1) % columns)] - points[index]);
        }

        return above == index ? normal : -normal;
    }

    private static Vector3 Across(ReadOnlySpan<Vector3> points, int columns, int index, bool closed)
    {
        var column = index % columns;
        var before = column > 0 ? index - 1 : closed ? index + columns - 1 : index;
        var after = column < columns - 1 ? index + 1 : closed ? index - column : index;
        return points[after] - points[before];
    }

    private static Vector3 Direction(Vector3 from, Vector3 to) =>
        Vector3.DistanceSquared(from, to) > Coincident ? Vector3.Normalize(to - from) : Vector3.Zero;

    private void AddFacet(Color color, ReadOnlySpan<Vector3> points, int first, int a, int b, int c)
    {
        if (Vector3.Cross(points[b] - points[a], points[c] - points[a]).LengthSquared() < Coincident * 0.001f)
        {
            return;
        }

        if (brush.Faceted)
        {
            Face(color, points[a], points[b], points[c]);
        }
        else
        {
            AddTriangle(first + a, first + b, first + c);
        }
    }
}
