/*
 * Gives each scenario a new game and audits the screen whenever the game reports a shot. Findings
 * add up over all calls to Play, so one report serves a whole run and is read after the last
 * scenario.
 */
namespace Vardel.Playtest;

/// <summary>Plays scenarios of screens, with or without a window, and gathers what is wrong on each screen they mark.</summary>
public sealed class ShotsReport
{
    /// <summary>
    /// Sets merge repeats and keep the output in order. Clipping faults carry the shot's name and
    /// so count once per shot, while a picture missing on ten screens counts once.
    /// </summary>
    private readonly SortedSet<string> clipped = [];
    private readonly SortedSet<string> missingTerms = [];
    private readonly SortedSet<string> missingPictures = [];
    private readonly List<string> errors = [];

    public int Shots { get; private set; }

    public IEnumerable<string> Faults =>
    [
        .. clipped,
        .. missingTerms.Select(term => $"missing term: {term}"),
        .. missingPictures.Select(picture => $"missing picture: {picture}"),
        .. errors,
    ];

    public string Figures => $"shots={Shots} clipped={clipped.Count} missing_terms={missingTerms.Count} "
        + $"missing_pictures={missingPictures.Count} errors={errors.Count}";

    public void Play(Scenario scenario, GameWindow? window = null, Action<string>? photograph = null)
    {
        try
        {
            using var game = new TestGame(new TestGameOptions { Window = window, OnShot = Shoot });
            scenario.Play(game);
        }
        catch (Exception exception)
        {
            // Any exception is recorded here, so the next scenario can still be played. The
            // playtest's own needs only its message; others keep their stack trace.
            errors.Add($"{scenario.Name} failed: {(exception is PlaytestException ? exception.Message : exception)}");
        }

        void Shoot(string name)
        {
            Shots++;
            photograph?.Invoke(name);
            clipped.UnionWith(ScreenAudit.Clipped().Concat(ScreenAudit.Overlaps()).Select(fault => $"{name}: {fault}"));
            missingPictures.UnionWith(ScreenAudit.MissingPictures());
            missingTerms.UnionWith(TextLibrary.MissedTerms);
        }
    }
}
