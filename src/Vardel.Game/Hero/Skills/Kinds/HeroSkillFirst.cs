namespace Vardel;

/// <summary>Gets more out of activities in the home city.</summary>
public sealed class HeroSkillFirst(HeroSkillFirst.Config config) : HeroSkill<HeroSkillFirst.Config>(config)
{
    public int GetMoney(int money) => money + Maths.RoundToInt(Rules.Rate * (money * Level));

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="Rate">The share of a reward added per level.</param>
    public sealed record Config(float Rate = 0.1f) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillFirst(this);
    }
}
