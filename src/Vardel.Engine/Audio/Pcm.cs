namespace Vardel.Engine;

/// <summary>The one sample format of all sound, 16-bit stereo frames, and the arithmetic that goes with it.</summary>
public static class Pcm
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    public static int Frames(float seconds) => (int)(seconds * SampleRate);

    /// <summary>The ratio of two pitches that many semitones apart.</summary>
    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The left and right gains of a place from -1 to 1; both are 1 in the middle.</summary>
    public static Vector2 Pan(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));

    /// <summary>Rounds peaks off so that no sum of sounds can clip.</summary>
    public static float Limit(float sample) =>
        Math.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    // A dying echo would sink into subnormal floats, on which processors are a hundred times slower.
    internal static float Settle(float sample) => Math.Abs(sample) < 1e-15f ? 0 : sample;
}
