namespace Vardel;

/// <summary>The side of the quests app that shows the prepare points collected, and what an open quest would make of them.</summary>
public sealed class PrepareProgress : Widget
{
    private readonly ProgressBar collectedBar = Ui.Bar(Theme.Flare).Height(20).Background(Color.Clear).Named("Prepare bar");
    private readonly ProgressBar previewBar = Ui.Bar(Theme.Flare.Lighter(0.7f)).Height(20).Background(Color.Clear).Named("Preview bar");
    private readonly Label points = Ui.Title("").Centered().Lines(1);
    private readonly Label hint = Ui.Caption(TextLibrary.GetTerm("QuestsHint")).Centered();
    private readonly Label ready = Ui.Label(TextLibrary.GetTerm("QuestsPrepared")).FontSize(18).Bold().Tint(Theme.Grass).Centered();

    public PrepareProgress() : base("Prepare progress") => this.Flow(Flow.Column).Surface(Theme.CardSurface).Padding(16).Gap(12).Width(248).With(
        Ui.Picture(new Sprite("stats/prepare"), 88).AlignSelf(Align.Center),
        Ui.Label(TextLibrary.GetTerm("QuestsProgress")).Bold().Centered(),
        points,
        Ui.Stack(previewBar, collectedBar).Background(Theme.Ink).Rounded(),
        hint,
        ready.Named("Prepared"));

    public void Show(int collected, int needed, bool isCompleted)
    {
        points.Text = TextLibrary.GetTerm("QuestsPoints", collected, needed);
        (collectedBar.Value, collectedBar.Color) = ((float)collected / needed, isCompleted ? Theme.Grass : Theme.Flare);
        hint.SetActive(!isCompleted);
        ready.SetActive(isCompleted);
    }

    /// <summary>Shows a paler bar behind the real one, or none.</summary>
    public void Preview(float? share) => previewBar.Visible(share is not null).Value = share ?? 0;
}
