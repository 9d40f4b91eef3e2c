namespace Vardel.Engine.Synthesis;

/// <summary>
/// A piece whose notes are synthesised and placed, streamed from its start a stretch at a time; its samples are those that
/// mastering the whole piece on one tape gave, without a tape as long as the piece or its samples ever being held whole.
/// </summary>
public sealed class ArrangedPiece : IStreamedClip
{
    private readonly List<ArrangedTrack> tracks;

    internal ArrangedPiece(float seconds, List<ArrangedTrack> tracks, float levelDb)
    {
        (Frames, this.tracks) = (Pcm.Frames(seconds), tracks);
        var meter = new LoudnessMeter(Frames, channels: 2);
        var stream = new PieceStream(this, gain: 0);
        while (stream.MixNext(out var start))
        {
            meter.Hear(0, stream.Left, start);
            meter.Hear(1, stream.Right, start);
        }

        Gain = meter.GainTo(levelDb, seconds);
    }

    public int Frames { get; }

    internal IReadOnlyList<ArrangedTrack> Tracks => tracks;

    /// <summary>What brings the whole piece to its level.</summary>
    internal float Gain { get; }

    public IClipStream Open() => new PieceStream(this, Gain);
}
