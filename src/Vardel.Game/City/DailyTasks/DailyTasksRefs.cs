/*
 * Holds the page as a scrolled task list above the week's card, and rebuilds either part from
 * scratch on a fill. Claims go back through the callbacks, which leaves paying and refilling to
 * the caller.
 */
namespace Vardel;

/// <summary>The phone's page of the day's tasks and the week's reward.</summary>
public sealed class DailyTasksRefs : AutoReferencer<DailyTasksRefs>
{
    private static readonly Sprite WeekIcon = new("shop/premium-3");

    private readonly Widget listContent = Ui.Column();
    private readonly Widget week = Ui.Column();

    /// <summary>
    /// Set here because a property initializer could not read the two instance fields.
    /// </summary>
    public DailyTasksRefs() => DailyTasksView = Ui.Column(Ui.Scroll(listContent), week).Named("DailyTasks");

    public Widget DailyTasksView { get; }

    /// <summary>Shows a row for each task. A claim is reported with its multiplier.</summary>
    public void FillDailyTasksList(IEnumerable<DailyTask> tasks, Action<DailyTask, int> claim)
    {
        listContent.Clear();
        // The cast keeps the fraction: 1 of 4 gives 0.25, where whole numbers would give 0.
        listContent.With(tasks.Select(task => new DailyTaskItem(task.TaskId, task.Icon, task.TaskLabel)
            .WithProgress(task.CurrentProgress / (float)task.Purpose, $"{task.CurrentProgress}/{task.Purpose}")
            .WithReward(
                task.RewardPoints, task.PremiumCurrency, task.IsClaimable, task.IsReceived, times => claim(task, times))));
    }

    public void FillWeek(DailyTasksLibrary library, DailyCalendar calendar, Action<int> claim)
    {
        // With 5 of 20 tasks done the share is 0.25 and the caption reads 25%.
        var share = calendar.CompletedTasks / (float)library.WeekDailyTasksAmount;
        week.Clear();
        week.With(new DailyTaskItem("Week", WeekIcon, GetTerm("DailyTasksWeek", library.WeekDailyTasksAmount))
            .WithProgress(share, $"{Maths.RoundToInt(share * 100)}%")
            .WithReward(
                library.RewardDayDailyPoints, library.RewardDayPremiumCurrency, calendar.IsClaimable, calendar.IsReceived, claim)
            .Border(Theme.Gold.WithAlpha(0.6f), 1));
    }
}
