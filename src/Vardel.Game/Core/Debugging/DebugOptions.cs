namespace Vardel;

/// <summary>The actions of the debug panel. One whose hub the scene lacks does nothing.</summary>
public static class DebugOptions
{
    public static void RegenerateQuests() => QuestsManager_Master.Instance?.CallEventGenerateQuests();

    public static void AddMoney100() => Player_Master.Instance?.CallEventUpdateMoney(100);

    public static void AddMoney1000() => Player_Master.Instance?.CallEventUpdateMoney(1000);

    public static void AddPremiumCurrency1000() => Player_Master.Instance?.CallEventUpdatePremiumCurrency(1000);

    public static void ShowQuestionnaire() => QuestionnaireManager_Master.Instance?.CallEventShowQuestionnaire();

    public static void HideQuestionnaire() => QuestionnaireManager_Master.Instance?.CallEventHideQuestionnaire();

    public static void ResetDayDailyTasks() => DailyTasksManager_Master.Instance?.CallEventResetDayDailyTasks();

    /// <summary>Wipes what is stored; the running game keeps what it holds in memory.</summary>
    public static void ResetPrefs()
    {
        Preferences.DeleteAll();
        SaveManager.ClearSaveData();
    }
}
