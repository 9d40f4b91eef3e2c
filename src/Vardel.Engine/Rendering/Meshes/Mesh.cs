namespace Vardel.Engine;

/// <summary>Vertex-coloured triangles with the signs, lamps and the like fixed to them; never changes once built.</summary>
public sealed class Mesh
{
    private readonly ReadOnlyMemory<Vertex> vertices;
    private readonly ReadOnlyMemory<int> indices;

    internal Mesh(ReadOnlyMemory<Vertex> vertices, ReadOnlyMemory<int> indices, Fixture[] fixtures)
    {
        this.vertices = vertices;
        this.indices = indices;
        Fixtures = fixtures;

        var first = vertices.Length > 0 ? Vertices[0].Position : fixtures.FirstOrDefault()?.Position ?? default;
        var bounds = new Bounds(first, first);
        foreach (var vertex in Vertices)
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

    public ReadOnlySpan<Vertex> Vertices => vertices.Span;

    /// <summary>Three a triangle, clockwise as seen from its front.</summary>
    public ReadOnlySpan<int> Indices => indices.Span;

    public IReadOnlyList<Fixture> Fixtures { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => indices.Length / 3;
}
