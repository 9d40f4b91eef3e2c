namespace Vardel.Engine;

/// <summary>An axis-aligned box around something drawn.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The height up to which something counts as lying on the ground.</summary>
    public const float GroundHeight = 0.12f;

    public bool IsGround => Max.Y <= GroundHeight;

    public Vector3 Center => (Min + Max) / 2;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => (Max - Min) / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        var extents = (Vector4.Abs(matrix.X) * half.X) + (Vector4.Abs(matrix.Y) * half.Y) + (Vector4.Abs(matrix.Z) * half.Z);
        return Around(Vector3.Transform(Center, matrix), extents.AsVector3());
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));
}
