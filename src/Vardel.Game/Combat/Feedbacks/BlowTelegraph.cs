namespace Vardel;

/// <summary>Marks the ground where a foe's blow will land: a ring that fills while he winds up.</summary>
public sealed class BlowTelegraph(WeaponMelee weapon, MeleeWeaponConfig config) : Renderer
{
    private const float Height = 0.08f;

    /// <summary>A ring is drawn a little inside its square.</summary>
    private const float RingOversize = 1.15f;

    private static readonly Color Warning = Color.Hex("#FF3B30");

    protected override void Draw(RenderFrame frame)
    {
        if (weapon.WindUp is not { } progress)
        {
            return;
        }

        var center = Transform.TransformPoint(new Vector3(0, Height, config.AreaOffset + config.StepInMetres));
        var radius = config.AreaSize.X / 2;
        frame.Blobs.Add(Mark(center, radius * progress, 0.55f, SpeckShape.Disc));
        frame.Blobs.Add(Mark(center, radius * RingOversize, float.Lerp(0.6f, 1, progress), SpeckShape.Ring));
    }

    private static Speck Mark(Vector3 center, float radius, float alpha, SpeckShape shape) =>
        new(center, Vector3.UnitX * radius, Vector3.UnitZ * radius, Warning.WithAlpha(alpha), shape);
}
