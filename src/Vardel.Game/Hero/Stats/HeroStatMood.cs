namespace Vardel;

/// <summary>The hero's mood, which drink raises and time brings back to the middle.</summary>
public sealed class HeroStatMood(HeroStatMood.Config config) : HeroStatDynamic(config, HeroEventStat.Type.MoodChanged)
{
    public override int Max => Rules.MaxValue;

    public Config Rules { get; } = config;

    /// <summary>The stat's numbers in the content.</summary>
    /// <param name="MaxValue">The maximum, at which the hero is drunk.</param>
    /// <param name="ChangeAmount">The size of one step towards the middle.</param>
    /// <param name="ChangeDelay">The seconds between steps.</param>
    public sealed record Config(int MaxValue = 100, int ChangeAmount = 1, float ChangeDelay = 30) : HeroStatConfig;
}
