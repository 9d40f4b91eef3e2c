namespace Vardel;

/// <summary>The HUD's corner about the hero: his level, which opens his stats, his needs and his buffs.</summary>
public sealed class HeroStatusPanel : Widget
{
    private const float PanelWidth = 320;

    private HeroStatusPanel() : base("HeroStatus") =>
        this.Flow(Flow.Column).Gap(Theme.Gap).Width(PanelWidth).With(
            Ui.Glass(
                Ui.Row(
                    ExpView.Badge.Named("Hero stats").Tip(GetTerm("TipHeroStats")).OnClick(() => new HeroStatsScreen { DestroysOnHide = true }.Show()),
                    Ui.Column(
                        new HealthView(),
                        Ui.Row(Ui.Column(EnergyView, new SatietyView()).Gap(0).Grow(), new MoodView())).Gap(2).Grow())
                    .Gap(10)).Padding(10, 8),
            ExpView,
            new BuffsViews());

    public EnergyView EnergyView { get; } = new();

    public ExpView ExpView { get; } = new();

    /// <summary>For a scene with a hero actor, whose abilities drive energy and experience through the GUI manager.</summary>
    public static HeroStatusPanel ForFight() => new();

    /// <summary>For a scene without a hero actor. It follows the stats, and opens the level-up window, by itself.</summary>
    public static HeroStatusPanel ForCity()
    {
        var (panel, levelupScreen) = (new HeroStatusPanel(), new LevelupScreen());
        var (exp, points) = (HeroStats.Exp, HeroStats.SkillPoints);
        panel.AddChild(levelupScreen);
        panel.EnergyView.SetActive(false);
        panel.Add(new Follower(
            () => panel.ExpView.UpdateView(exp.Level, exp.Rate, points.Value),
            exp.Changed,
            HeroStats.Level.Changed,
            points.Changed));
        panel.ExpView.Init(() =>
        {
            exp.TryLevelup(points);
            levelupScreen.Show();
        });
        return panel;
    }
}
