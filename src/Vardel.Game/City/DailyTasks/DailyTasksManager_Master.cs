namespace Vardel;

/// <summary>The scene's hub of the daily tasks. Progress made in a scene without one is not counted.</summary>
public sealed class DailyTasksManager_Master : MasterSingleton<DailyTasksManager_Master>
{
    public Signal<string> EventDailyTaskAddProgress { get; } = new();

    public Signal EventShowDailyView { get; } = new();

    public Signal EventHideDailyView { get; } = new();

    public Signal EventResetDayDailyTasks { get; } = new();

    public Signal EventSaveDayDailyTasksProgress { get; } = new();

    public Signal EventAddWeekDailyTasksProgress { get; } = new();

    /// <summary>Asks the server for its date, for the calendar to take.</summary>
    public Signal EventCheckDay { get; } = new();

    /// <summary>The calendar has taken the server's date, and <see cref="DailyCalendar.Today"/> may be a new day.</summary>
    public Signal EventDayChecked { get; } = new();

    /// <summary>Counts one step of the task with one of the <see cref="DailyTaskIds"/>.</summary>
    public void CallEventDailyTaskAddProgress(string taskId) => EventDailyTaskAddProgress.Raise(taskId);

    public void CallEventShowDailyView() => EventShowDailyView.Raise();

    public void CallEventHideDailyView() => EventHideDailyView.Raise();

    public void CallEventResetDayDailyTasks() => EventResetDayDailyTasks.Raise();

    public void CallEventSaveDayDailyTasksProgress() => EventSaveDayDailyTasksProgress.Raise();

    public void CallEventAddWeekDailyTasksProgress() => EventAddWeekDailyTasksProgress.Raise();

    public void CallEventCheckDay() => EventCheckDay.Raise();

    public void CallEventDayChecked() => EventDayChecked.Raise();
}
