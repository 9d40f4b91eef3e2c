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
