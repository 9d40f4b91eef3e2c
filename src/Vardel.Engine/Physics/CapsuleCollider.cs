namespace Vardel.Engine;

/// <summary>A round shape that stands on its centre: a person, a post, a trunk.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius => radius;

    protected internal override Volume Measure()
    {
        var scale = Scale;
        return Volume.Cylinder(
            Transform.TransformPoint(Center + (Vector3.UnitY * height / 2)), radius * scale.X, height * scale.Y);
    }
}
