namespace Vardel.Engine;

/// <summary>An upright box that turns with its object's yaw.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set; } = size;

    /// <summary>A box that stands on its object's origin.</summary>
    public static BoxCollider Standing(Vector3 size) => new(size) { Center = new Vector3(0, size.Y / 2, 0) };

    protected internal override Volume Measure() => Volume.Box(Transform.TransformPoint(Center), Size * Scale, Transform.Yaw);
}
