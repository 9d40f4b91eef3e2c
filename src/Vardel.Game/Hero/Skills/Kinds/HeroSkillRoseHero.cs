namespace Vardel;

/// <summary>Fights better while wearing the scarf.</summary>
public sealed class HeroSkillRoseHero(HeroSkillRoseHero.Config config)
    : HeroSkill<HeroSkillRoseHero.Config>(config), ISkillBattleStats
{
    public float GetDamage(ISkillOwner hero, float value) => hero.ScarfEquipped ? Rules.BonusDamage * Level : 0;

    public float GetArmor(ISkillOwner hero, float value) => hero.ScarfEquipped ? Rules.BonusArmor * Level : 0;

    public float GetDodge(ISkillOwner hero, float value) => hero.ScarfEquipped ? Rules.BonusDodge * Level : 0;

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="BonusDamage">The damage added per level.</param>
    /// <param name="BonusArmor">The armour added per level.</param>
    /// <param name="BonusDodge">The dodge added per level.</param>
    public sealed record Config(float BonusDamage = 1, float BonusArmor = 1, float BonusDodge = 1) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillRoseHero(this);
    }
}
