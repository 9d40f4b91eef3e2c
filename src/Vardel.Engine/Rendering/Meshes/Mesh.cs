namespace Vardel.Engine;

/// <summary>Vertex-coloured triangles with the signs, lamps and the like fixed to them; never changes once built.</summary>
public sealed class Mesh
{
    private readonly ReadOnlyMemory<Vertex> vertices;
    private readonly ReadOnlyMemory<int> indices;
    private Bounds?[]? boneBounds;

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

    /// <summary>The box around a posed mesh in its own space: the box of each bone's corners, as that bone holds them.</summary>
    public Bounds Posed(ReadOnlySpan<Matrix4x4> bones)
    {
        var byBone = boneBounds ??= BoundsByBone();
        Bounds? posed = null;
        for (var i = 0; i < Math.Min(byBone.Length, bones.Length); i++)
        {
            if (byBone[i] is { } box)
            {
                var held = box.Transformed(bones[i]);
                posed = posed is { } so ? so.Including(held.Min).Including(held.Max) : held;
            }
        }

        return posed ?? Bounds;
    }

    private Bounds?[] BoundsByBone()
    {
        var byBone = new Bounds?[1];
        foreach (var vertex in Vertices)
        {
            var bone = (int)vertex.Bone;
            if (bone >= byBone.Length)
            {
                Array.Resize(ref byBone, bone + 1);
            }

            byBone[bone] = byBone[bone] is { } box ? box.Including(vertex.Position) : new Bounds(vertex.Position, vertex.Position);
        }

        return byBone;
    }
}
