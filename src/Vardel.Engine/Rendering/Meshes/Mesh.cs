namespace Vardel.Engine;

/// <summary>Vertex-coloured triangles with the signs, lamps and the like fixed to them; never changes once built.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    internal Mesh(Vertex[] vertices, int[] indices, Fixture[] fixtures)
    {
        this.vertices = vertices;
        this.indices = indices;
        Fixtures = fixtures;

        var first = vertices.Length > 0 ? vertices[0].Position : fixtures.FirstOrDefault()?.Position ?? default;
        var bounds = new Bounds(first, first);
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        foreach (var fixture in fixtures)
        {
            var reach = new Vector3(fixture.Reach);
            bounds = bounds.Including(fixture.Position - reach).Including(fixture.Position + reach);
        }

        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three a triangle, clockwise as seen from its front.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public IReadOnlyList<Fixture> Fixtures { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => indices.Length / 3;

    /// <summary>Sorts the triangles and fixtures into one mesh for each square of ground, so that most can be culled.</summary>
    public Mesh[] Split(float cellSize)
    {
        var cells = new Dictionary<(int X, int Z), Cell>();
        var copies = new (Cell? Owner, int Index)[vertices.Length];
        for (var first = 0; first < indices.Length; first += 3)
        {
            var corners = indices.AsSpan(first, 3);
            var cell = CellAt((vertices[corners[0]].Position + vertices[corners[1]].Position + vertices[corners[2]].Position) / 3);
            foreach (var corner in corners)
            {
                if (copies[corner].Owner != cell)
                {
                    copies[corner] = (cell, cell.Vertices.Count);
                    cell.Vertices.Add(vertices[corner]);
                }

                cell.Indices.Add(copies[corner].Index);
            }
        }

        foreach (var fixture in Fixtures)
        {
            CellAt(fixture.Position).Fixtures.Add(fixture);
        }

        return [.. cells.Values.Select(cell => new Mesh([.. cell.Vertices], [.. cell.Indices], [.. cell.Fixtures]))];

        Cell CellAt(Vector3 point)
        {
            var key = ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Z / cellSize));
            return cells.TryGetValue(key, out var cell) ? cell : cells[key] = new Cell();
        }
    }

    private sealed class Cell
    {
        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];

        public List<Fixture> Fixtures { get; } = [];
    }
}
