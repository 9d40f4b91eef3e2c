namespace Vardel.Engine.Synthesis;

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
