namespace Vardel;

/// <summary>Gets more goal points out of some stadium items.</summary>
public sealed class HeroSkillMagician(HeroSkillMagician.Config config) : HeroSkill<HeroSkillMagician.Config>(config), ISkillCheer
{
    public int GetCheer() => 0;

    public int GetCheer(string itemId) => Rules.Items.Any(item => item.Id == itemId) ? Level * Rules.Cheer : 0;

    /// <summary>The skill's numbers in the content.</summary>
    /// <param name="Items">The stadium items it works with.</param>
    /// <param name="Cheer">The goal points added per level.</param>
    public sealed record Config(HeroItem[] Items, int Cheer = 1) : HeroSkillConfig
    {
        public override HeroSkill Create() => new HeroSkillMagician(this);
    }
}
