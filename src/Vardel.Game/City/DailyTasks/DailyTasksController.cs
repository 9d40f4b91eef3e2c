using QuennelGames;

namespace Vardel;

/// <summary>Counts the daily tasks, pays for them and keeps their page filled.</summary>
public sealed class DailyTasksController(DailyTasksLibrary library, DailyTasksRefs refs) : Component
{
    public const string MobileItemId = "EnemyDropMobile";

    private readonly DailyCalendar calendar = new(library);

    private DailyTasksManager_Master Hub => Sibling<DailyTasksManager_Master>();

    /// <summary>Makes the hub with its controller, and its app on the phone.</summary>
    public static void Install(GameObject game)
    {
        var refs = new DailyTasksRefs();
        PhoneScreen.AddApp(game, PhoneApps.TicketOffice, refs.DailyTasksView);
        new GameObject("DailyTasksManager")
            .With(new DailyTasksManager_Master(), refs, new DailyTasksController(DailyTasksLibrary.Find(), refs));
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Hub.EventDailyTaskAddProgress, AddProgress);
        WhileEnabled(Hub.EventShowDailyView, Refresh);
        WhileEnabled(Hub.EventHideDailyView, HideDailyTasks);
        WhileEnabled(Hub.EventResetDayDailyTasks, ResetDayDailyTasks);
        WhileEnabled(Hub.EventSaveDayDailyTasksProgress, Preferences.Flush);
        WhileEnabled(Hub.EventAddWeekDailyTasksProgress, () => calendar.CompletedTasks++);
        WhileEnabled(Hub.EventCheckDay, CheckDay);
    }

    protected override void OnStart()
    {
        if (library.TodayDailyTasks.Count == 0)
        {
            library.SetupTodayDailyIndex();
        }

        CheckDay();
    }

    private void CheckDay() => GameManager_Master.Required.CallEventRequestServerTime(OnServerTime);

    private static void HideDailyTasks() => Phone_Master.Required.CallEventShowApplicationsList(instant: false);

    private static void ShowBadge() => Phone_Master.Instance?.CallEventShowNotification(PhoneApps.TicketOffice);

    // The minimum date means that there is no server time, and then the day stays as it is.
    private void OnServerTime(DateTime now)
    {
        if (IsRunning && now != DateTime.MinValue)
        {
            calendar.CheckDay(now);
            Refresh();
            Hub.CallEventDayChecked();
        }
    }

    private void AddProgress(string taskId)
    {
        if (library.GetTask(taskId) is not { IsReached: false } task)
        {
            return;
        }

        // Phones count as the bag holds them, so one thrown down and picked up again is still the one phone.
        task.CurrentProgress = taskId == DailyTaskIds.CollectMobile
            ? Math.Min(PlayerInventory.Find().MainInventory.GetQuantity(MobileItemId), task.Purpose)
            : task.CurrentProgress + 1;
        if (task.IsReached)
        {
            Player_Master.Required.CallEventIncreaseVardelLevelPoints(task.RewardPoints);
            Hub.CallEventAddWeekDailyTasksProgress();
            ShowBadge();
        }

        Hub.CallEventSaveDayDailyTasksProgress();
    }

    private void ResetDayDailyTasks()
    {
        library.ResetDailyTasks();
        library.SetupTodayDailyIndex();
        Refresh();
    }

    private void Refresh()
    {
        var today = library.TodayDailyTasks;
        RecountMobiles(today.Find(task => task.TaskId == DailyTaskIds.CollectMobile));
        Hub.CallEventSaveDayDailyTasksProgress();
        if (refs.DailyTasksView.IsActive)
        {
            refs.FillDailyTasksList(today, Claim);
            refs.FillWeek(library, calendar, ClaimWeek);
        }
        else if (today.Exists(task => task.IsClaimable))
        {
            ShowBadge();
        }
    }

    // This task counts the phones in the bag, however they got there. Once reached it stays so, and pays only once.
    private void RecountMobiles(DailyTask? task)
    {
        if (task is not null)
        {
            AddProgress(task.TaskId);
        }
    }

    private void Claim(DailyTask task, int multiplier)
    {
        task.IsReceived = true;
        Player_Master.Required.CallEventUpdatePremiumCurrency(multiplier * task.PremiumCurrency);
        SoundManager.Play(Sounds.Coins);
        Refresh();
    }

    private void ClaimWeek(int multiplier)
    {
        calendar.IsReceived = true;
        Player_Master.Required.CallEventUpdatePremiumCurrency(multiplier * library.RewardDayPremiumCurrency);
        Player_Master.Required.CallEventIncreaseVardelLevelPoints(library.RewardDayDailyPoints);
        SoundManager.Play(Sounds.QuestDone);
        Refresh();
    }
}
