namespace Vardel.Engine.Synthesis;

/// <summary>The raw tone an oscillator makes.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    String,
}

/// <summary>Which side of its frequency a filter lets through.</summary>
public enum FilterKind
{
    Low,
    Band,
    High,
}

/// <summary>A slow periodic change of pitch or loudness.</summary>
/// <param name="Hz">Swings a second.</param>
/// <param name="Depth">Semitones for pitch, a share of 1 for loudness.</param>
public sealed record Wobble(float Hz, float Depth);

/// <summary>A resonant filter whose frequency may glide.</summary>
/// <param name="Kind">What it lets through.</param>
/// <param name="Hz">Its frequency when the note starts.</param>
/// <param name="ToHz">The frequency it glides to; 0 for none.</param>
/// <param name="Seconds">How long the glide takes.</param>
/// <param name="Q">Resonance: the higher, the narrower.</param>
public sealed record FilterSweep(FilterKind Kind, float Hz, float ToHz = 0, float Seconds = 0.1f, float Q = 0.7f);

/// <summary>One oscillator with its envelope and filters; an instrument is a few of them sounding together.</summary>
public record Patch
{
    /// <summary>The raw tone.</summary>
    public Waveform Wave { get; init; }

    /// <summary>Strength beside the other patches.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>A fixed pitch; 0 follows the note played.</summary>
    public float Hz { get; init; }

    /// <summary>Multiplies the pitch, for overtones.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>Oscillators sounding at once.</summary>
    public int Unison { get; init; } = 1;

    /// <summary>Cents between the lowest and the highest of them.</summary>
    public float Detune { get; init; }

    /// <summary>Seconds to full strength.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds in which the tone then falls two thirds of the way to <see cref="Sustain"/>; 0 holds it.</summary>
    public float Decay { get; init; }

    /// <summary>The share of full strength that the decay settles on.</summary>
    public float Sustain { get; init; }

    /// <summary>Seconds to silence once the note is let go.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>Semitones the note starts away from its pitch.</summary>
    public float Bend { get; init; }

    /// <summary>Seconds in which two thirds of the bend is gone.</summary>
    public float BendSeconds { get; init; } = 0.03f;

    /// <summary>Semitones the pitch drifts over the whole note.</summary>
    public float Slide { get; init; }

    /// <summary>A wobble of pitch.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>A wobble of loudness.</summary>
    public Wobble? Tremolo { get; init; }

    /// <summary>Overdrive ahead of the filters; 0 is clean.</summary>
    public float Drive { get; init; }

    /// <summary>Shapes the tone's brightness.</summary>
    public FilterSweep? Filter { get; init; }

    /// <summary>Resonances of a mouth, in hertz, which turn a buzz into a vowel.</summary>
    public float[] Formants { get; init; } = [];
}
