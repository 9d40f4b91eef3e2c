namespace Vardel;

/// <summary>Hands that take a skill's weapon for one blow, and whose attack is an action that nothing interrupts.</summary>
public abstract class ControllableHands(Template defaultWeapon) : CharacterHandleWeapon, IControllableAbility
{
    public bool CanInterrupt => false;

    public bool Running { get; private set; }

    public override void ShootStart()
    {
        base.ShootStart();
        Running = true;
    }

    public override void ShootStop()
    {
        base.ShootStop();
        Running = false;
    }

    public void Run() => ShootStart();

    public void Stop() => ShootStop();

    /// <summary>Takes a skill's weapon and strikes with it at once.</summary>
    public void SetupSkill(Template weapon)
    {
        ChangeWeapon(weapon);
        ShootStart();
    }

    /// <summary>Goes back to bare fists.</summary>
    public virtual void Free()
    {
        CurrentWeapon?.TurnOff();
        ChangeWeapon(defaultWeapon);
    }
}
