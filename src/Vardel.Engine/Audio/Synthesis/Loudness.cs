namespace Vardel.Engine.Synthesis;

/// <summary>Measures sound roughly as an ear does: deep bass counts for little.</summary>
internal static class Loudness
{
    /// <summary>The stretch over which a listener judges a short sound.</summary>
    public const float MomentSeconds = 0.15f;

    private const float BassHz = 80;
    private const int BlockFrames = 128;

    /// <summary>The gain that brings the loudest stretch of that many seconds to a level.</summary>
    public static float GainTo(float levelDb, float seconds, ReadOnlySpan<float> channel) =>
        GainTo(levelDb, seconds, channel, [], channels: 1);

    /// <summary>The gain that brings the loudest stretch of a pair of channels to a level.</summary>
    public static float GainTo(float levelDb, float seconds, ReadOnlySpan<float> left, ReadOnlySpan<float> right) =>
        GainTo(levelDb, seconds, left, right, channels: 2);

    private static float GainTo(float levelDb, float seconds, ReadOnlySpan<float> first, ReadOnlySpan<float> second, int channels)
    {
        var energy = new double[first.Length / BlockFrames + 1];
        Add(first, energy);
        Add(second, energy);

        var window = Pcm.Frames(seconds) / BlockFrames;
        var loudest = 0d;
        for (var end = 1; end < energy.Length; end++)
        {
            loudest = Math.Max(loudest, energy[end] - energy[Math.Max(0, end - window)]);
        }

        return loudest > 0 ? Pcm.Gain(levelDb) / (float)Math.Sqrt(loudest / (window * BlockFrames * channels)) : 0;
    }

    private static void Add(ReadOnlySpan<float> channel, double[] energy)
    {
        if (channel.IsEmpty)
        {
            return;
        }

        var ear = new Filter(FilterKind.High, BassHz, 0.5f);
        var sum = 0d;
        for (var block = 1; block < energy.Length; block++)
        {
            foreach (var sample in channel.Slice((block - 1) * BlockFrames, BlockFrames))
            {
                var heard = ear.Next(sample);
                sum += heard * heard;
            }

            energy[block] += sum;
        }
    }
}
