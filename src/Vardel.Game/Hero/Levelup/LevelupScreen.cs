/*
 * Shows the skills as a grid of toggles beside a panel that describes the selected one and raises
 * it. CreateToggle adds one entry to views per skill, and Select and Levelup use the same index
 * for views and for config.GetSkills(), so both must keep the same order. Select is the one place
 * that writes the panel's texts and the button's state.
 */
using QuennelGames;

namespace Vardel;

/// <summary>The window in which skill points are spent.</summary>
public sealed class LevelupScreen : HeroWindow
{
    private readonly HeroSkills config = HeroSkills.Find();
    private readonly List<(Button Toggle, SkillInfoView View)> views = [];
    private readonly DetailsPanel info = new();
    private readonly Label skillInfoLevel = Ui.Label().Bold().Tint(Theme.Gold).Centered();
    private readonly Label skillInfoPoints = Ui.Label().Centered();
    private readonly Label availablePoints = Ui.Label();
    private readonly Button levelupButton = Ui.Primary(GetTerm("SkillRaise")).SinglePress().Named("Raise skill");
    private int selectedViewIndex;

    public LevelupScreen() : base("LevelupScreen", GetTerm("Skills"), 1080)
    {
        // Selecting on show fills the panel and the points chip, and needs at least one skill to
        // exist.
        Shown.Add(() => Select(0));
        info.Footer.With(skillInfoLevel, skillInfoPoints, levelupButton.OnClick(Levelup));
        WithHeader(Ui.Chip(HeroStats.SkillPoints.Icon, availablePoints))
            .Containing(Ui.Row(Ui.Grid(4, config.Skills.Select(CreateToggle)).Grow(), info).Gap(24).AlignItems(Align.Stretch));
    }

    public void Levelup()
    {
        var raised = config.LevelupSkill(config.GetSkills()[selectedViewIndex]);
        views[selectedViewIndex].View.UpdateView();
        // Selecting the same index again refreshes level, cost, remaining points and the button
        // after the attempt, whether or not it succeeded.
        Select(selectedViewIndex);
        if (raised)
        {
            SoundManager.Play(Sounds.Skill);
            Analytic_Master.Instance?.CallEventSendEvent(AnalyticEvent.LevelUpGranted);
        }
    }

    private Button CreateToggle(HeroSkill skill, int index)
    {
        var toggle = Ui.Tile(
            new SkillInfoView(skill, 84).As(out var view), Ui.Caption(skill.Title).Tint(Theme.Text).Bold().Centered().Lines(1));
        views.Add((toggle, view));
        return toggle.Padding(4).Height(148).Gap(10).Named($"Skill {skill.Id}").OnClick(() => Select(index));
    }

    private void Select(int index)
    {
        // Cleared before the new toggle is set, so that selecting the same index again leaves it
        // selected.
        views[selectedViewIndex].Toggle.Selected = false;
        views[selectedViewIndex = index].Toggle.Selected = true;
        var skill = config.GetSkills()[index];
        info.Show(skill.Icon, skill.Title, skill.Descr);
        // Levels count from zero, so level 0 is shown as 1.
        skillInfoLevel.Text = GetTerm("SkillLevel", skill.Level + 1);
        skillInfoPoints.Text = skill.IsMaxLevel ? GetTerm("SkillMaxed") : GetTerm("SkillCost", skill.LevelupPoints);
        levelupButton.Interactable = !skill.IsMaxLevel && skill.IsPointsEnough;
        availablePoints.Text = config.SkillsPointsMessage;
    }
}
