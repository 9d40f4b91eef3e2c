namespace Vardel;

/// <summary>The pool of daily tasks, and the reward for a full week of them.</summary>
/// <param name="RewardDayDailyPoints">The vardel points of the week's reward.</param>
/// <param name="RewardDayPremiumCurrency">The premium currency of the week's reward.</param>
/// <param name="DailyTasksAmount">How many tasks a day shows.</param>
/// <param name="WeekDailyTasksAmount">How many reached tasks fill the week.</param>
/// <param name="DailyTasks">The pool. Saves name a task by its index here.</param>
public sealed record DailyTasksLibrary(
    int RewardDayDailyPoints,
    int RewardDayPremiumCurrency,
    int DailyTasksAmount,
    int WeekDailyTasksAmount,
    DailyTask[] DailyTasks) : ICheckedContent
{
    private const string TodayIndexKey = "TodayDailyTasksIndex";

    private static readonly Asset<DailyTasksLibrary> Asset = new("data/city/daily-tasks.json");

    /// <summary>The day's set; empty until one has been drawn.</summary>
    public List<DailyTask> TodayDailyTasks =>
    [
        .. Enumerable.Range(0, DailyTasksAmount)
            .Select(slot => DailyTasks.ElementAtOrDefault(Preferences.GetInt(TodayIndexKey + slot, -1)))
            .OfType<DailyTask>(),
    ];

    public static DailyTasksLibrary Find() => Asset.Value;

    public DailyTask? GetTask(string taskId) => Array.Find(DailyTasks, task => task.TaskId == taskId);

    public void ResetDailyTasks() => Array.ForEach(DailyTasks, task => (task.CurrentProgress, task.IsReceived) = (0, false));

    /// <summary>Draws the day's set.</summary>
    public void SetupTodayDailyIndex()
    {
        foreach (var (slot, index) in Enumerable.Range(0, DailyTasks.Length).ToArray().Shuffle().Take(DailyTasksAmount).Index())
        {
            Preferences.SetInt(TodayIndexKey + slot, index);
        }
    }

    public void Check(ContentCheck check)
    {
        check.Unique(DailyTasks.Select(task => task.TaskId), "dailyTasks.taskId");
        check.That(DailyTasks.Length >= DailyTasksAmount, "dailyTasksAmount", "The pool is too small for it.");
        check.That(DailyTasks.All(task => task.Purpose > 0), "dailyTasks.purpose", "It must be above 0.");
    }
}
