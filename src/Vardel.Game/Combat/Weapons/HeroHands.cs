namespace Vardel;

/// <summary>The hero's hands: fists, a weapon from the bag or a skill's, with each attack run past his brain.</summary>
public sealed class HeroHands(Template defaultWeapon, HeroBrain brain, CharacterBattleMode battleMode)
    : ControllableHands(defaultWeapon)
{
    public override void ShootStart()
    {
        base.ShootStart();
        brain.RunAbility(this);
    }

    public void SetupWeapon(Template weapon, float aimDistance)
    {
        ChangeWeapon(weapon);
        battleMode.EquipWeapon(true);
        brain.SetAimDistance(aimDistance);
    }

    public override void Free()
    {
        base.Free();
        battleMode.EquipWeapon(false);
        brain.SetAimDistance(0);
    }
}
