/*
 * Filters one signal a sample at a time, carrying two states from each call of Next to the
 * following one, so every signal needs its own instance. Tune changes the frequency but keeps
 * those states, which lets a glide run on unbroken.
 */
namespace Vardel.Engine.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency glides.</summary>
internal sealed class Filter
{
    private readonly FilterKind kind;
    private readonly float damping;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(FilterKind kind, float hz, float q = 0.7f)
    {
        this.kind = kind;
        damping = 1 / q;
        Tune(hz);
    }

    public void Tune(float hz)
    {
        // The cap keeps the tangent finite, as it has a pole at half the sample rate.
        slope = MathF.Tan(MathF.PI * Math.Min(hz / Pcm.SampleRate, 0.45f));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = Pcm.Settle(2 * band - bandState);
        lowState = Pcm.Settle(2 * low - lowState);
        // Damping scales the band to a peak gain of 1 whatever the q.
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}
