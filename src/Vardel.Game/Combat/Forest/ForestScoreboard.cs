namespace Vardel;

/// <summary>The two sides' counters and the words called out under them. Hidden until there is a fight.</summary>
public sealed class ForestScoreboard : Widget
{
    private const float CallFontSize = 44;
    private const float CallZoom = 1.5f;
    private const float CallSeconds = 0.25f;

    private readonly Label call = Ui.Title("").FontSize(CallFontSize).Outlined().Centered();
    private readonly Label advice = Ui.Heading("").Outlined().Centered();

    public ForestScoreboard()
        : base("Scoreboard")
    {
        var counters = Ui.Glass(AllyClubView, Ui.Title(":").Muted(), RivalClubView)
            .Flow(Flow.Row).AlignItems(Align.Center).Padding(10);
        this.With(Ui.Column(counters, call, advice).AlignItems(Align.Center)).SetActive(false);
    }

    public ForestClubView AllyClubView { get; } = new(TeamSide.Ally);

    public ForestClubView RivalClubView { get; } = new(TeamSide.Enemy);

    public void Setup(ClubConfig ally, ClubConfig rival)
    {
        AllyClubView.Setup(ally.Icon);
        RivalClubView.Setup(rival.Icon);
        SetActive(true);
    }

    /// <summary>Shows a call and a line of advice until the next; empty texts clear them.</summary>
    public void CallOut(string words, string line = "")
    {
        (call.Text, advice.Text) = (words, line);
        Tween.To(call, CallZoom, 1, CallSeconds, zoom => call.Zoom = zoom).Unscaled();
    }
}
