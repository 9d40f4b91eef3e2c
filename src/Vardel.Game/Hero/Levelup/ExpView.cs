namespace Vardel;

/// <summary>The hero's level in a ring of experience, and the button that appears when there is something to raise.</summary>
public sealed class ExpView : Widget
{
    private const float BadgeSize = 64;
    private const float RingThickness = 6;

    private readonly Label levelTitle = Ui.Title().FontSize(26).Lines(1).At(Anchor.Center);
    private readonly Ring expProgress = Ui.Ring(Theme.Sky, RingThickness).Fill();
    private readonly Button levelupButton = Ui.Primary("").Small().WithIcon(HeroStats.SkillPoints.Icon, 24).Named("Levelup");

    public ExpView() : base("Exp")
    {
        Badge = Ui.Tile(Ui.Ring(Theme.Line, RingThickness).Fill(), expProgress, levelTitle).Padding(0).Size(BadgeSize).Rounded();
        this.With(levelupButton).AlignSelf(Align.Start).Visible(false);
    }

    /// <summary>The level and its ring, which the owner places apart from the button.</summary>
    public Button Badge { get; }

    public void Init(Action callback) => levelupButton.Action = callback;

    public void UpdateView(int level, float rate, int skillPoints)
    {
        SetActive(skillPoints > 0 || rate >= 1);
        levelupButton.Text =
            rate >= 1 ? GetTerm("LevelupReady") : GetTerm("LevelupPointsLeft", skillPoints);
        levelTitle.SetNumber(level + 1);
        expProgress.Value = rate;
    }
}
