namespace Vardel;

/// <summary>Gets more out of a drink, and out of the bottle afterwards.</summary>
public sealed class HeroSkillTinker(HeroSkillTinker.Config config)
    : HeroSkill<HeroSkillTinker.Config>(config), ISkillMood, ISkillBuffTime, ISkillDamageWeapon
{
    public int GetMood(int value) => value + (Level * Rules.MoodValue);

    public float GetTime(string buffId, float value) => buffId == Rules.Buff.Id ? value + (Rules.BuffTimeBonus * Level) : value;

    public float GetDamage(string weaponId, float value) =>
        weaponId == Rules.Weapon.Id ? Rules.WeaponDamageRate * value * Level : 0;

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="Buff">The buff whose time it adjusts.</param>
    /// <param name="Weapon">The weapon it works with.</param>
    /// <param name="MoodValue">The mood added to a drink per level.</param>
    /// <param name="BuffTimeBonus">The seconds added to the buff per level.</param>
    /// <param name="WeaponDamageRate">The share of the weapon's damage added per level.</param>
    public sealed record Config(
        CharacterBuff Buff, HeroItem Weapon, int MoodValue = 1, float BuffTimeBonus = -1, float WeaponDamageRate = 0.1f)
        : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillTinker(this);
    }
}
