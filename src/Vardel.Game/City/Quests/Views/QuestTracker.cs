/*
 * Keeps a HUD list of the accepted quests' unfinished tasks that lie at one district's entrance.
 * The events it listens to only set isStale, and the late update then rebuilds the list once,
 * however many of them came in that frame. Refresh draws task rows or, when no task qualifies, a
 * single line of advice. Create puts the component on the outer column, not on the inner list that
 * Refresh hides.
 */
namespace Vardel;

/// <summary>Lists, on a district's HUD, what the accepted quests still want done there, or says that nothing is left.</summary>
public sealed class QuestTracker(Locations district, Widget list) : Component
{
    // More would reach the fight's buttons.
    private const int MaxRows = 5;

    /// <summary>
    /// Starts true so that the first late update fills the list without waiting for an event.
    /// </summary>
    private bool isStale = true;

    private static QuestsManager_Master Quests => QuestsManager_Master.Required;

    private static GameManager_Master Game => GameManager_Master.Required;

    public static Widget Create(DistrictEnum district)
    {
        var list = Ui.Glass().Gap(4).Padding(10, 8).Named("Quest tracker");
        return Ui.Column(list).Width(304).With(new QuestTracker(QuestSettings.EntranceOf(district), list));
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Quests.EventAcceptQuest, _ => isStale = true);
        WhileEnabled(Quests.EventSaveQuests, () => isStale = true);
        WhileEnabled(Quests.EventCheckQuestsComplete, () => isStale = true);
        WhileEnabled(Game.EventIncreasePreparePoints, _ => isStale = true);
    }

    // Late, when every other listener of those events has had its turn.
    protected override void OnLateUpdate()
    {
        if (isStale)
        {
            isStale = false;
            Refresh();
        }
    }

    /// <summary>
    /// A task that does not implement IQuestProgress gets an empty progress caption.
    /// </summary>
    private static Widget Row(Quest quest, QuestSettings task) => Ui.Row(
        Ui.Picture(quest.Icon, 28),
        Ui.Caption(task.Description).Tint(Theme.Text).Lines(2).Grow(),
        Ui.Caption((task as IQuestProgress)?.GetProgressText() ?? "").Bold().Tint(Theme.Gold).Lines(1));

    /// <summary>
    /// The order matters: finished preparation wins over everything, then having no next task at
    /// all, and what remains is that the tasks lie elsewhere.
    /// </summary>
    private static Widget Advice() => Ui.Caption(GetTerm(
        Game.PrepareCompleted ? "TrackerPrepared" : Quests.NextTask is null ? "TrackerNoneTaken" : "TrackerNoneHere"))
        .Tint(Theme.Text);

    private void Refresh()
    {
        // The cap is on the whole list, not on each quest: quests with 3, 2 and 2 wanted tasks
        // give 5 rows, and the third quest shows none.
        var rows = Quests.GetAcceptedQuestSettingsDict<QuestSettings>()
            .SelectMany(entry => entry.Value.Where(IsWantedHere).Select(task => Row(entry.Key, task))).Take(MaxRows).ToList();
        list.Clear();
        list.With(rows.Count > 0 ? rows : [Advice()]).SetActive(Game.ActivePhase == CoreLoopPhaseEnum.Prepare);
    }

    /// <summary>
    /// Once the preparation is complete no task is wanted, which empties the rows and lets the
    /// advice say so.
    /// </summary>
    private bool IsWantedHere(QuestSettings task) => !Game.PrepareCompleted && !task.Completed && task.GetLocation() == district;
}
