namespace Vardel;

/// <summary>Hits harder with any weapon.</summary>
public sealed class HeroSkillArgumentator(HeroSkillArgumentator.Config config)
    : HeroSkill<HeroSkillArgumentator.Config>(config), ISkillDamageWeapon
{
    public float GetDamage(string weaponId, float value) => Rules.WeaponDamageRate * value * Level;

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="WeaponDamageRate">The share of the weapon's damage added per level.</param>
    public sealed record Config(float WeaponDamageRate = 0.1f) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillArgumentator(this);
    }
}
