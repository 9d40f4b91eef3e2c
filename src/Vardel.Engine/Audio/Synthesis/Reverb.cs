namespace Vardel.Engine.Synthesis;

/// <summary>A room: damped echoes in parallel, smeared by all-pass delays in series.</summary>
internal static class Reverb
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const float Wet = 0.09f;
    private const float Smear = 0.6f;

    // Primes, so that no two echoes ever line up into a ring.
    private static ReadOnlySpan<int> EchoDelays => [1301, 1459, 1613, 1787, 1949, 2113];

    private static ReadOnlySpan<int> SmearDelays => [601, 389, 173];

    /// <summary>What one ear hears of the room; another <paramref name="offset"/> gives the other ear.</summary>
    public static void Render(ReadOnlySpan<float> dry, Span<float> wet, int offset)
    {
        wet.Clear();
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay + offset];
            var dull = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var echo = ref line[i % line.Length];
                wet[i] += echo * Wet;
                dull = Pcm.Settle(float.Lerp(echo, dull, Damping));
                echo = dry[i] + dull * Feedback;
            }
        }

        foreach (var delay in SmearDelays)
        {
            var line = new float[delay + offset];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var echo = ref line[i % line.Length];
                var fed = Pcm.Settle(wet[i] + echo * Smear);
                wet[i] = echo - fed * Smear;
                echo = fed;
            }
        }
    }
}
