namespace Vardel;

/// <summary>A row with a stat's picture, title and value.</summary>
public abstract class StatRow : Widget
{
    private readonly Label statValue = Ui.Label().Bold().Lines(1);

    protected StatRow(Sprite icon, string title) : base("Stat") =>
        this.Flow(Flow.Row).Gap(10).With(Ui.Picture(icon, 30), Ui.Label(title).Muted().Lines(1).Grow(), statValue);

    protected void ShowValue(string text) => statValue.Text = text;
}

/// <summary>The row of one of the hero's stats.</summary>
public sealed class HeroStatView : StatRow
{
    private readonly HeroStat stat;

    public HeroStatView(HeroStat stat) : base(stat.Icon, stat.Title)
    {
        this.stat = stat;
        Add(new Follower(UpdateView, stat.Changed));
    }

    public void UpdateView() => ShowValue(stat.ValueText);
}

/// <summary>The row of one of the hero's battle values, before skills and buffs.</summary>
public sealed class HeroBattleStatView : StatRow
{
    public HeroBattleStatView(HeroBattleStat stat) : base(stat.Icon, stat.Title) =>
        Add(new Follower(() => ShowValue(stat.ValueText)));
}
