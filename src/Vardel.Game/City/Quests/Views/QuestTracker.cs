namespace Vardel;

/// <summary>Lists, on a district's HUD, what the accepted quests still want done there, or says that nothing is left.</summary>
public sealed class QuestTracker(Locations district, Label text) : Component
{
    private bool isStale = true;

    private static QuestsManager_Master Quests => QuestsManager_Master.Required;

    private static GameManager_Master Game => GameManager_Master.Required;

    public static Widget Create(DistrictEnum district)
    {
        var text = Ui.Caption().Tint(Theme.Text).Surface(Theme.GlassSurface).Padding(12, 8).Named("Quest tracker");
        return Ui.Column(text).Width(272).With(new QuestTracker(QuestSettings.EntranceOf(district), text));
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
            text.Visible(Game.ActivePhase == CoreLoopPhaseEnum.Prepare).Text = Describe();
        }
    }

    private static string Line(QuestSettings task) =>
        TextLibrary.GetTerm("TrackerTask", task.Description, (task as IQuestProgress)?.GetProgressText() ?? "");

    private string Describe()
    {
        var open = Quests.GetAcceptedQuestSettings<QuestSettings>()
            .FindAll(task => !task.Completed && task.GetLocation() == district);
        return Game.PrepareCompleted ? TextLibrary.GetTerm("TrackerPrepared")
            : open.Count > 0 ? string.Join("<br>", open.Select(Line))
            : TextLibrary.GetTerm(Quests.NextTask is null ? "TrackerNoneTaken" : "TrackerNoneHere");
    }
}
