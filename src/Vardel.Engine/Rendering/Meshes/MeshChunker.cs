using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vardel.Engine;

/// <summary>
/// Cuts a scene's mesh into chunks, so that most can be culled: for each square, the soil, what lies on it and
/// what stands on it. Ground that other ground hides is left out.
/// </summary>
/// <remarks>
/// It runs once for a scene, over every triangle, so its loops are compiled for speed from the start: the first scene of a run
/// would otherwise be cut by code that the runtime has not yet found hot.
/// </remarks>
/// <param name="longestEdge">Broad triangles are halved down to this size, since lamps light vertices and not pixels.</param>
public sealed class MeshChunker(Mesh mesh, float cellSize, float longestEdge = float.PositiveInfinity)
{
    private readonly GrowingArray<Vertex> added = new();
    private readonly Dictionary<(int, int), int> middles = [];
    private readonly Dictionary<(int X, int Z, Tier Tier), int> cellIndices = [];
    private readonly List<Cell> cells = [];

    // Every triangle with the cell that it falls in, in the order they come. A large scene's are megabytes, so they are kept
    // outside the collected heap and sorted by cell only once all are known, where a list for each cell would grow by copies.
    private readonly GrowingArray<Triangle> allTriangles = new();
    private readonly GrowingArray<int> cellOfTriangle = new();
    private ((int X, int Z, Tier Tier) Key, int Cell) last = (default, -1);

    private enum Tier
    {
        Soil,
        Lying,
        Standing,
    }

    private int VertexCount => mesh.Vertices.Length + added.Count;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh[] Split()
    {
        var cover = Task.Run(() => new GroundCover(mesh));
        var vertices = mesh.Vertices;
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            Add(vertices, corners[i], corners[i + 1], corners[i + 2]);
        }

        foreach (var fixture in mesh.Fixtures)
        {
            cells[CellAt(fixture.Position, Tier.Standing)].Fixtures.Add(fixture);
        }

        var chunks = new Mesh[cells.Count];
        try
        {
            var (order, starts) = ByCell();
            middles.Clear();

            // Each worker keeps what a chunk needs only while it is built for the next one it builds.
            Parallel.For(0, chunks.Length, () => new Scratch(), (i, _, scratch) =>
            {
                scratch.Triangles.Clear();
                for (var at = starts[i]; at < starts[i + 1]; at++)
                {
                    scratch.Triangles.Add(allTriangles[order[at]]);
                }

                chunks[i] = Build(cells[i], cover.Result, scratch);
                return scratch;
            }, _ => { });
        }
        finally
        {
            added.Clear();
            allTriangles.Clear();
            cellOfTriangle.Clear();
            cells.Clear();
            cellIndices.Clear();
            last = (default, -1);
        }

        return Array.FindAll(chunks, IsWorthDrawing);
    }

    // The triangles' places in the order of their cells, each cell's in the order they came, and where each cell's begin.
    private (int[] Order, int[] Starts) ByCell()
    {
        var starts = new int[cells.Count + 1];
        for (var i = 0; i < cellOfTriangle.Count; i++)
        {
            starts[cellOfTriangle[i] + 1]++;
        }

        for (var cell = 0; cell < cells.Count; cell++)
        {
            starts[cell + 1] += starts[cell];
        }

        var (order, next) = (GC.AllocateUninitializedArray<int>(cellOfTriangle.Count), starts[..^1]);
        for (var i = 0; i < cellOfTriangle.Count; i++)
        {
            order[next[cellOfTriangle[i]]++] = i;
        }

        cellOfTriangle.Clear();
        return (order, starts);
    }

    private static bool IsWorthDrawing(Mesh chunk) => chunk.TriangleCount > 0 || chunk.Fixtures.Count > 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(ReadOnlySpan<Vertex> vertices, int a, int b, int c)
    {
        var (p, q, r) = (VertexAt(vertices, a).Position, VertexAt(vertices, b).Position, VertexAt(vertices, c).Position);
        var (ab, bc, ca) = ((p - q).LengthSquared(), (q - r).LengthSquared(), (r - p).LengthSquared());
        var limit = longestEdge * longestEdge;
        if ((ab > limit || bc > limit || ca > limit) && !IsSliver(q - p, r - p))
        {
            (a, b, c) = ab >= bc && ab >= ca ? (a, b, c) : bc >= ca ? (b, c, a) : (c, a, b);
            var middle = Middle(vertices, Math.Min(a, b), Math.Max(a, b));
            Add(vertices, a, middle, c);
            Add(vertices, middle, b, c);
            return;
        }

        var top = MathF.Max(p.Y, MathF.Max(q.Y, r.Y));
        var tier = top > Bounds.GroundHeight ? Tier.Standing : top > 0 ? Tier.Lying : Tier.Soil;
        allTriangles.Add(new Triangle(a, b, c, top));
        cellOfTriangle.Add(CellAt((p + q + r) / 3, tier));
    }

    private Vertex VertexAt(ReadOnlySpan<Vertex> vertices, int index) =>
        index < vertices.Length ? vertices[index] : added[index - vertices.Length];

    private bool IsSliver(Vector3 side, Vector3 other) => Vector3.Cross(side, other).Length() < longestEdge * longestEdge / 4;

    private int Middle(ReadOnlySpan<Vertex> vertices, int a, int b)
    {
        if (middles.TryAdd((a, b), VertexCount))
        {
            var (one, other) = (VertexAt(vertices, a), VertexAt(vertices, b));
            var normal = (one.Normal + other.Normal).Normalized();
            added.Add(new Vertex((one.Position + other.Position) / 2, normal, Vertex.Mix(one.Paint, other.Paint), one.Bone));
        }

        return middles[(a, b)];
    }

    private int CellAt(Vector3 point, Tier tier)
    {
        var key = ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Z / cellSize), tier);

        // A prop's triangles come one after another, so most fall into the cell of the one before.
        if (last.Cell < 0 || last.Key != key)
        {
            if (!cellIndices.TryGetValue(key, out var cell))
            {
                cellIndices[key] = cell = cells.Count;
                cells.Add(new Cell([], tier != Tier.Standing));
            }

            last = (key, cell);
        }

        return last.Cell;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Mesh Build(Cell cell, GroundCover cover, Scratch scratch)
    {
        var vertices = mesh.Vertices;
        var triangles = scratch.Triangles;
        if (cell.IsGround)
        {
            // Drawing the ground's top layers first spares the pixels that they cover.
            var kept = 0;
            for (var i = 0; i < triangles.Count; i++)
            {
                var it = triangles[i];
                var (p, q, r) = (VertexAt(vertices, it.A).Position, VertexAt(vertices, it.B).Position, VertexAt(vertices, it.C).Position);
                if (!cover.Hides(p, q, r, it.Top))
                {
                    triangles[kept++] = it;
                }
            }

            triangles.RemoveRange(kept, triangles.Count - kept);
            HighestFirst(CollectionsMarshal.AsSpan(triangles), scratch);
        }

        // The chunk keeps its arrays for as long as the scene is shown, so they are made to measure: first which corners
        // it uses, then their copies.
        var (sources, copies) = (scratch.Sources, scratch.Copies);
        sources.Clear();
        copies.Clear();
        copies.EnsureCapacity(triangles.Count);
        var (indices, filled) = (new int[3 * triangles.Count], 0);
        foreach (var (a, b, c, _) in CollectionsMarshal.AsSpan(triangles))
        {
            indices[filled++] = Copy(sources, copies, a);
            indices[filled++] = Copy(sources, copies, b);
            indices[filled++] = Copy(sources, copies, c);
        }

        var own = GC.AllocateUninitializedArray<Vertex>(sources.Count);
        for (var i = 0; i < own.Length; i++)
        {
            own[i] = VertexAt(vertices, sources[i]);
        }

        return new Mesh(own, indices, [.. cell.Fixtures]);
    }

    // In place and in a stable order, so that a chunk comes out the same each time: no two keys are equal.
    private static void HighestFirst(Span<Triangle> triangles, Scratch scratch)
    {
        if (scratch.Order.Length < triangles.Length)
        {
            scratch.Order = new (float, int)[triangles.Length];
        }

        var order = scratch.Order.AsSpan(0, triangles.Length);
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = (-triangles[i].Top, i);
        }

        order.Sort(triangles);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Copy(List<int> sources, Dictionary<int, int> copies, int corner)
    {
        if (!copies.TryGetValue(corner, out var copy))
        {
            copies[corner] = copy = sources.Count;
            sources.Add(corner);
        }

        return copy;
    }

    private readonly record struct Triangle(int A, int B, int C, float Top);

    private sealed record Cell(List<Fixture> Fixtures, bool IsGround);

    // What a chunk needs only while it is built. Made anew for each, it was some 18 MB of garbage in the slums.
    private sealed class Scratch
    {
        public readonly List<Triangle> Triangles = [];
        public readonly List<int> Sources = [];
        public readonly Dictionary<int, int> Copies = [];
        public (float Depth, int Index)[] Order = [];
    }
}
