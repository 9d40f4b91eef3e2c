namespace Vardel.Engine;

/// <summary>A round shape as tall as it is wide.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    protected internal override Volume Measure()
    {
        var radius = Radius * Scale.X;
        return Volume.Cylinder(Transform.TransformPoint(Center), radius, radius * 2);
    }
}
