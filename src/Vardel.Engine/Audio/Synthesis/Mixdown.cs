namespace Vardel.Engine.Synthesis;

/// <summary>A stereo tape on which notes are laid and which is then mastered into a clip's samples.</summary>
internal sealed class Mixdown(float seconds)
{
    private const int EarOffset = 37;
    private const float RumbleHz = 25;
    private const float FadeInSeconds = 0.001f;
    private const float FadeOutSeconds = 0.03f;

    private readonly float[] left = new float[Pcm.Frames(seconds)];
    private readonly float[] right = new float[Pcm.Frames(seconds)];
    private readonly float[] room = new float[Pcm.Frames(seconds)];

    /// <summary>A track as long as the tape, to work on. Shared, since each one of a long piece is some 15 MB.</summary>
    public float[] Scratch { get; } = new float[Pcm.Frames(seconds)];

    /// <summary>Adds samples to a track; what runs past its end is dropped.</summary>
    public static void Lay(float[] samples, float atSeconds, float gain, float[] track)
    {
        var rest = track.AsSpan(Math.Min(track.Length, Pcm.Frames(atSeconds)));
        for (var i = 0; i < samples.Length && i < rest.Length; i++)
        {
            rest[i] += samples[i] * gain;
        }
    }

    public void Add(float[] samples, float atSeconds, float gain, float pan, float reverb)
    {
        var sides = Pcm.Pan(pan) * gain;
        Lay(samples, atSeconds, sides.X, left);
        Lay(samples, atSeconds, sides.Y, right);
        Lay(samples, atSeconds, gain * reverb, room);
    }

    /// <summary>Masters a clip that starts and ends in silence, with its loudest stretch at a level.</summary>
    public short[] Master(float levelDb, float stretchSeconds)
    {
        var gain = Finish(levelDb, stretchSeconds);
        var last = left.Length - 1;
        float fadeIn = Pcm.Frames(FadeInSeconds), fadeOut = Pcm.Frames(FadeOutSeconds);
        return Interleave(left.Length, (side, i) => side[i] * gain * Math.Min(1, Math.Min(i / fadeIn, (last - i) / fadeOut)));
    }

    /// <summary>Masters a loop; the tape beyond its length is blended into its start.</summary>
    public short[] MasterLoop(float levelDb, float loopSeconds)
    {
        var gain = Finish(levelDb, Loudness.MomentSeconds);
        var length = Pcm.Frames(loopSeconds);
        float overlap = left.Length - length;
        return Interleave(length, (side, i) =>
            gain * (i < overlap ? side[i] * MathF.Sqrt(i / overlap) + side[length + i] * MathF.Sqrt(1 - i / overlap) : side[i]));
    }

    private float Finish(float levelDb, float stretchSeconds)
    {
        FinishSide(left, 0);
        FinishSide(right, EarOffset);
        return Loudness.GainTo(levelDb, stretchSeconds, left, right);
    }

    private void FinishSide(float[] side, int earOffset)
    {
        Reverb.Render(room, Scratch, earOffset);
        var rumble = new Filter(FilterKind.High, RumbleHz);
        for (var i = 0; i < side.Length; i++)
        {
            side[i] = rumble.Next(side[i] + Scratch[i]);
        }
    }

    private short[] Interleave(int frames, Func<float[], int, float> sampleOf)
    {
        var samples = new short[frames * Pcm.Channels];
        for (var i = 0; i < frames; i++)
        {
            samples[2 * i] = (short)(Pcm.Limit(sampleOf(left, i)) * short.MaxValue);
            samples[2 * i + 1] = (short)(Pcm.Limit(sampleOf(right, i)) * short.MaxValue);
        }

        return samples;
    }
}
