namespace Vardel.Engine;

/// <summary>Something fixed to a mesh that is not a triangle, so that a prop brings its own light, sign or fire.</summary>
/// <param name="Placement">Its position, turn and size in the mesh's space.</param>
public abstract record Fixture(Matrix4x4 Placement)
{
    public Vector3 Position => Placement.Translation;

    /// <summary>How far from its position it can be seen.</summary>
    public virtual float Reach => 0;
}

/// <summary>A flat picture or line of text, fitted into the unit square of its placement and read from its -Z side.</summary>
public sealed record Sign(Matrix4x4 Placement, Sprite? Picture, string? Text, Color Color, float Glow) : Fixture(Placement)
{
    public override float Reach => (Placement.X + Placement.Y).Length() / 2;
}

/// <summary>A point of light, which shines as brightly as the scene's <see cref="Lighting.Lamps"/> says.</summary>
public sealed record Lamp(Matrix4x4 Placement, Color Color, float Range) : Fixture(Placement);

/// <summary>A steady source of particles, which runs only while it is in view.</summary>
public sealed record ParticleSource(Matrix4x4 Placement, ParticleEffect Effect) : Fixture(Placement);

/// <summary>The unit cube of its placement, which nobody should walk through; a scene makes its colliders from these.</summary>
public sealed record Obstacle(Matrix4x4 Placement) : Fixture(Placement)
{
    public Vector3 Size => new(Placement.X.Length(), Placement.Y.Length(), Placement.Z.Length());

    public float Yaw => float.RadiansToDegrees(MathF.Atan2(Placement.M31, Placement.M33));
}
