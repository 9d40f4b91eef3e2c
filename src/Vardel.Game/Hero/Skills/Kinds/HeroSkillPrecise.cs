namespace Vardel;

/// <summary>Raises the hero's own damage.</summary>
public sealed class HeroSkillPrecise(HeroSkillPrecise.Config config) : HeroSkill<HeroSkillPrecise.Config>(config), ISkillDamage
{
    public float GetDamage(ISkillOwner hero, float value) => Rules.DamageRate * (Level * value);

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="DamageRate">The share of base damage added per level.</param>
    public sealed record Config(float DamageRate = 0.1f) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillPrecise(this);
    }
}
