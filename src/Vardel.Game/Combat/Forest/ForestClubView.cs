/*
 * Shows a side's head count as a number that jumps when it falls, over a bar measured against the
 * highest count yet given.
 */
namespace Vardel;

/// <summary>One side's badge and head count, over a bar in the colour of its fighters' rings.</summary>
public sealed class ForestClubView : Widget
{
    private const float BadgeSize = 52;
    private const float CounterWidth = 64;
    private const float PopZoom = 1.35f;
    private const float PopSeconds = 0.3f;

    private readonly Picture icon = Ui.Picture(null, BadgeSize);
    private readonly Label counter = Ui.Title("").Centered();
    private readonly ProgressBar bar;
    /// <summary>
    /// Only ever grows, and starts at 1 so that a first count of 0 gives an empty bar instead of a
    /// division by zero. After 20 and then 15 the bar stands at 15 / 20 = 0.75.
    /// </summary>
    private int mostCount = 1;

    public ForestClubView(TeamSide side)
        : base($"{side} club")
    {
        var color = side == TeamSide.Ally ? Theme.Grass : Theme.Danger;
        bar = Ui.Bar(color).Height(6);
        var count = Ui.Column(Ui.Caption(GetTerm($"Forest{side}")).Tint(color).Bold().Centered(), counter, bar)
            .Gap(0).Width(CounterWidth);
        this.With(side == TeamSide.Ally ? Ui.Row(icon, count) : Ui.Row(count, icon));
    }

    public int Count { get; private set; }

    public void Setup(Sprite badge) => icon.Sprite = badge;

    public void UpdateCount(int count)
    {
        // Must come before Count is overwritten. A rise, such as the first count against 0, passes
        // without a pop.
        if (count < Count)
        {
            Tween.To(counter, PopZoom, 1, PopSeconds, zoom => counter.Zoom = zoom).Unscaled();
        }

        (Count, mostCount) = (count, Math.Max(mostCount, count));
        counter.SetNumber(count);
        bar.Value = (float)count / mostCount;
    }
}
