namespace Vardel.Engine;

/// <summary>
/// Cuts a scene's mesh into chunks, so that most can be culled: for each square, the soil, what lies on it and
/// what stands on it. Ground that other ground hides is left out.
/// </summary>
/// <param name="longestEdge">Broad triangles are halved down to this size, since lamps light vertices and not pixels.</param>
public sealed class MeshChunker(Mesh mesh, float cellSize, float longestEdge = float.PositiveInfinity)
{
    private readonly GrowingArray<Vertex> added = new();
    private readonly Dictionary<(int, int), int> middles = [];
    private readonly Dictionary<(int X, int Z, Tier Tier), Cell> cells = [];
    private ((int X, int Z, Tier Tier) Key, Cell? Cell) last;

    private enum Tier
    {
        Soil,
        Lying,
        Standing,
    }

    private int VertexCount => mesh.Vertices.Length + added.Count;

    public Mesh[] Split()
    {
        var cover = Task.Run(() => new GroundCover(mesh));
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            Add(corners[i], corners[i + 1], corners[i + 2]);
        }

        foreach (var fixture in mesh.Fixtures)
        {
            CellAt(fixture.Position, Tier.Standing).Fixtures.Add(fixture);
        }

        var (filled, chunks) = (cells.Values.ToArray(), new Mesh[cells.Count]);
        Parallel.For(0, chunks.Length, i => chunks[i] = Build(filled[i], cover.Result));
        return Array.FindAll(chunks, IsWorthDrawing);
    }

    private static bool IsWorthDrawing(Mesh chunk) => chunk.TriangleCount > 0 || chunk.Fixtures.Count > 0;

    private void Add(int a, int b, int c)
    {
        var (p, q, r) = (VertexAt(a).Position, VertexAt(b).Position, VertexAt(c).Position);
        var (ab, bc, ca) = ((p - q).LengthSquared(), (q - r).LengthSquared(), (r - p).LengthSquared());
        var limit = longestEdge * longestEdge;
        if ((ab > limit || bc > limit || ca > limit) && !IsSliver(q - p, r - p))
        {
            (a, b, c) = ab >= bc && ab >= ca ? (a, b, c) : bc >= ca ? (b, c, a) : (c, a, b);
            var middle = Middle(Math.Min(a, b), Math.Max(a, b));
            Add(a, middle, c);
            Add(middle, b, c);
            return;
        }

        var top = MathF.Max(p.Y, MathF.Max(q.Y, r.Y));
        var tier = top > Bounds.GroundHeight ? Tier.Standing : top > 0 ? Tier.Lying : Tier.Soil;
        CellAt((p + q + r) / 3, tier).Triangles.Add(new Triangle(a, b, c, top));
    }

    private Vertex VertexAt(int index) =>
        index < mesh.Vertices.Length ? mesh.Vertices[index] : added[index - mesh.Vertices.Length];

    private bool IsSliver(Vector3 side, Vector3 other) => Vector3.Cross(side, other).Length() < longestEdge * longestEdge / 4;

    private int Middle(int a, int b)
    {
        if (middles.TryAdd((a, b), VertexCount))
        {
            var (one, other) = (VertexAt(a), VertexAt(b));
            var normal = (one.Normal + other.Normal).Normalized();
            added.Add(new Vertex((one.Position + other.Position) / 2, normal, Vertex.Mix(one.Paint, other.Paint), one.Bone));
        }

        return middles[(a, b)];
    }

    private Cell CellAt(Vector3 point, Tier tier)
    {
        var key = ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Z / cellSize), tier);

        // A prop's triangles come one after another, so most fall into the cell of the one before.
        if (last.Cell is null || last.Key != key)
        {
            last = (key, cells.TryGetValue(key, out var cell) ? cell : cells[key] = new Cell([], [], tier != Tier.Standing));
        }

        return last.Cell;
    }

    private Mesh Build(Cell cell, GroundCover cover)
    {
        var triangles = cell.Triangles;
        if (cell.IsGround)
        {
            // Drawing the ground's top layers first spares the pixels that they cover.
            triangles.RemoveAll(it =>
                cover.Hides(VertexAt(it.A).Position, VertexAt(it.B).Position, VertexAt(it.C).Position, it.Top));
            triangles = [.. triangles.OrderByDescending(triangle => triangle.Top)];
        }

        var (own, copies) = (new GrowingArray<Vertex>(), new Dictionary<int, int>(2 * triangles.Count));
        var (indices, filled) = (new int[3 * triangles.Count], 0);
        foreach (var (a, b, c, _) in triangles)
        {
            (indices[filled++], indices[filled++], indices[filled++]) = (Copy(a), Copy(b), Copy(c));
        }

        return new Mesh(own.Items, indices, [.. cell.Fixtures]);

        int Copy(int corner)
        {
            if (!copies.TryGetValue(corner, out var copy))
            {
                copies[corner] = copy = own.Count;
                own.Add(VertexAt(corner));
            }

            return copy;
        }
    }

    private readonly record struct Triangle(int A, int B, int C, float Top);

    private sealed record Cell(List<Triangle> Triangles, List<Fixture> Fixtures, bool IsGround);
}
