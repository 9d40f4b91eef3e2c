namespace Vardel.Engine.Synthesis;

/// <summary>One note: its start and length in bars, its key (69 is A4) and its strength.</summary>
public readonly record struct Note(float Start, float Length, int Key, float Strength)
{
    public float Hz => 440 * MathF.Pow(2, (Key - 69) / 12f);
}

/// <summary>Reads a line of music such as "A4 - C5 . | 1 c 5 c".</summary>
/// <remarks>
/// Bars are parted by '|' and shared evenly among their steps. A step is a note ("F#4"), a rest ('.'), more of the
/// note before ('-'), a loud or soft drum stroke ('x', 'o'), the bar's chord ('c') or one of its tones
/// (1, 3, 5, 8, 10, or -5 for the fifth below). '+' joins steps that sound together.
/// </remarks>
public static class Notation
{
    private const string Letters = "C D EF G A B";
    private const int Octave = 12;
    private const int Fifth = 7;
    private const int DrumKey = 57;
    private const float SoftStroke = 0.45f;

    /// <summary>Reads a line once through, with no harmony under it.</summary>
    public static List<Note> Read(string line) => Read(line, line.Count('|') + 1, ["C"], "C4");

    /// <summary>Reads a line, repeating it to fill <paramref name="barCount"/> bars.</summary>
    public static List<Note> Read(string line, int barCount, string[] chords, string lowest)
    {
        var bars = line.Split('|');
        var notes = new List<Note>();
        var firstSounding = 0;
        for (var bar = 0; bar < barCount; bar++)
        {
            var steps = bars[bar % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var length = 1f / steps.Length;
            for (var step = 0; step < steps.Length; step++)
            {
                if (steps[step] == "-")
                {
                    for (var i = firstSounding; i < notes.Count; i++)
                    {
                        notes[i] = notes[i] with { Length = notes[i].Length + length };
                    }

                    continue;
                }

                firstSounding = notes.Count;
                var strength = steps[step] == "o" ? SoftStroke : 1;
                foreach (var key in steps[step].Split('+').SelectMany(part => Keys(part, chords[bar % chords.Length], lowest)))
                {
                    notes.Add(new Note(bar + step * length, length, key, strength));
                }
            }
        }

        return notes;
    }

    private static IEnumerable<int> Keys(string step, string chord, string lowest)
    {
        var floor = Key(lowest);
        var root = Above(floor, PitchClass(chord, out var quality));
        var third = root + (quality.StartsWith('m') ? 3 : 4);
        int[] tones = quality.EndsWith('7') ? [root, third, root + Fifth, root + 10] : [root, third, root + Fifth];
        return step switch
        {
            "." => [],
            "x" or "o" => [DrumKey],
            "c" => tones.Select(tone => Above(floor, tone)),
            "1" => [root],
            "3" => [third],
            "5" => [root + Fifth],
            "8" => [root + Octave],
            "10" => [third + Octave],
            "-5" => [root + Fifth - Octave],
            _ => [Key(step)],
        };
    }

    private static int Above(int floor, int key) => floor + ((key - floor) % Octave + Octave) % Octave;

    private static int Key(string note) =>
        PitchClass(note, out var rest) + Octave * (int.TryParse(rest, out var octave) ? octave + 1 : throw Unreadable(note));

    private static int PitchClass(string text, out string rest)
    {
        var letter = Letters.IndexOf(text[0]);
        var accidental = text[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return letter >= 0 ? letter + accidental : throw Unreadable(text);
    }

    private static FormatException Unreadable(string text) => new($"\"{text}\" is neither a note nor a chord");
}
