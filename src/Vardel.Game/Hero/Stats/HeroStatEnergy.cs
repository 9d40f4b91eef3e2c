namespace Vardel;

/// <summary>What battle abilities spend.</summary>
public sealed class HeroStatEnergy(HeroStatEnergy.Config config) : HeroStatDynamic(config, null)
{
    public override int Max => Rules.MaxValue;

    public Config Rules { get; } = config;

    /// <summary>The stat's numbers in the content.</summary>
    /// <param name="MaxValue">The maximum.</param>
    /// <param name="RestoreAmount">The energy regained at each step.</param>
    /// <param name="RestoreDelay">The seconds between steps.</param>
    public sealed record Config(int MaxValue = 100, int RestoreAmount = 10, float RestoreDelay = 1) : HeroStatConfig;
}
