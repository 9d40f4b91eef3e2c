namespace Vardel;

/// <summary>A melee weapon that hits as hard and as surely as its owner does: fists, skills, and whatever a bot swings.</summary>
public sealed class WeaponUnarmed(MeleeWeaponConfig config, WeaponDamage damage) : WeaponMelee(config, damage)
{
    protected override void Arm(WeaponDamage area)
    {
        area.Buff = Config.Buff;
        if (Owner?.FindSibling<IBattleStats>() is { } stats)
        {
            area.DamageCaused = stats.GetDamage() * Config.DamageMultiplier;
            area.Accuracy = stats.GetAccuracy();
        }
    }
}
