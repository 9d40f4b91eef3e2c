namespace Vardel;

/// <summary>A weapon that winds up, switches its damage area on for a moment, and recovers.</summary>
public abstract class WeaponMelee : Weapon
{
    private readonly WeaponDamage damage;
    private readonly Collider area;
    private readonly Feedbacks swing;
    private float? windUpStart;

    protected WeaponMelee(MeleeWeaponConfig config, WeaponDamage damage)
    {
        (Config, this.damage, area, swing) = (config, damage, damage.Sibling<Collider>(), FightFeedbacks.Swing(config));
        (TimeBetweenUses, RecoverySeconds, MovementMultiplier) =
            (config.TimeBetweenUses, config.Recovery, config.MovementMultiplier);
        StartFeedbacks = FightFeedbacks.WindUp(config);
    }

    public float InitialDelay => Config.InitialDelay;

    /// <summary>How far the wind-up has got, from 0 to 1; none while no blow is being wound up.</summary>
    public float? WindUp => windUpStart is { } start ? Maths.InverseLerp(start, start + InitialDelay, Time.Now) : null;

    protected MeleeWeaponConfig Config { get; }

    public override void Initialization(Character? owner)
    {
        base.Initialization(owner);
        if (owner is null)
        {
            return;
        }

        damage.Initialization(owner.GameObject);
        damage.IgnoreObject(owner.GameObject);
        damage.TargetLayerMask = Layers.VictimsOf(owner.GameObject.Layer);
        damage.HitDamageableFeedback = FightFeedbacks.Hit(Config, owner.IsPlayer);
        if (damage.TargetLayerMask.Contains(Layers.Hero))
        {
            GameObject.Add(new BlowTelegraph(this, Config));
        }
    }

    public override void TurnOff()
    {
        base.TurnOff();
        (area.Enabled, windUpStart) = (false, null);
    }

    /// <summary>Gives the area the values of the attack that is starting; later changes to the owner do not count.</summary>
    protected abstract void Arm(WeaponDamage area);

    protected sealed override void WeaponUse()
    {
        StopRoutines();
        StartRoutine(MeleeWeaponAttack());
    }

    private IEnumerable<Wait> MeleeWeaponAttack()
    {
        Arm(damage);
        (area.Enabled, windUpStart) = (false, Time.Now);
        yield return Wait.Seconds(Config.InitialDelay);

        (area.Enabled, windUpStart) = (true, null);
        swing.Play(GameObject, damage.Transform.Position);
        Owner?.Controller.Impact(Transform.Forward, Config.StepInMetres * CharacterController.ImpactFalloff);
        yield return Wait.Seconds(Config.ActiveDuration);

        area.Enabled = false;
    }
}
