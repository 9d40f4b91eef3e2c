namespace Vardel;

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
