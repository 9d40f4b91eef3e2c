namespace Vardel;

/// <summary>How fed the hero is. Its maximum follows his strength, and overeating takes it beyond.</summary>
public sealed class HeroStatSatiety(HeroStatSatiety.Config config, HeroStat strengthStat)
    : HeroStatDynamic(config, HeroEventStat.Type.SatietyChanged)
{
    public override int Max => Maths.RoundToInt(Rules.MaxValueCurve.Evaluate(strengthStat.Value));

    public Config Rules { get; } = config;

    protected override int Ceiling => Maths.RoundToInt(Rules.ExtraRate * Max);

    /// <summary>The stat's numbers in the content.</summary>
    /// <param name="MaxValueCurve">Maximum satiety by strength.</param>
    /// <param name="ExtraRate">The multiple of the maximum that overeating can reach.</param>
    /// <param name="DecreaseAmount">The satiety lost at each step.</param>
    /// <param name="DecreaseTime">The seconds between those steps.</param>
    /// <param name="HealthDamageRate">The share of maximum health lost at each step of hunger.</param>
    /// <param name="HealthDamageTime">The seconds between steps of hunger.</param>
    public sealed record Config(
        Curve MaxValueCurve,
        float ExtraRate = 1.2f,
        int DecreaseAmount = 1,
        float DecreaseTime = 10,
        float HealthDamageRate = 0.01f,
        float HealthDamageTime = 5) : HeroStatConfig;
}
