namespace Vardel;

/// <summary>One of the hero's battle values, read off a curve at one of his stats.</summary>
/// <param name="Id">The value's key.</param>
/// <param name="Title">Its name on the stats screen.</param>
/// <param name="Descr">What it does, in a line.</param>
/// <param name="Icon">Its picture.</param>
/// <param name="Stat">The stat that it grows with.</param>
/// <param name="StatValueCurve">From the stat's value to the battle value.</param>
/// <param name="PercentText">Whether it is shown as a percentage.</param>
public sealed record HeroBattleStat(
    string Id, string Title, string Descr, Sprite Icon, HeroStat Stat, Curve StatValueCurve, bool PercentText = false)
{
    public float Value => StatValueCurve.Evaluate(Stat.Value);

    public string ValueText => PercentText ? $"{Maths.RoundToInt(Value * 100)}%" : $"{Value:0.##}";
}
