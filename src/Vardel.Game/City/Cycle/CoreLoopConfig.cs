namespace Vardel;

/// <summary>The numbers of the match cycle.</summary>
/// <param name="FirstCycle">The preparation of the first cycle.</param>
/// <param name="Gain">What each later cycle adds.</param>
/// <param name="MaxGains">How often the gain is added at most, so that the quests can always meet the need.</param>
public sealed record CoreLoopConfig(PreparePhase FirstCycle, PreparePhase Gain, int MaxGains)
{
    private static readonly Asset<CoreLoopConfig> Asset = new("data/city/cycle.json");

    public static CoreLoopConfig Find() => Asset.Value;

    /// <summary>The preparation of a cycle, counted from 1, with no points collected.</summary>
    public PreparePhase PrepareOf(int cycle) => FirstCycle.IncreaseValues(Gain, Math.Clamp(cycle - 1, 0, MaxGains));
}
