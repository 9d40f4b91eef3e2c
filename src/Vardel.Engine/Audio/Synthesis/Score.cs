namespace Vardel.Engine.Synthesis;

/// <summary>Describes a piece of music: who plays, what they play and in which order.</summary>
/// <param name="Bpm">Beats a minute.</param>
/// <param name="BeatsPerBar">The metre.</param>
/// <param name="Tracks">The players, by name.</param>
/// <param name="Sections">The verses and choruses, by name.</param>
/// <param name="Form">Section names in playing order.</param>
public sealed record Score(
    float Bpm,
    int BeatsPerBar,
    Dictionary<string, Track> Tracks,
    Dictionary<string, Section> Sections,
    string[] Form)
{
    public float BarSeconds => BeatsPerBar * 60 / Bpm;

    public float Seconds => Form.Sum(name => Sections[name].Bars) * BarSeconds;

    /// <summary>Everything one track plays, with times in bars from the start of the piece.</summary>
    public IEnumerable<Note> NotesOf(string track)
    {
        var firstBar = 0;
        foreach (var section in Form.Select(name => Sections[name]))
        {
            if (section.Lines.TryGetValue(track, out var line))
            {
                foreach (var note in section.NotesOf(line, Tracks[track]))
                {
                    yield return note with { Start = note.Start + firstBar };
                }
            }

            firstBar += section.Bars;
        }
    }
}

/// <summary>One player of a piece.</summary>
/// <param name="Instrument">The instrument's name.</param>
/// <param name="LevelDb">Its loudest moment beside the other tracks'.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Reverb">How much of it goes to the room, from 0 to 1.</param>
/// <param name="Lowest">The lowest note on which it builds a chord.</param>
public sealed record Track(string Instrument, float LevelDb, float Pan = 0, float Reverb = 0, string Lowest = "E3");

/// <summary>A stretch of a piece.</summary>
/// <param name="Chords">One chord a bar, such as "Am Dm E7 Am".</param>
/// <param name="Lines">What each track plays; a line shorter than the section repeats.</param>
public sealed record Section(string Chords, Dictionary<string, string> Lines)
{
    public int Bars => Chords.Count(' ') + 1;

    public List<Note> NotesOf(string line, Track track) => Notation.Read(line, Bars, Chords.Split(' '), track.Lowest);
}
