/*
 * Shows a skill's picture with a level badge, and hands UpdateView to a Follower child to keep the
 * badge current.
 */
namespace Vardel;

/// <summary>A skill's picture, with its level in the corner.</summary>
public sealed class SkillInfoView : Widget
{
    private readonly HeroSkill skill;
    private readonly Label level = Ui.Badge("", Theme.Gold).At(Anchor.BottomRight, -6, -4);

    public SkillInfoView(HeroSkill skill, float size) : base($"Skill level {skill.Id}")
    {
        this.skill = skill;
        this.Size(size).AlignSelf(Align.Center).Tip(skill.Title, skill.Descr).With(Ui.Picture(skill.Icon).Fill(), level);
        Add(new Follower(UpdateView));
    }

    /// <summary>
    /// Level counts from 0: 0 reads "1" on a muted badge, 2 reads "3" on gold.
    /// </summary>
    public void UpdateView() => level.Background(skill.Level > 0 ? Theme.Gold : Theme.Muted).SetNumber(skill.Level + 1);
}
