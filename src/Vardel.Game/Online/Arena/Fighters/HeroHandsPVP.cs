namespace Vardel;

/// <summary>The hands with which an arena fighter strikes his special attacks.</summary>
public sealed class HeroHandsPVP(Template defaultWeapon) : CharacterHandleWeapon, IControllableAbility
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

    public void Free()
    {
        CurrentWeapon?.TurnOff();
        ChangeWeapon(defaultWeapon);
    }
}
