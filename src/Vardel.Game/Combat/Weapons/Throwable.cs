namespace Vardel;

/// <summary>A thrown thing, tumbling in flight. Its blows count as the thrower's.</summary>
public sealed class Throwable(Collider area, WeaponDamage damage, Transform model)
    : Projectile(area, damage.TargetLayerMask | Layers.Obstacles)
{
    private const float TumbleDegreesPerSecond = 900;

    public override void SetOwner(GameObject? owner)
    {
        base.SetOwner(owner);
        damage.Initialization(owner);
    }

    protected override void OnLateUpdate() => model.LocalRotation = Angles.FromEuler(Time.Now * TumbleDegreesPerSecond, 0);
}
