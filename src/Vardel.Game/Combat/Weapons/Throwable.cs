namespace Vardel;

/// <summary>A thrown thing, tumbling in flight. Its blows count as the thrower's.</summary>
public sealed class Throwable(Collider area, WeaponDamage damage, string modelId)
    : Projectile(area, damage.TargetLayerMask | Layers.Obstacles)
{
    private const float TumbleDegreesPerSecond = 900;

    private GameObject? model;

    public override void SetOwner(GameObject? owner)
    {
        base.SetOwner(owner);
        damage.Initialization(owner);
    }

    protected override void OnCreated() => model = WeaponModels.Create(modelId, GameObject);

    protected override void OnLateUpdate() => model?.Transform.LocalRotation = Angles.FromEuler(Time.Now * TumbleDegreesPerSecond, 0);
}
