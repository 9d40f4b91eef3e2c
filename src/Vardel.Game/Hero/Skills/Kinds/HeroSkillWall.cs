namespace Vardel;

/// <summary>Takes blows better.</summary>
public sealed class HeroSkillWall(HeroSkillWall.Config config) : HeroSkill<HeroSkillWall.Config>(config), ISkillArmor
{
    public float GetArmor(ISkillOwner hero, float value) => Rules.ArmorRate * value * Level;

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="ArmorRate">The share of base armour added per level.</param>
    public sealed record Config(float ArmorRate = 0.1f) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillWall(this);
    }
}
