namespace Vardel;

/// <summary>The hero's health, whose maximum follows his endurance.</summary>
public sealed class HeroStatHealth(HeroStatHealth.Config config, HeroStat enduranceStat)
    : HeroStatDynamic(config, HeroEventStat.Type.HealthChanged)
{
    private readonly Curve maxValueCurve = config.MaxValueCurve;

    public override int Max => Maths.RoundToInt(maxValueCurve.Evaluate(enduranceStat.Value));

    /// <summary>The stat's numbers in the content.</summary>
    /// <param name="MaxValueCurve">Maximum health by endurance.</param>
    public sealed record Config(Curve MaxValueCurve) : HeroStatConfig;
}
