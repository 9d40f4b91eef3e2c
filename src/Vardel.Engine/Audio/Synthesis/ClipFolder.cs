/*
 * Turns sound recipes and scores from the content into named AudioClips, each given a function
 * that does its synthesis. Sounds and Music are lazy: a description is read and checked when the
 * caller's enumeration reaches it, and again on each new enumeration. Both paths go through
 * CheckPlayable, which compares instrument names with the table loaded at construction and tries
 * out the notation.
 */
namespace Vardel.Engine.Synthesis;

/// <summary>Makes clips of the descriptions in the content, after checking that they can be played.</summary>
public sealed class ClipFolder
{
    public const string SoundsFolder = "sounds";
    public const string MusicFolder = "music";

    /// <summary>
    /// Lies among the sounds but holds patches, not recipes, so Sounds has to pass over it.
    /// </summary>
    private const string InstrumentsFile = SoundsFolder + "/instruments.json";

    private readonly Dictionary<string, Patch[]> instruments = Content.Read<Dictionary<string, Patch[]>>(InstrumentsFile);

    /// <summary>Every effect of content/sounds, named by its key.</summary>
    public IEnumerable<AudioClip> Sounds() =>
        from file in Content.FilesIn(SoundsFolder)
        where file != InstrumentsFile
        from sound in Content.Read<Dictionary<string, SoundRecipe>>(file)
        select Sound(sound.Key, sound.Value, new ContentCheck(file));

    /// <summary>Every piece of content/music, named by its file.</summary>
    public IEnumerable<AudioClip> Music() => Content.FilesIn(MusicFolder).Select(Piece);

    private AudioClip Sound(string name, SoundRecipe recipe, ContentCheck check)
    {
        check.That(recipe.Seconds > 0, $"{name}.seconds", "It must be above 0.");
        foreach (var phrase in recipe.Phrases)
        {
            CheckPlayable(check, $"{name}.phrases", phrase.Instrument, () => Notation.Read(phrase.Notes));
        }

        // The recipe is rendered only when this function is called, with a new Synthesiser each
        // time.
        return new AudioClip(name, recipe.Seconds, () => new Synthesiser(instruments).Render(recipe));
    }

    private AudioClip Piece(string file)
    {
        var score = Content.Read<Score>(file);
        var check = new ContentCheck(file);
        check.That(score.Form.All(score.Sections.ContainsKey), "form", "It names a section that the piece lacks.");
        foreach (var (name, section) in score.Sections)
        {
            foreach (var (track, line) in section.Lines)
            {
                // Names the place within the file for the error, such as
                // "sections.verse.lines.bass".
                var field = $"sections.{name}.lines.{track}";
                check.That(score.Tracks.ContainsKey(track), field, "The piece has no such track.");
                // Reads the line as its track would, since the notes depend on both.
                CheckPlayable(check, field, score.Tracks[track].Instrument, () => section.NotesOf(line, score.Tracks[track]));
            }
        }

        return new AudioClip(
            Path.GetFileNameWithoutExtension(file), score.Seconds, () => (IStreamedClip)new Synthesiser(instruments).Arrange(score));
    }

    private void CheckPlayable(ContentCheck check, string field, string instrument, Func<List<Note>> read)
    {
        check.That(instruments.ContainsKey(instrument), field, $"There is no instrument \"{instrument}\".");
        try
        {
            // Run only for the exception it may throw; the notes are dropped. A FormatException
            // gains the file and field below, while other exceptions pass through unchanged.
            read();
        }
        catch (FormatException exception)
        {
            throw new ContentException(check.File, field, exception.Message, exception);
        }
    }
}
