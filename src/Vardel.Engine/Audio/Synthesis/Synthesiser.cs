namespace Vardel.Engine.Synthesis;

/// <summary>Renders sound recipes and scores; the same description always gives the same samples.</summary>
public sealed class Synthesiser(IReadOnlyDictionary<string, Patch[]> instruments)
{
    public const float MusicLevelDb = -25;

    private const int Seed = 1;
    private const float LoopOverlapSeconds = 1.5f;
    private const float ScatterWidth = 0.7f;

    // Players are never quite on the beat or equally strong; without this a band sounds like a machine.
    private const float LoosenessSeconds = 0.006f;
    private const float Unevenness = 0.15f;

    public short[] Render(SoundRecipe recipe)
    {
        var random = new SynthRandom(Seed);
        using var tape = new Mixdown(recipe.Seconds + (recipe.Loop ? LoopOverlapSeconds : 0));
        foreach (var layer in recipe.Layers)
        {
            foreach (var at in layer.At)
            {
                AddLayer(tape, layer, at, recipe.Reverb, random);
            }
        }

        foreach (var phrase in recipe.Phrases)
        {
            Perform(phrase.Instrument, Notation.Read(phrase.Notes), phrase.BarSeconds, tape.Scratch, random);
            tape.Add(tape.Scratch, 0, phrase.Gain, 0, recipe.Reverb);
        }

        return recipe.Loop
            ? tape.MasterLoop(recipe.LevelDb, recipe.Seconds)
            : tape.Master(recipe.LevelDb, Loudness.MomentSeconds);
    }

    /// <summary>
    /// Readies a piece to be streamed: every track's notes placed, with where each was in the chance that it drew on, and every
    /// track and the whole brought to their levels. It holds no samples; its streams give those that mastering the whole piece
    /// at once gave.
    /// </summary>
    public ArrangedPiece Arrange(Score score)
    {
        var random = new SynthRandom(Seed);
        var frames = Pcm.Frames(score.Seconds);
        var tracks = new List<ArrangedTrack>();
        foreach (var (name, track) in score.Tracks)
        {
            var notes = Place(track.Instrument, score.NotesOf(name), score.BarSeconds, random);
            var meter = new LoudnessMeter(frames, channels: 1);
            var (scratch, shelf, firstSounding) = (new float[PieceStream.ChunkFrames], PieceStream.Shelf(), 0);
            for (var start = 0; start < frames; start += scratch.Length)
            {
                var chunk = scratch.AsSpan(0, Math.Min(scratch.Length, frames - start));
                ArrangedTrack.Lay(notes, start, frames, chunk, ref firstSounding, shelf);
                meter.Hear(0, chunk, start);
                shelf.LetGo(start + chunk.Length);
            }

            var gain = meter.GainTo(track.LevelDb, Loudness.MomentSeconds);
            tracks.Add(new ArrangedTrack(notes, Pcm.Pan(track.Pan) * gain, gain * track.Reverb));
        }

        return new ArrangedPiece(score.Seconds, tracks, MusicLevelDb);
    }

    private static void AddLayer(Mixdown tape, SoundLayer layer, float at, float reverb, SynthRandom random)
    {
        if (layer.Scatter is not { } scatter)
        {
            tape.Add(PatchPlayer.Play([layer], 0, layer.Hold, random), at, 1, 0, reverb);
            return;
        }

        for (var i = 0; i < scatter.Count; i++)
        {
            var stray = Pcm.Interval(scatter.Semitones * (2 * random.NextSingle() - 1));
            var copy = layer with
            {
                Ratio = layer.Ratio * stray,
                Formants = [.. layer.Formants.Select(formant => formant * MathF.Sqrt(stray))],
            };
            var start = at + scatter.Seconds * (i + random.NextSingle()) / scatter.Count;
            var pan = ScatterWidth * (2 * random.NextSingle() - 1);
            tape.Add(PatchPlayer.Play([copy], 0, layer.Hold, random), start, 1 - random.NextSingle() / 2, pan, reverb);
        }
    }

    private void Perform(string instrument, IEnumerable<Note> notes, float barSeconds, Span<float> track, SynthRandom random)
    {
        track.Clear();
        var shelf = new NoteShelf(int.MaxValue);
        foreach (var note in Place(instrument, notes, barSeconds, random, shelf))
        {
            Mixdown.Lay(shelf.Samples(note.Sound), note.Start, note.Gain, track);
        }
    }

    // Each note is made once here, in order, for the chance that it draws on; the shelf, if any, keeps what is made.
    private List<PlacedNote> Place(
        string instrument, IEnumerable<Note> notes, float barSeconds, SynthRandom random, NoteShelf? shelf = null)
    {
        var played = new Dictionary<(int Key, float Length), NoteSound>();
        var placed = new List<PlacedNote>();
        foreach (var note in notes)
        {
            if (!played.TryGetValue((note.Key, note.Length), out var sound))
            {
                var (patches, hold) = (instruments[instrument], note.Length * barSeconds);
                sound = new NoteSound(patches, note.Hz, hold, random.Copy());
                var samples = PatchPlayer.Play(patches, note.Hz, hold, random);
                shelf?.Put(sound, samples);
                played[(note.Key, note.Length)] = sound;
            }

            var start = Pcm.Frames(note.Start * barSeconds + LoosenessSeconds * random.NextSingle());
            sound.StartsAt(start);
            placed.Add(new PlacedNote(sound, start, note.Strength * (1 - Unevenness * random.NextSingle())));
        }

        foreach (var sound in played.Values)
        {
            sound.OrderStarts();
        }

        return placed;
    }
}
