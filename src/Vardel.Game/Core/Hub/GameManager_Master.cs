/*
 * Carries requests and announcements between components that need not know each other. A caller
 * uses a CallEvent method, which raises the matching signal, and the subscribed companions act on
 * it: CallEventShowItemDialog, for example, ends in GameManager_ItemDialog opening its popup. The
 * overloads that take plain texts build a settings record first and then pass through the two
 * dialog methods here. The hub does none of this work itself, so a request has an effect only
 * while something is subscribed to its signal.
 */
namespace Vardel;

/// <summary>The event hub of every game scene. Its companions on the same object do the work.</summary>
public sealed partial class GameManager_Master : MasterSingleton<GameManager_Master>
{
    public Signal<int> EventIncreasePreparePoints { get; } = new();

    public Signal<TaskDialogSettings> EventShowDialog { get; } = new();

    public Signal<TaskItemDialogSettings> EventShowItemDialog { get; } = new();

    public Signal EventCoreLoopNextPhase { get; } = new();

    public Signal EventCoreLoopPhaseChanged { get; } = new();

    public Signal EventShowSettings { get; } = new();

    public Signal EventHideSettings { get; } = new();

    public Signal<int> EventChangeClubMoney { get; } = new();

    public Signal<int> EventDepositClubMoney { get; } = new();

    /// <summary>
    /// Carries no amount, so a listener has to read the new balance for itself.
    /// </summary>
    public Signal EventClubMoneyUpdated { get; } = new();

    /// <summary>
    /// A signal returns nothing to its raiser, so the request carries a callback through which the
    /// subscriber hands back the time.
    /// </summary>
    public Signal<Action<DateTime>> EventRequestServerTime { get; } = new();

    public Signal<Action<DayOfWeek>> EventRequestServerDayOfWeek { get; } = new();

    public Signal EventShowClubLeaderboard { get; } = new();

    public Signal EventShowAllClubsLeaderboard { get; } = new();

    public Signal EventShowLoadingScreen { get; } = new();

    public Signal EventHideLoadingScreen { get; } = new();

    public void CallEventIncreasePreparePoints(int value) => EventIncreasePreparePoints.Raise(value);

    public void CallEventShowDialog(TaskDialogSettings settings) => EventShowDialog.Raise(settings);

    /// <summary>
    /// Raises a signal of its own: although the settings derive from TaskDialogSettings,
    /// subscribers of EventShowDialog do not hear an item request.
    /// </summary>
    public void CallEventShowItemDialog(TaskItemDialogSettings settings) => EventShowItemDialog.Raise(settings);

    /// <summary>Advances the match cycle one step, then announces the new phase.</summary>
    public void CallEventCoreLoopNextPhase()
    {
        // The step comes before the announcement, so that listeners to the second signal find the
        // cycle already advanced.
        EventCoreLoopNextPhase.Raise();
        EventCoreLoopPhaseChanged.Raise();
    }

    /// <summary>
    /// Announces the phase without advancing the cycle.
    /// </summary>
    public void CallEventCoreLoopPhaseChanged() => EventCoreLoopPhaseChanged.Raise();

    public void CallEventShowSettings() => EventShowSettings.Raise();

    /// <summary>
    /// Closing the settings window calls this, and GameManager_Settings hides the view in answer.
    /// </summary>
    public void CallEventHideSettings() => EventHideSettings.Raise();

    public void CallEventChangeClubMoney(int value) => EventChangeClubMoney.Raise(value);

    public void CallEventDepositClubMoney(int value) => EventDepositClubMoney.Raise(value);

    public void CallEventClubMoneyUpdated() => EventClubMoneyUpdated.Raise();

    public void CallEventRequestServerTime(Action<DateTime> callback) => EventRequestServerTime.Raise(callback);

    public void CallEventRequestServerDayOfWeek(Action<DayOfWeek> callback) => EventRequestServerDayOfWeek.Raise(callback);

    public void CallEventShowClubLeaderboard() => EventShowClubLeaderboard.Raise();

    public void CallEventShowAllClubsLeaderboard() => EventShowAllClubsLeaderboard.Raise();

    public void CallEventShowLoadingScreen() => EventShowLoadingScreen.Raise();

    public void CallEventHideLoadingScreen() => EventHideLoadingScreen.Raise();
}
