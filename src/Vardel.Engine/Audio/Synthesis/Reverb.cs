namespace Vardel.Engine.Synthesis;

/// <summary>
/// A room as one ear hears it: damped echoes in parallel, smeared by all-pass delays in series. It hears a sound a stretch at a
/// time, and sounds the same however the stretches are cut.
/// </summary>
/// <param name="offset">Lengthens every delay; another offset gives the other ear.</param>
internal sealed class Reverb(int offset)
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const float Wet = 0.09f;
    private const float Smear = 0.6f;

    private readonly DelayLine[] echoes = Lines(EchoDelays, offset);
    private readonly DelayLine[] smears = Lines(SmearDelays, offset);

    // Primes, so that no two echoes ever line up into a ring.
    private static ReadOnlySpan<int> EchoDelays => [1301, 1459, 1613, 1787, 1949, 2113];

    private static ReadOnlySpan<int> SmearDelays => [601, 389, 173];

    /// <summary>What the ear hears of the room for the next stretch of the dry sound.</summary>
    public void Render(ReadOnlySpan<float> dry, Span<float> wet)
    {
        wet.Clear();
        foreach (var echoLine in echoes)
        {
            var (line, head, dull) = (echoLine.Samples, echoLine.Head, echoLine.Dull);
            for (var i = 0; i < dry.Length; i++)
            {
                ref var echo = ref line[head];
                wet[i] += echo * Wet;
                dull = Pcm.Settle(float.Lerp(echo, dull, Damping));
                echo = dry[i] + dull * Feedback;
                head = head + 1 == line.Length ? 0 : head + 1;
            }

            (echoLine.Head, echoLine.Dull) = (head, dull);
        }

        foreach (var smearLine in smears)
        {
            var (line, head) = (smearLine.Samples, smearLine.Head);
            for (var i = 0; i < wet.Length; i++)
            {
                ref var echo = ref line[head];
                var fed = Pcm.Settle(wet[i] + echo * Smear);
                wet[i] = echo - fed * Smear;
                echo = fed;
                head = head + 1 == line.Length ? 0 : head + 1;
            }

            smearLine.Head = head;
        }
    }

    private static DelayLine[] Lines(ReadOnlySpan<int> delays, int offset)
    {
        var lines = new DelayLine[delays.Length];
        for (var i = 0; i < delays.Length; i++)
        {
            lines[i] = new DelayLine(new float[delays[i] + offset]);
        }

        return lines;
    }

    private sealed class DelayLine(float[] samples)
    {
        public float[] Samples => samples;

        public int Head { get; set; }

        public float Dull { get; set; }
    }
}
