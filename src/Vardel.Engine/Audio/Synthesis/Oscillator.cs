namespace Vardel.Engine.Synthesis;

/// <summary>Makes one raw tone, a sample at a time.</summary>
internal sealed class Oscillator(Waveform wave, float phase, SynthRandom random)
{
    private float[]? loop;
    private int head;

    /// <summary>The next sample of a tone that moves <paramref name="step"/> of a period each sample.</summary>
    public float Next(float step)
    {
        phase = (phase + step) % 1;
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Waveform.Noise => Noise(),
            _ => Pluck(step),
        };
    }

    // The jump is rounded over two samples; a sharp one would alias into a whine.
    private static float Saw(float at, float step)
    {
        var after = Math.Max(0, 1 - at / step);
        var before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    private float Noise() => 2 * random.NextSingle() - 1;

    // A plucked shape circling a delay line loses its highs on every lap, as a string does.
    // The two taps are weighted to make up the fraction of a sample that keeps it in tune.
    private float Pluck(float step)
    {
        var period = 1 / step;
        loop ??= PluckedShape((int)period + 1);
        var fraction = Math.Clamp(period - (loop.Length - 1), 0, 1);
        var next = (head + 1) % loop.Length;
        var sample = loop[head] = float.Lerp(loop[next], loop[head], fraction);
        head = next;
        return sample;
    }

    private float[] PluckedShape(int length)
    {
        var shape = Enumerable.Range(0, length).Select(i => (i < length / 5 ? 1 : 0) + 0.25f * Noise()).ToArray();
        var mean = shape.Average();
        return [.. shape.Select(sample => sample - mean)];
    }
}
