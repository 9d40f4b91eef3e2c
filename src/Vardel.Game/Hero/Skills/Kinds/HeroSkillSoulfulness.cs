namespace Vardel;

/// <summary>Sings with feeling.</summary>
public sealed class HeroSkillSoulfulness(HeroSkillSoulfulness.Config config)
    : HeroSkill<HeroSkillSoulfulness.Config>(config), ISkillCheer
{
    public int GetCheer() => Level * Rules.Cheer;

    public int GetCheer(string itemId) => 0;

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="Cheer">The goal points added to every tally, per level.</param>
    public sealed record Config(int Cheer = 1) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillSoulfulness(this);
    }
}
