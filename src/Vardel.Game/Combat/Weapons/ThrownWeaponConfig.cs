namespace Vardel;

/// <summary>Something that is thrown.</summary>
public sealed record ThrownWeaponConfig : WeaponConfig
{
    /// <summary>Wide, so that a throw at a walking target still finds him, and no frame is long enough to skip him.</summary>
    private const float AreaRadius = 0.4f;

    /// <summary>The id of the model that flies.</summary>
    public required string Model { get; init; }

    /// <summary>In metres a second.</summary>
    public required float Speed { get; init; }

    /// <summary>The metres it flies when it meets nothing.</summary>
    public required float Range { get; init; }

    /// <summary>The sound at the end of the flight.</summary>
    public required string LandingSound { get; init; }

    /// <summary>The colour of the splinters there.</summary>
    public required Color Splinters { get; init; }

    public override Template WithDamage(string name, float damage)
    {
        var projectile = new Template(name, thrown => BuildProjectile(thrown, damage));
        return new Template(name, weapon => weapon.Add(new WeaponThrowable(this, projectile)));
    }

    private void BuildProjectile(GameObject thrown, float damage)
    {
        var area = thrown.Add(new SphereCollider(AreaRadius) { IsTrigger = true, SensesScenery = true });
        var blow = thrown.Add(new WeaponDamage(area)
        {
            TargetLayerMask = Layers.HeroVictims,
            DamageCaused = damage,
            UseOnCollide = false,
            DamageCausedKnockbackDirection = WeaponDamage.KnockbackDirections.BasedOnSpeed,
            DamageCausedKnockbackForce = KnockbackForce,
            InvincibilityDuration = InvincibilityDuration,
            HitDamageableFeedback = FightFeedbacks.Hit(this, byHero: true),
            MissFeedback = FightFeedbacks.Miss,
        });
        var model = new GameObject("Model", thrown).With(new MeshRenderer(WeaponModels.Model(Model)));
        thrown.Add(new Throwable(area, blow, model.Transform)
        {
            Speed = Speed,
            Range = Range,
            EndFeedbacks = FightFeedbacks.Landing(this),
        });
    }
}
