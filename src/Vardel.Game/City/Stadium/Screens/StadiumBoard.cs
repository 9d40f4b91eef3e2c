namespace Vardel;

/// <summary>The board over the stadium's stands, which says whether the match is still to come, on today, or played.</summary>
public sealed class StadiumBoard : Widget
{
    private static readonly Vector2 Spot = new(900, 139);

    private readonly Label top = Ui.Label().FontSize(22).Bold().Tint(Theme.Text).Centered().Lines(1);
    private readonly Label bottom = Ui.Label().FontSize(34).Weight(FontWeight.Black).Tint(Theme.Flare).Centered().Lines(1);

    private (CoreLoopPhaseEnum, bool)? shown;

    public StadiumBoard() : base("Stadium board") =>
        this.Flow(Flow.Column).Gap(0).AlignItems(Align.Center).PlaceOnPicture(Spot).With(top, bottom);

    /// <summary>The two lines that the board shows at a point of the cycle: the match is on once the tickets are.</summary>
    public static (string Top, string Bottom) Lines(CoreLoopSettings cycle) => cycle.ActivePhase switch
    {
        CoreLoopPhaseEnum.Match => (GetTerm("StadiumBoardToday"), GetTerm("StadiumBoardMatch")),
        CoreLoopPhaseEnum.Prepare when cycle.PrepareCompleted => (GetTerm("StadiumBoardToday"), GetTerm("StadiumBoardMatch")),
        CoreLoopPhaseEnum.Fight or CoreLoopPhaseEnum.LastPhase => (GetTerm("StadiumBoardMatch"), GetTerm("StadiumBoardPlayed")),
        _ => (GetTerm("StadiumBoardSoon"), GetTerm("StadiumBoardMatch")),
    };

    // The phase and the preparation change behind the place's screen too, when a ticket is bought at it.
    protected override void Tick(float seconds)
    {
        base.Tick(seconds);
        var cycle = GameManager_Master.Required.ActiveCoreLoopSettings;
        if (shown != (cycle.ActivePhase, cycle.PrepareCompleted))
        {
            shown = (cycle.ActivePhase, cycle.PrepareCompleted);
            (top.Text, bottom.Text) = Lines(cycle);
        }
    }
}
