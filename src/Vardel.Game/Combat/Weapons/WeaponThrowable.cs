namespace Vardel;

/// <summary>A weapon that winds up, throws one of its kind, and uses up one from the hero's bag.</summary>
public sealed class WeaponThrowable : ProjectileWeapon
{
    private static readonly Vector3 Hand = new(0, 1.3f, 0.3f);

    private readonly ThrownWeaponConfig config;

    public WeaponThrowable(ThrownWeaponConfig config, Template projectile)
        : base(projectile, Hand)
    {
        this.config = config;
        (TimeBetweenUses, RecoverySeconds, MovementMultiplier) =
            (config.TimeBetweenUses, config.Recovery, config.MovementMultiplier);
        StartFeedbacks = FightFeedbacks.WindUp(config);
    }

    protected override void WeaponUse() => After(config.InitialDelay, Release);

    private void Release()
    {
        base.WeaponUse();
        FightFeedbacks.Swing(config).Play(GameObject);
        Owner?.FindSibling<HeroWeapon>()?.Use();
    }
}
