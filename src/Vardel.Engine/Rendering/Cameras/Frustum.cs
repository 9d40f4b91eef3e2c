/*
 * Tests boxes against the six planes of a view and projection matrix; a sphere is tested as the
 * box around it, so a near miss may count as touching.
 */
namespace Vardel.Engine;

/// <summary>The volume that a view and projection can show.</summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Clip coordinates come from the matrix's columns, which the transpose turns into rows; w
        // + x >= 0 then bounds the left side.
        var m = Matrix4x4.Transpose(viewProjection);
        (left, right) = (Side(m.W + m.X), Side(m.W - m.X));
        (bottom, top) = (Side(m.W + m.Y), Side(m.W - m.Y));
        (near, far) = (Side(m.W + m.Z), Side(m.W - m.Z));
    }

    public bool Touches(Vector3 center, float radius) => Touches(Bounds.Around(center, new Vector3(radius)));

    public bool Touches(in Bounds bounds)
    {
        var (center, extents) = (bounds.Center, bounds.Extents);
        return Inside(left) && Inside(right) && Inside(bottom) && Inside(top) && Inside(near) && Inside(far);

        bool Inside(Plane side) => Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), extents) >= 0;
    }

    private static Plane Side(Vector4 coefficients) => new(coefficients);
}
