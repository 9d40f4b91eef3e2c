namespace Vardel;

/// <summary>A weapon that winds up, switches its damage area on for a moment, and recovers.</summary>
public abstract class WeaponMelee : Weapon
{
    private readonly WeaponDamage damage;
    private readonly Collider area;
    private readonly Feedbacks swing;
    private BlowTelegraph? telegraph;

    protected WeaponMelee(MeleeWeaponConfig config, WeaponDamage damage)
    {
        (Config, this.damage, area, swing) = (config, damage, damage.Sibling<Collider>(), FightFeedbacks.Swing(config));
        (TimeBetweenUses, MovementMultiplier) = (config.TimeBetweenUses, config.MovementMultiplier);
        StartFeedbacks = FightFeedbacks.WindUp(config);
    }

    public float InitialDelay => Config.InitialDelay;

    /// <summary>Whether a blow has been started and has not been struck yet.</summary>
    public bool IsWindingUp { get; private set; }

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
        if (Config.Telegraphed && damage.TargetLayerMask.Contains(Layers.Hero))
        {
            telegraph = BlowTelegraph.Create(GameObject, Config);
        }
    }

    public override void TurnOff()
    {
        base.TurnOff();
        (area.Enabled, IsWindingUp) = (false, false);
        telegraph?.Hide();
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
        (area.Enabled, IsWindingUp) = (false, true);
        telegraph?.Show();
        yield return Wait.Seconds(Config.InitialDelay);

        (area.Enabled, IsWindingUp) = (true, false);
        swing.Play(GameObject, damage.Transform.Position);
        Owner?.Controller.Impact(Transform.Forward, Config.StepInMetres * CharacterController.ImpactFalloff);
        yield return Wait.Seconds(Config.ActiveDuration);

        area.Enabled = false;
    }
}
