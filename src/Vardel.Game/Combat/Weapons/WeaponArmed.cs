namespace Vardel;

/// <summary>A melee weapon from the hero's bag, with a damage of its own.</summary>
public sealed class WeaponArmed(MeleeWeaponConfig config, WeaponDamage damage, float damageCaused) : WeaponMelee(config, damage)
{
    protected override void Arm(WeaponDamage area) => area.DamageCaused = damageCaused;
}
