namespace Vardel.Engine;

/// <summary>
/// Cuts a scene's mesh into chunks, so that most can be culled: for each square, the ground and what stands on it.
/// </summary>
/// <param name="longestEdge">Broad triangles are halved down to this size, since lamps light vertices and not pixels.</param>
public sealed class MeshChunker(float cellSize, float longestEdge = float.PositiveInfinity)
{
    private readonly List<Vertex> vertices = [];
    private readonly Dictionary<(int, int), int> middles = [];
    private readonly Dictionary<(int X, int Z, bool IsGround), Cell> cells = [];

    public Mesh[] Split(Mesh mesh)
    {
        vertices.AddRange(mesh.Vertices);
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            Add(corners[i], corners[i + 1], corners[i + 2]);
        }

        foreach (var fixture in mesh.Fixtures)
        {
            CellAt(fixture.Position, isGround: false).Fixtures.Add(fixture);
        }

        var copies = new (Cell? Owner, int Index)[vertices.Count];
        return [.. cells.Values.Select(cell => Build(cell, copies))];
    }

    private void Add(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        var (ab, bc, ca) = (Vector3.Distance(p, q), Vector3.Distance(q, r), Vector3.Distance(r, p));
        var isSliver = Vector3.Cross(q - p, r - p).Length() < longestEdge * longestEdge / 4;
        if (!isSliver && MathF.Max(ab, MathF.Max(bc, ca)) > longestEdge)
        {
            (a, b, c) = ab >= bc && ab >= ca ? (a, b, c) : bc >= ca ? (b, c, a) : (c, a, b);
            var middle = Middle(Math.Min(a, b), Math.Max(a, b));
            Add(a, middle, c);
            Add(middle, b, c);
            return;
        }

        var top = MathF.Max(p.Y, MathF.Max(q.Y, r.Y));
        CellAt((p + q + r) / 3, top <= Bounds.GroundHeight).Triangles.Add(new Triangle(a, b, c, top));
    }

    private int Middle(int a, int b)
    {
        if (middles.TryAdd((a, b), vertices.Count))
        {
            var (one, other) = (vertices[a], vertices[b]);
            var normal = (one.Normal + other.Normal).Normalized();
            vertices.Add(new Vertex((one.Position + other.Position) / 2, normal, Vertex.Mix(one.Paint, other.Paint), one.Bone));
        }

        return middles[(a, b)];
    }

    private Cell CellAt(Vector3 point, bool isGround)
    {
        var key = ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Z / cellSize), isGround);
        return cells.TryGetValue(key, out var cell) ? cell : cells[key] = new Cell([], []);
    }

    // Drawing the ground's top layers first spares the pixels that they cover.
    private Mesh Build(Cell cell, (Cell? Owner, int Index)[] copies)
    {
        var (own, indices) = (new List<Vertex>(), new List<int>(3 * cell.Triangles.Count));
        foreach (var triangle in cell.Triangles.OrderByDescending(triangle => MathF.Min(triangle.Top, Bounds.GroundHeight)))
        {
            foreach (var corner in (ReadOnlySpan<int>)[triangle.A, triangle.B, triangle.C])
            {
                if (!ReferenceEquals(copies[corner].Owner, cell))
                {
                    copies[corner] = (cell, own.Count);
                    own.Add(vertices[corner]);
                }

                indices.Add(copies[corner].Index);
            }
        }

        return new Mesh([.. own], [.. indices], [.. cell.Fixtures]);
    }

    private readonly record struct Triangle(int A, int B, int C, float Top);

    private sealed record Cell(List<Triangle> Triangles, List<Fixture> Fixtures);
}
