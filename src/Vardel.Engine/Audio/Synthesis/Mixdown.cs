namespace Vardel.Engine.Synthesis;

/// <summary>A stereo tape on which notes are laid and which is then mastered into a clip's samples.</summary>
internal sealed class Mixdown(float seconds) : IDisposable
{
    private const int EarOffset = 37;
    private const float RumbleHz = 25;
    private const float FadeInSeconds = 0.001f;
    private const float FadeOutSeconds = 0.03f;

    private const int Left = 0;
    private const int Right = 1;
    private const int Room = 2;
    private const int Work = 3;

    private readonly WorkingTape tape = new(4, Pcm.Frames(seconds));

    private delegate float SampleOf(ReadOnlySpan<float> side, int frame);

    /// <summary>A track as long as the tape, to work on, shared by the tracks of a piece one after another.</summary>
    public Span<float> Scratch => tape.Track(Work);

    /// <summary>Adds samples to a track; what runs past its end is dropped.</summary>
    public static void Lay(ReadOnlySpan<float> samples, float atSeconds, float gain, Span<float> track)
    {
        var rest = track[Math.Min(track.Length, Pcm.Frames(atSeconds))..];
        for (var i = 0; i < samples.Length && i < rest.Length; i++)
        {
            rest[i] += samples[i] * gain;
        }
    }

    public void Add(ReadOnlySpan<float> samples, float atSeconds, float gain, float pan, float reverb)
    {
        var sides = Pcm.Pan(pan) * gain;
        Lay(samples, atSeconds, sides.X, tape.Track(Left));
        Lay(samples, atSeconds, sides.Y, tape.Track(Right));
        Lay(samples, atSeconds, gain * reverb, tape.Track(Room));
    }

    /// <summary>Masters a clip that starts and ends in silence, with its loudest stretch at a level.</summary>
    public short[] Master(float levelDb, float stretchSeconds)
    {
        var gain = Finish(levelDb, stretchSeconds);
        var last = tape.Frames - 1;
        float fadeIn = Pcm.Frames(FadeInSeconds), fadeOut = Pcm.Frames(FadeOutSeconds);
        return Interleave(tape.Frames, (side, i) => side[i] * gain * Math.Min(1, Math.Min(i / fadeIn, (last - i) / fadeOut)));
    }

    /// <summary>Masters a loop; the tape beyond its length is blended into its start.</summary>
    public short[] MasterLoop(float levelDb, float loopSeconds)
    {
        var gain = Finish(levelDb, Loudness.MomentSeconds);
        var length = Pcm.Frames(loopSeconds);
        float overlap = tape.Frames - length;
        return Interleave(length, (side, i) =>
            gain * (i < overlap ? side[i] * MathF.Sqrt(i / overlap) + side[length + i] * MathF.Sqrt(1 - i / overlap) : side[i]));
    }

    public void Dispose() => tape.Dispose();

    private float Finish(float levelDb, float stretchSeconds)
    {
        FinishSide(tape.Track(Left), 0);
        FinishSide(tape.Track(Right), EarOffset);
        return Loudness.GainTo(levelDb, stretchSeconds, tape.Track(Left), tape.Track(Right));
    }

    private void FinishSide(Span<float> side, int earOffset)
    {
        var wet = Scratch;
        Reverb.Render(tape.Track(Room), wet, earOffset);
        var rumble = new Filter(FilterKind.High, RumbleHz);
        for (var i = 0; i < side.Length; i++)
        {
            side[i] = rumble.Next(side[i] + wet[i]);
        }
    }

    private short[] Interleave(int frames, SampleOf sampleOf)
    {
        var left = tape.Track(Left);
        var right = tape.Track(Right);
        var samples = new short[frames * Pcm.Channels];
        for (var i = 0; i < frames; i++)
        {
            samples[2 * i] = (short)(Pcm.Limit(sampleOf(left, i)) * short.MaxValue);
            samples[2 * i + 1] = (short)(Pcm.Limit(sampleOf(right, i)) * short.MaxValue);
        }

        return samples;
    }
}
