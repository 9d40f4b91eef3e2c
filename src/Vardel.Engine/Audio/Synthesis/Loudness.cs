namespace Vardel.Engine.Synthesis;

/// <summary>Measures sound roughly as an ear does: deep bass counts for little.</summary>
internal static class Loudness
{
    /// <summary>The stretch over which a listener judges a short sound.</summary>
    public const float MomentSeconds = 0.15f;

    /// <summary>The gain that brings the loudest stretch of that many seconds to a level.</summary>
    public static float GainTo(float levelDb, float seconds, ReadOnlySpan<float> channel)
    {
        var meter = new LoudnessMeter(channel.Length, channels: 1);
        meter.Hear(0, channel, 0);
        return meter.GainTo(levelDb, seconds);
    }

    /// <summary>The gain that brings the loudest stretch of a pair of channels to a level.</summary>
    public static float GainTo(float levelDb, float seconds, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var meter = new LoudnessMeter(left.Length, channels: 2);
        meter.Hear(0, left, 0);
        meter.Hear(1, right, 0);
        return meter.GainTo(levelDb, seconds);
    }
}
