namespace Vardel.Engine.Synthesis;

/// <summary>One track of an arranged piece: its placed notes, and how loud it is in each side and in the room.</summary>
/// <param name="Sides">The gains of the left and the right side.</param>
/// <param name="RoomGain">The gain of what it sends to the room.</param>
internal sealed record ArrangedTrack(List<PlacedNote> Notes, Vector2 Sides, float RoomGain)
{
    // A note may come this much ahead of the one before, since players are never quite on the beat.
    private const int EarliestFrames = Pcm.SampleRate;

    /// <summary>
    /// Fills a stretch from <paramref name="start"/> on with the notes that sound in it, each added where it lies as a whole
    /// track would have it; <paramref name="firstSounding"/> carries from one stretch to the next the first that may sound, and the shelf holds their samples.
    /// </summary>
    public static void Lay(
        List<PlacedNote> notes, int start, int frames, Span<float> stretch, ref int firstSounding, NoteShelf shelf)
    {
        stretch.Clear();
        var end = start + stretch.Length;
        for (var n = firstSounding; n < notes.Count; n++)
        {
            var note = notes[n];
            if (note.Start >= end)
            {
                if (note.Start > end + EarliestFrames)
                {
                    break;
                }

                continue;
            }

            var noteEnd = Math.Min(frames, note.Start + note.Sound.Length);
            if (noteEnd <= start)
            {
                firstSounding += n == firstSounding ? 1 : 0;
                continue;
            }

            var samples = shelf.Samples(note.Sound);
            for (var frame = Math.Max(start, note.Start); frame < Math.Min(noteEnd, end); frame++)
            {
                stretch[frame - start] += samples[frame - note.Start] * note.Gain;
            }
        }
    }

    public void Lay(int start, int frames, Span<float> stretch, ref int firstSounding, NoteShelf shelf) =>
        Lay(Notes, start, frames, stretch, ref firstSounding, shelf);
}
