/*
 * Shows prepare points as a share of those needed, on two bars laid over each other. Show sets the
 * real bar, the figures and the note below them, but leaves the preview as it was, so the caller
 * clears or renews that itself through Preview.
 */
namespace Vardel;

/// <summary>The quests app's side: the prepare points collected, and what an open quest would make of them.</summary>
public sealed class PrepareProgress : Widget
{
    private readonly ProgressBar collectedBar = Bar("Prepare bar", Theme.Flare);
    private readonly ProgressBar previewBar = Bar("Preview bar", Theme.Flare.Lighter(0.7f));
    private readonly Label points = Ui.Title("").Centered().Lines(1);
    private readonly Label hint = Ui.Caption(GetTerm("QuestsHint")).Centered();
    private readonly Label ready = Ui.Label(GetTerm("QuestsPrepared")).Bold().Tint(Theme.Grass).Centered();

    public PrepareProgress() : base("Prepare progress") => this.Flow(Flow.Column).Surface(Theme.CardSurface).With(
        Ui.Picture(new Sprite("stats/prepare"), 88).AlignSelf(Align.Center),
        Ui.Label(GetTerm("QuestsProgress")).Bold().Centered(),
        points,
        Ui.Stack(previewBar, collectedBar).Background(Theme.Ink).Rounded(),
        hint,
        ready).Padding(16).Gap(12).Width(248);

    /// <summary>
    /// The caller decides isCompleted; it is not worked out from the points, and it alone picks the
    /// bar's colour and which note is visible.
    /// </summary>
    public void Show(int collected, int needed, bool isCompleted)
    {
        points.Text = GetTerm("QuestsPoints", collected, needed);
        (collectedBar.Value, collectedBar.Color) = ((float)collected / needed, isCompleted ? Theme.Grass : Theme.Flare);
        hint.SetActive(!isCompleted);
        ready.SetActive(isCompleted);
    }

    /// <summary>Shows a paler bar behind the real one, or none.</summary>
    public void Preview(float? share) => previewBar.Visible(share is not null).Value = share ?? 0;

    /// <summary>
    /// The clear background lets the preview bar be seen past the filled part of the collected bar
    /// in front of it.
    /// </summary>
    private static ProgressBar Bar(string name, Color color) => Ui.Bar(color).Height(20).Background(Color.Clear).Named(name);
}
