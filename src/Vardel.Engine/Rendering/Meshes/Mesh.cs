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
}
