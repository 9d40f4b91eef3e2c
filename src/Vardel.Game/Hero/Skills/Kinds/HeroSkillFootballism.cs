namespace Vardel;

/// <summary>Hits harder with one favourite weapon.</summary>
public sealed class HeroSkillFootballism(HeroSkillFootballism.Config config)
    : HeroSkill<HeroSkillFootballism.Config>(config), ISkillDamageWeapon
{
    public float GetDamage(string weaponId, float value) =>
        weaponId == Rules.Weapon.Id ? Rules.WeaponRate * (Level * value) : 0;

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="Weapon">The weapon it works with.</param>
    /// <param name="WeaponRate">The share of the weapon's damage added per level.</param>
    public sealed record Config(HeroItem Weapon, float WeaponRate = 0.1f) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillFootballism(this);
    }
}
