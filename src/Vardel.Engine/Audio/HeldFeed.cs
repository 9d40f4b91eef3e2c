/*
 * Copies a clip's samples out of an array held in memory, through a cursor that the constructor
 * places, Read advances and IsOver compares with the array's end.
 */
namespace Vardel.Engine;

/// <summary>A take of a clip whose samples are held whole.</summary>
internal sealed class HeldFeed : VoiceFeed
{
    private readonly short[] samples;
    private readonly bool loop;
    private int position;

    public HeldFeed(short[] samples, int fromFrame, bool loop)
    {
        (this.samples, this.loop) = (samples, loop);
        // Wraps a start past the end: frame 23 of a 10-frame clip becomes frame 3, index 6.
        position = fromFrame % (samples.Length / Pcm.Channels) * Pcm.Channels;
        IsAtStart = position == 0;
    }

    public override bool IsAtStart { get; }

    public override bool IsOver => position == samples.Length;

    public override int Read(Span<short> into)
    {
        var written = 0;
        while (written < into.Length && position < samples.Length)
        {
            var count = Math.Min(into.Length - written, samples.Length - position);
            samples.AsSpan(position, count).CopyTo(into[written..]);
            (written, position) = (written + count, position + count);
            // Rewinding at once lets one read span several laps and keeps a loop from being over.
            position = loop && position == samples.Length ? 0 : position;
        }

        return written;
    }
}
