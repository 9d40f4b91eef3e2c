namespace Vardel;

/// <summary>Fights better on away days.</summary>
public sealed class HeroSkillBumble(HeroSkillBumble.Config config) : HeroSkill<HeroSkillBumble.Config>(config), ISkillBattleStats
{
    public float GetDamage(ISkillOwner hero, float value) => Bonus(hero);

    public float GetArmor(ISkillOwner hero, float value) => Bonus(hero);

    public float GetDodge(ISkillOwner hero, float value) => Bonus(hero);

    private float Bonus(ISkillOwner hero) => hero.Home ? 0 : Rules.BonusValue * Level;

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="BonusValue">Added per level to damage, armour and dodge.</param>
    public sealed record Config(float BonusValue = 1) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillBumble(this);
    }
}
