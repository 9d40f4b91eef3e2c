namespace Vardel;

/// <summary>The hero's hands: fists, a weapon from the bag or a skill's, with each attack run past his brain.</summary>
public sealed class HeroHands(Template defaultWeapon, HeroBrain brain, CharacterBattleMode battleMode)
    : CharacterHandleWeapon, IControllableAbility
{
    public bool CanInterrupt => false;

    public bool Running { get; private set; }

    public override void ShootStart()
    {
        base.ShootStart();
        Running = true;
        brain.RunAbility(this);
    }

    public override void ShootStop()
    {
        base.ShootStop();
        Running = false;
    }

    public void Run() => ShootStart();

    public void Stop() => ShootStop();

    public void SetupWeapon(Template weapon, float aimDistance)
    {
        ChangeWeapon(weapon);
        battleMode.EquipWeapon(true);
        brain.SetAimDistance(aimDistance);
    }

    /// <summary>Takes a skill's weapon and strikes with it at once.</summary>
    public void SetupSkill(Template weapon)
    {
        ChangeWeapon(weapon);
        ShootStart();
    }

    /// <summary>Goes back to bare fists.</summary>
    public void Free()
    {
        CurrentWeapon?.TurnOff();
        ChangeWeapon(defaultWeapon);
        battleMode.EquipWeapon(false);
        brain.SetAimDistance(0);
    }
}
