using System.Runtime.CompilerServices;

namespace Vardel.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        var (first, paint) = (vertices.Count, Vertex.Pack(color, brush.Glow));
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, paint);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>An upright rectangle that faces -Z: a window, a door, a poster.</summary>
    public MeshBuilder Quad(Color color, Vector3 center, float width, float height) =>
        Rectangle(color, center, new(width / 2, 0, 0), new(0, height / 2, 0));

    /// <summary>A level rectangle that faces up: ground, a road marking. Keep stacked ones a centimetre apart.</summary>
    public MeshBuilder Floor(Color color, Vector3 center, float width, float depth) =>
        Rectangle(color, center, new(width / 2, 0, 0), new(0, 0, depth / 2));

    /// <summary>A level circle that faces up.</summary>
    public MeshBuilder Disc(Color color, Vector3 center, float radius, int sides = 12) => Ring(color, center, 0, radius, sides);

    /// <summary>A level ring that faces up.</summary>
    public MeshBuilder Ring(Color color, Vector3 center, float innerRadius, float outerRadius, int sides = 24) =>
        Lathe(color, center, [new(outerRadius, 0), new(innerRadius, 0)], sides);

    public MeshBuilder Box(Color color, Vector3 center, Vector3 size) =>
        Block(color, center - new Vector3(0, size.Y / 2, 0), size)
            .Rectangle(color, center - new Vector3(0, size.Y / 2, 0), new(-size.X / 2, 0, 0), new(0, 0, size.Z / 2));

    /// <summary>A box that stands on a point and has no underside.</summary>
    public MeshBuilder Block(Color color, Vector3 foot, Vector3 size, Color? top = null)
    {
        Vector3 x = new(size.X / 2, 0, 0), y = new(0, size.Y / 2, 0), z = new(0, 0, size.Z / 2);
        var center = foot + y;
        return Rectangle(color, center - z, x, y).Rectangle(color, center + z, -x, y)
            .Rectangle(color, center + x, z, y).Rectangle(color, center - x, -z, y)
            .Rectangle(top ?? color, center + y, x, z);
    }

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Color color, Vector3 from, Vector3 to, float thickness)
    {
        var length = Vector3.Distance(from, to);
        using var along = Along(from, to);
        return Box(color, new(0, length / 2, 0), new(thickness, length, thickness));
    }

    /// <summary>A convex outline in the XY plane, clockwise as seen from -Z, given a depth along Z.</summary>
    public MeshBuilder Prism(Color color, Vector3 center, ReadOnlySpan<Vector2> outline, float depth)
    {
        Span<Vector3> front = stackalloc Vector3[outline.Length];
        Span<Vector3> back = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            front[i] = center + new Vector3(outline[i], -depth / 2);
            back[i] = center + new Vector3(outline[i], depth / 2);
        }

        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            Face(color, front[i], back[i], back[next], front[next]);
        }

        back.Reverse();
        return Face(color, front).Face(color, back);
    }

    /// <summary>A gabled roof that stands on a point, its ridge along X.</summary>
    public MeshBuilder Roof(Color color, Vector3 foot, Vector3 size)
    {
        using var turned = At(foot, yaw: 90);
        return Prism(color, default, [new(-size.Z / 2, 0), new(0, size.Y), new(size.Z / 2, 0)], size.X);
    }

    private MeshBuilder Rectangle(Color color, Vector3 center, Vector3 right, Vector3 up) =>
        Face(color, center - right - up, center - right + up, center + right + up, center + right - up);
}
