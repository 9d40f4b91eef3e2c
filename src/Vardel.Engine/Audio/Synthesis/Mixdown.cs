namespace Vardel.Engine.Synthesis;

/// <summary>A stereo tape on which notes are laid and which is then mastered into a clip's samples.</summary>
internal sealed class Mixdown(float seconds) : IDisposable
{
    /// <summary>How much later the right ear hears each of the room's echoes than the left.</summary>
    public const int EarOffset = 37;

    /// <summary>What lies below this is taken out of the finished sides: it moves a speaker without being heard.</summary>
    public const float RumbleHz = 25;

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

    /// <summary>Adds samples to a track from a frame on; what runs past its end is dropped.</summary>
    public static void Lay(ReadOnlySpan<float> samples, int atFrame, float gain, Span<float> track)
    {
        var rest = track[Math.Min(track.Length, atFrame)..];
        for (var i = 0; i < samples.Length && i < rest.Length; i++)
        {
            rest[i] += samples[i] * gain;
        }
    }

    public void Add(ReadOnlySpan<float> samples, float atSeconds, float gain, float pan, float reverb)
    {
        var (sides, at) = (Pcm.Pan(pan) * gain, Pcm.Frames(atSeconds));
        Lay(samples, at, sides.X, tape.Track(Left));
        Lay(samples, at, sides.Y, tape.Track(Right));
        Lay(samples, at, gain * reverb, tape.Track(Room));
    }

    /// <summary>Masters a clip that starts and ends in silence, with its loudest stretch at a level.</summary>
    public short[] Master(float levelDb, float stretchSeconds)
    {
        var gain = Finish(levelDb, stretchSeconds);
        var last = tape.Frames - 1;
        return Interleave(tape.Frames, (side, i) => side[i] * gain * Fade(i, last));
    }

    /// <summary>How far a mastered clip that ends on frame <paramref name="last"/> is faded in or out at a frame.</summary>
    public static float Fade(int frame, int last)
    {
        float fadeIn = Pcm.Frames(FadeInSeconds), fadeOut = Pcm.Frames(FadeOutSeconds);
        return Math.Min(1, Math.Min(frame / fadeIn, (last - frame) / fadeOut));
    }

    /// <summary>A finished sample as a clip holds it.</summary>
    public static short ToSample(float sample) => (short)(Pcm.Limit(sample) * short.MaxValue);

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
        new Reverb(earOffset).Render(tape.Track(Room), wet);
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
            samples[2 * i] = ToSample(sampleOf(left, i));
            samples[2 * i + 1] = ToSample(sampleOf(right, i));
        }

        return samples;
    }
}
