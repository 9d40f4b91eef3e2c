/*
 * Starts a countdown in Begin and builds a crest, a title and a bar for each of the two clubs.
 * Tick then sums the health of each club's fighters afresh into its bar and redraws the clock when
 * the second changes. Begin has to come first, since the bars and the end time are set there.
 */
namespace Vardel;

/// <summary>
/// Both clubs with the health that each side has left, which decides the fight when the clock between them runs out.
/// </summary>
public sealed class ArenaScoreboard : Widget
{
    private const int HurrySeconds = 15;

    private readonly Label clock = Ui.Title().Centered().Width(96);
    private readonly Widget leftSide = Ui.Row().Gap(12);
    private readonly Widget rightSide = Ui.Row().Gap(12);
    private readonly List<(ClubConfig Club, ProgressBar Bar)> sides = [];
    private IReadOnlyList<CharacterPVP> fighters = [];
    private float endsAt;
    private int shownSeconds;

    public ArenaScoreboard()
        : base("Scoreboard") =>
        this.Flow(Flow.Row).Gap(12).Padding(8).Surface(Theme.GlassSurface).With(leftSide, clock, rightSide);

    /// <summary>Starts the clock. The clubs stand left and right as their fighters do.</summary>
    public void Begin(IReadOnlyList<CharacterPVP> room, ClubConfig own)
    {
        (fighters, endsAt) = (room, Time.UnscaledNow + ArenaConfig.Rules.TimeLimitSeconds);
        // Without this a second fight would go on filling the bars of the first.
        sides.Clear();
        // The sides come from the two ends of the list, so it must not be empty, and its first and
        // last fighters must stand for different sides.
        var (left, right) = (room[0].Club, room[^1].Club);
        leftSide.Clear();
        leftSide.With(Ui.Picture(left.Icon, 56), Side(left, own, Align.Start));
        rightSide.Clear();
        rightSide.With(Side(right, own, Align.End), Ui.Picture(right.Icon, 56));
    }

    protected override void Tick(float seconds)
    {
        foreach (var (club, bar) in sides)
        {
            var (left, whole) = (0, 0);
            for (var index = 0; index < fighters.Count; index++)
            {
                if (ReferenceEquals(fighters[index].Club, club))
                {
                    (left, whole) = (left + fighters[index].Vitals.CurrentHealth, whole + fighters[index].Vitals.MaximumHealth);
                }
            }

            // With 150 of 400 left the bar is at 0.375; the floor of 1 keeps a club without
            // fighters from dividing by zero.
            bar.Value = left / (float)Math.Max(1, whole);
        }

        // Rounded up, so 0.2 seconds still read 0:01 and 0:00 appears only when the time is over;
        // 75 reads 1:15.
        var secondsLeft = (int)MathF.Ceiling(Math.Max(0, endsAt - Time.UnscaledNow));
        if (secondsLeft != shownSeconds)
        {
            shownSeconds = secondsLeft;
            clock.Text = $"{secondsLeft / 60}:{secondsLeft % 60:00}";
            clock.Color = secondsLeft <= HurrySeconds ? Theme.Danger : Theme.Text;
        }
    }

    private Widget Side(ClubConfig club, ClubConfig own, Align align)
    {
        var bar = Ui.Bar(club == own ? Theme.Grass : Theme.Danger, 1).Height(12);
        sides.Add((club, bar));
        return Ui.Column(Ui.Label(club.Title).Bold().Lines(1).AlignSelf(align), bar).Gap(4).Width(176);
    }
}
