namespace Vardel.Engine.Synthesis;

/// <summary>Mixes and masters an arranged piece a stretch at a time, from its start to its end.</summary>
internal sealed class PieceStream : IClipStream
{
    /// <summary>The frames mixed at a time: a whole number of the loudness meter's blocks.</summary>
    public const int ChunkFrames = 32 * LoudnessMeter.BlockFrames;

    // Most of a piece's notes come back within a few bars, and making them again costs more than holding them meanwhile.
    private const float KeepSeconds = 4;

    private readonly ArrangedPiece piece;
    private readonly float gain;
    private readonly float[] left = new float[ChunkFrames];
    private readonly float[] right = new float[ChunkFrames];
    private readonly float[] room = new float[ChunkFrames];
    private readonly float[] track = new float[ChunkFrames];
    private readonly float[] wet = new float[ChunkFrames];
    private readonly int[] firstSounding;
    private readonly Reverb leftRoom = new(0);
    private readonly Reverb rightRoom = new(Mixdown.EarOffset);
    private readonly Filter leftRumble = new(FilterKind.High, Mixdown.RumbleHz);
    private readonly Filter rightRumble = new(FilterKind.High, Mixdown.RumbleHz);
    private readonly short[] mastered = new short[ChunkFrames * Pcm.Channels];
    private readonly NoteShelf shelf = Shelf();
    private int mixed;
    private int lastFrames;
    private int masteredLength;
    private int masteredRead;

    /// <param name="gain">What brings the whole piece to its level.</param>
    public PieceStream(ArrangedPiece piece, float gain)
    {
        (this.piece, this.gain) = (piece, gain);
        firstSounding = new int[piece.Tracks.Count];
    }

    /// <summary>A shelf for the notes of a piece mixed from its start to its end.</summary>
    public static NoteShelf Shelf() => new(Pcm.Frames(KeepSeconds));

    public int Read(Span<short> samples)
    {
        var written = 0;
        while (written < samples.Length)
        {
            if (masteredRead == masteredLength && !MasterNext())
            {
                break;
            }

            var count = Math.Min(samples.Length - written, masteredLength - masteredRead);
            mastered.AsSpan(masteredRead, count).CopyTo(samples[written..]);
            (written, masteredRead) = (written + count, masteredRead + count);
        }

        return written;
    }

    /// <summary>The left side of the stretch mixed last.</summary>
    public ReadOnlySpan<float> Left => left.AsSpan(0, lastFrames);

    /// <summary>The right side of the stretch mixed last.</summary>
    public ReadOnlySpan<float> Right => right.AsSpan(0, lastFrames);

    /// <summary>
    /// Mixes the next stretch of both finished sides, before the whole is brought to its level, and says where it starts;
    /// false at the end.
    /// </summary>
    public bool MixNext(out int start)
    {
        (start, lastFrames) = (mixed, Math.Max(0, Math.Min(ChunkFrames, piece.Frames - mixed)));
        var frames = lastFrames;
        if (frames == 0)
        {
            return false;
        }

        var leftSide = left.AsSpan(0, frames);
        var rightSide = right.AsSpan(0, frames);
        var sent = room.AsSpan(0, frames);
        var played = track.AsSpan(0, frames);
        leftSide.Clear();
        rightSide.Clear();
        sent.Clear();
        for (var t = 0; t < piece.Tracks.Count; t++)
        {
            var arranged = piece.Tracks[t];
            arranged.Lay(start, piece.Frames, played, ref firstSounding[t], shelf);
            Mixdown.Lay(played, 0, arranged.Sides.X, leftSide);
            Mixdown.Lay(played, 0, arranged.Sides.Y, rightSide);
            Mixdown.Lay(played, 0, arranged.RoomGain, sent);
        }

        Finish(leftSide, leftRoom, leftRumble, sent);
        Finish(rightSide, rightRoom, rightRumble, sent);
        mixed += frames;
        shelf.LetGo(mixed);
        return true;
    }

    private bool MasterNext()
    {
        MixNext(out var start);
        var leftSide = Left;
        var rightSide = Right;
        var last = piece.Frames - 1;
        for (var i = 0; i < leftSide.Length; i++)
        {
            var fade = Mixdown.Fade(start + i, last);
            mastered[2 * i] = Mixdown.ToSample(leftSide[i] * gain * fade);
            mastered[2 * i + 1] = Mixdown.ToSample(rightSide[i] * gain * fade);
        }

        (masteredLength, masteredRead) = (leftSide.Length * Pcm.Channels, 0);
        return masteredLength > 0;
    }

    // As the whole tape's sides were finished: the room's echoes added, and then the rumble taken out.
    private void Finish(Span<float> side, Reverb ear, Filter rumble, ReadOnlySpan<float> sent)
    {
        var echoes = wet.AsSpan(0, side.Length);
        ear.Render(sent, echoes);
        for (var i = 0; i < side.Length; i++)
        {
            side[i] = rumble.Next(side[i] + echoes[i]);
        }
    }
}
