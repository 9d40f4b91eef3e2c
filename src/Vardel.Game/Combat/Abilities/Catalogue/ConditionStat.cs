namespace Vardel;

/// <summary>A stat that must have reached a value.</summary>
public sealed record ConditionStat(HeroStat Stat, int MinLevel)
{
    public bool Ready => Stat.Value >= MinLevel;
}
