namespace Vardel;

/// <summary>Is harder to hit.</summary>
public sealed class HeroSkillSlippy(HeroSkillSlippy.Config config) : HeroSkill<HeroSkillSlippy.Config>(config), ISkillDodge
{
    public float GetDodge(ISkillOwner hero, float value) => Rules.DodgeRate * value * Level;

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="DodgeRate">The share of base dodge added per level.</param>
    public sealed record Config(float DodgeRate = 0.1f) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillSlippy(this);
    }
}
