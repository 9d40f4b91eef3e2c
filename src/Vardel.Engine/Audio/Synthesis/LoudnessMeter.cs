namespace Vardel.Engine.Synthesis;

/// <summary>Hears a sound a block at a time, as <see cref="Loudness"/> measures it, so that a long one need not be held whole.</summary>
/// <param name="frames">The length of the sound.</param>
/// <param name="channels">How many channels it has.</param>
internal sealed class LoudnessMeter(int frames, int channels)
{
    public const int BlockFrames = 128;

    private const float BassHz = 80;

    private readonly double[] energy = new double[frames / BlockFrames + 1];
    private readonly Filter[] ears = [.. Enumerable.Range(0, channels).Select(_ => new Filter(FilterKind.High, BassHz, 0.5f))];
    private readonly double[] sums = new double[channels];

    /// <summary>
    /// Hears one channel's frames from <paramref name="firstFrame"/>, which starts a block, on; every channel hears each stretch
    /// in turn, and frames past the last whole block are not heard.
    /// </summary>
    public void Hear(int channel, ReadOnlySpan<float> samples, int firstFrame)
    {
        var ear = ears[channel];
        var sum = sums[channel];
        for (var at = 0; at + BlockFrames <= samples.Length; at += BlockFrames)
        {
            var block = (firstFrame + at) / BlockFrames + 1;
            if (block >= energy.Length)
            {
                break;
            }

            foreach (var sample in samples.Slice(at, BlockFrames))
            {
                var heard = ear.Next(sample);
                sum += heard * heard;
            }

            energy[block] += sum;
        }

        sums[channel] = sum;
    }

    /// <summary>The gain that brings the loudest stretch of that many seconds of what was heard to a level.</summary>
    public float GainTo(float levelDb, float seconds)
    {
        var window = Pcm.Frames(seconds) / BlockFrames;
        var loudest = 0d;
        for (var end = 1; end < energy.Length; end++)
        {
            loudest = Math.Max(loudest, energy[end] - energy[Math.Max(0, end - window)]);
        }

        return loudest > 0 ? Pcm.Gain(levelDb) / (float)Math.Sqrt(loudest / (window * BlockFrames * ears.Length)) : 0;
    }
}
