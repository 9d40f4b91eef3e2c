/*
 * Plays a streamed clip through a ring with one writer and one reader: Make, on a pool task, fills
 * it from the clip's stream, and Read empties it into the caller's span. The counts made and taken
 * only grow, and their difference is how many samples wait in the ring. Make returns once the ring
 * is full, so TopUp has to be called regularly to start it again.
 */
namespace Vardel.Engine;

/// <summary>
/// A take of a streamed clip: another thread keeps a few seconds of it made ahead of the device, which takes them from a ring.
/// </summary>
internal sealed class StreamedFeed : VoiceFeed
{
    private const float AheadSeconds = 2;
    private const int SkipFrames = 4096;

    private readonly IStreamedClip clip;
    private readonly bool loop;
    private readonly short[] ring = new short[Pcm.Frames(AheadSeconds) * Pcm.Channels];
    private IClipStream stream;
    private int toSkip;
    private long made;
    private long taken;
    private bool ended;
    private Task making;

    public StreamedFeed(IStreamedClip clip, int fromFrame, bool loop)
    {
        (this.clip, this.loop, stream) = (clip, loop, clip.Open());
        // A start past the clip's end wraps round: frame 2500 of a 1000-frame clip skips 500
        // frames, held here as samples.
        toSkip = clip.Frames > 0 ? fromFrame % clip.Frames * Pcm.Channels : 0;
        IsAtStart = toSkip == 0;
        making = Task.Run(Make);
    }

    public override bool IsAtStart { get; }

    /// <summary>
    /// Reads ended first: once it is set, made no longer grows, so equal counts mean the last
    /// sample was taken.
    /// </summary>
    public override bool IsOver => making.IsFaulted || (Volatile.Read(ref ended) && Volatile.Read(ref taken) == Volatile.Read(ref made));

    public override int Read(Span<short> into)
    {
        var (from, available) = (Volatile.Read(ref taken), Volatile.Read(ref made));
        var count = (int)Math.Min(into.Length, available - from);
        for (var i = 0; i < count; i++)
        {
            into[i] = ring[(from + i) % ring.Length];
        }

        // Moves on only after the copy, since this hands the places back to Make to overwrite.
        Volatile.Write(ref taken, from + count);
        return count;
    }

    // Half the ring is a second ahead of the device, which a frame of the game never falls behind.
    public override void TopUp()
    {
        if (making.IsCompleted && !Volatile.Read(ref ended)
            && Volatile.Read(ref made) - Volatile.Read(ref taken) < ring.Length / 2)
        {
            making = Task.Run(Make);
        }
    }

    private void Make()
    {
        if (toSkip > 0)
        {
            var skipped = new short[SkipFrames * Pcm.Channels];
            while (toSkip > 0 && stream.Read(skipped.AsSpan(0, Math.Min(skipped.Length, toSkip))) is var count and > 0)
            {
                toSkip -= count;
            }
        }

        var at = Volatile.Read(ref made);
        while (at - Volatile.Read(ref taken) < ring.Length)
        {
            var start = (int)(at % ring.Length);
            // Stops at the ring's end or at samples not yet taken: with a ring of 10, at 18 and
            // taken 12, 4 are free but only 2 fit before the wrap.
            var room = (int)Math.Min(ring.Length - start, ring.Length - (at - Volatile.Read(ref taken)));
            var count = stream.Read(ring.AsSpan(start, room));
            // An empty clip ends even when looped, or it would be reopened forever.
            if (count == 0 && (!loop || clip.Frames == 0))
            {
                Volatile.Write(ref ended, true);
                return;
            }

            stream = count == 0 ? clip.Open() : stream;
            at += count;
            Volatile.Write(ref made, at);
        }
    }
}
