namespace Vardel;

/// <summary>The row of one of the hero's battle values, before skills and buffs.</summary>
public sealed class HeroBattleStatView : StatRow
{
    public HeroBattleStatView(HeroBattleStat stat) : base(stat.Icon, stat.Title) =>
        Add(new Follower(() => ShowValue(stat.ValueText)));
}
