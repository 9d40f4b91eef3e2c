/*
 * Draws the four steps of the match cycle as a track, with a help text beneath and the two clubs'
 * badges beside it. Tick polls the cycle, the next task and the pointed term, packs them into one
 * tuple and calls Refresh only when that tuple differs from the last one shown. A term set through
 * Explains takes precedence over the advice from NextStep.
 */
namespace Vardel;

/// <summary>The panel that shows where the match cycle stands and says what to do next, or explains what is pointed at.</summary>
public sealed class CycleGuide : Widget
{
    private const float LowRate = 0.25f;

    /// <summary>
    /// Kept in the enum's own order, because Refresh colours a step as passed when its value is
    /// below the active phase.
    /// </summary>
    private static readonly CoreLoopPhaseEnum[] Steps =
        [CoreLoopPhaseEnum.UsualLife, CoreLoopPhaseEnum.Prepare, CoreLoopPhaseEnum.Match, CoreLoopPhaseEnum.Fight];

    /// <summary>
    /// Runs parallel to Steps, and Refresh pairs the two by position. UsualLife, for instance,
    /// takes its caption from the term PhaseUsualLife.
    /// </summary>
    private readonly Label[] steps =
        Array.ConvertAll(Steps, step => Ui.Caption(GetTerm($"Phase{step}")).Bold().Lines(1));
    private readonly HelpScript help;
    private readonly Widget fixture;
    private readonly Picture rivalBadge;
    private readonly Label points;
    private (string Term, CoreLoopPhaseEnum Phase, int Points, QuestSettings? Task) shown;
    private string? pointedTerm;

    public CycleGuide() : base("Guide")
    {
        fixture = Ui.Row(Ui.Picture(PlayerInfo.Find().Club.Icon, 52), Ui.Picture(null, 52).As(out rivalBadge)).Gap(0);
        // Each step brings an arrow before it and Skip drops the leading one, so four steps give
        // three arrows.
        var track =
            Ui.Row(steps.SelectMany(step => new Widget[] { Ui.Symbol(SymbolKind.Right, 12).Tint(Theme.Line), step }).Skip(1));
        this.Flow(Flow.Row).Surface(Theme.GlassSurface).Blocking().Padding(16, 8).Gap(12).Size(840, 88);
        this.At(Anchor.BottomLeft, 16, 12).With(
            fixture,
            Ui.Column(
                track.With(Ui.Spacer(), Ui.Caption().Bold().Tint(Theme.Gold).Lines(1).As(out points)),
                Ui.Label().FontSize(18).Lines(2).Height(46).As(out var text)).Gap(4).Grow());
        help = Add(new HelpScript(text));
    }

    /// <summary>Lets the panel show a help term while the pointer is over a widget.</summary>
    public void Explains(Widget widget, Func<string?> term) =>
        widget.On(PointerPhase.Enter, _ => pointedTerm = term()).On(PointerPhase.Exit, _ => pointedTerm = null);

    protected override void Tick(float seconds)
    {
        var cycle = GameManager_Master.Required.ActiveCoreLoopSettings;
        var task = QuestsManager_Master.Required.NextTask;
        // The term is never null here, while the initial value of shown holds a null one, so the
        // first Tick always refreshes.
        var state = (pointedTerm ?? NextStep(cycle, task), cycle.ActivePhase, cycle.PreparePhase.PreparePointsCollected, task);
        if (state != shown)
        {
            shown = state;
            Refresh(cycle);
        }
    }

    /// <summary>
    /// The first matching arm wins, so the order is the priority: hunger and health come before any
    /// errand, but not before the two phases above them. A rate of exactly 0.25 raises no warning.
    /// The arms below UsualLife serve the remaining phases and lead from quests to scarf to ticket
    /// money.
    /// </summary>
    private static string NextStep(CoreLoopSettings cycle, QuestSettings? task) => cycle.ActivePhase switch
    {
        CoreLoopPhaseEnum.None => "GuideNewcomer",
        CoreLoopPhaseEnum.LastPhase => "GuideAfterMatch",
        _ when HeroStats.Satiety.Rate < LowRate => "GuideHungry",
        _ when HeroStats.Health.Rate < LowRate => "GuideHurt",
        CoreLoopPhaseEnum.UsualLife when cycle.IsHomeCityGame => IsAt(Locations.Pub) ? "GuideAtPub" : "GuideGoToPub",
        CoreLoopPhaseEnum.UsualLife when Wallet.Money.Value < cycle.PreparePhase.TrainTicketPrice => "GuideEarnForTrain",
        CoreLoopPhaseEnum.UsualLife => IsAt(Locations.Station) ? "GuideAtStation" : "GuideGoToStation",
        _ when !cycle.PrepareCompleted => task is null ? "GuideDoQuests" : "GuideQuestTask",
        _ when !PlayerInventory.Find().HasScarf => "GuideGetScarf",
        _ when Wallet.Money.Value < cycle.PreparePhase.TicketPrice => "GuideEarnForTicket",
        _ => "GuideBuyTicket",
    };

    private static bool IsAt(Locations place) => MapManager_Master.Required.ActiveLocation == place;

    private void Refresh(CoreLoopSettings cycle)
    {
        help.SetHelp(shown.Term, shown.Task?.Description ?? "");
        // None and LastPhase are not among the steps, so both badges are hidden then.
        fixture.SetActive(Steps.Contains(shown.Phase));
        rivalBadge.Sprite = cycle.RivalClub.Icon;
        points.Visible(shown.Phase == CoreLoopPhaseEnum.Prepare).Text =
            GetTerm("GuidePreparePoints", shown.Points, cycle.PreparePhase.PreparePoints);
        foreach (var (step, label) in Steps.Zip(steps))
        {
            label.Color = step == shown.Phase ? Theme.Flare : step < shown.Phase ? Theme.Grass : Theme.Muted;
        }
    }
}
