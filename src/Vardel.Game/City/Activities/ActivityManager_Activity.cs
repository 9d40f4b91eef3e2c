using System.Globalization;

namespace Vardel;

/// <summary>Runs the current activity: checks it, takes its price, shows its result and pays its rewards.</summary>
public sealed class ActivityManager_Activity(ActivityInfoRefs infoRefs, ActivityResultRefs resultRefs) : Component
{
    public const string ActivityPrefName = "activity";

    /// <summary>The file of the day's starts, which outlives scenes and restarts until the server's day changes.</summary>
    public const string CountPrefName = "activity-count";

    private const string CounterKey = "activityCounter";
    private const string DayKey = "day";
    private const string IdKey = "id";
    private const string NameKey = "currentActivityName";
    private const string DurationKey = "duration";
    private const string StartTimeKey = "activityStartTime";

    // The starts of each activity on the day of the daily tasks, which is the server's day as the game has accepted it.
    private Dictionary<string, int> activityCounter = [];
    private string counterDay = "";

    // Paid for, and not yet rewarded.
    private Activity? currentActivity;

    /// <summary>The name of the latest activity, which stays after its completion.</summary>
    public string CurrentActivityName { get; private set; } = "";

    /// <summary>The activity's whole duration while its start is being announced, and otherwise 0.</summary>
    public float SecondsLeft { get; private set; }

    private ActivityManager_Master Hub => Sibling<ActivityManager_Master>();

    protected override void OnCreated()
    {
        var counted = SaveManager.LoadData(CountPrefName);
        (activityCounter, counterDay) = (counted.Get(CounterKey, activityCounter), counted.Get(DayKey, counterDay));
        var saved = SaveManager.LoadData(ActivityPrefName);
        if (Enum.TryParse<Activities>(saved.Get(IdKey, ""), out var id)
            && Settings.ActivityLibrary.GetActivity(id) is { } activity)
        {
            (currentActivity, CurrentActivityName) =
                (activity with { Duration = saved.Get(DurationKey, 0) }, saved.Get(NameKey, ""));
        }
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Hub.EventShowActivityInfo, ShowActivityInfo);
        WhileEnabled(Hub.EventStartActivity, StartActivity);
    }

    // A result that was left open when the scene or the game ended is shown again, so that its reward is never lost.
    protected override void OnStart()
    {
        if (currentActivity is not null)
        {
            resultRefs.Show(currentActivity, CloseActivity);
        }
    }

    private static Activity? Resolve(ActivityRequest request)
    {
        var activity = Settings.ActivityLibrary.GetActivity(request.Activity);
        if (activity is null)
        {
            Log.Info($"Can't find activity with activityEnum = {request.Activity} activityName = {request.ActivityName}");
        }

        return activity?.With(request);
    }

    private void ShowActivityInfo(ActivityRequest request)
    {
        if (Resolve(request) is not { } activity)
        {
            return;
        }

        if (activity.Duration > 0)
        {
            infoRefs.Show(activity, () => StartActivity(request));
        }
        else
        {
            StartActivity(request with { Duration = 0 });
        }
    }

    private void StartActivity(ActivityRequest request)
    {
        if (Resolve(request) is not { } activity)
        {
            return;
        }

        CloseActivity();
        if (request.Duration == 0)
        {
            // Free and instant, and still started: a stroll on the map sets out like a ride.
            (currentActivity, CurrentActivityName) = (activity, request.ActivityName);
            Hub.CallEventActivityStarted(CurrentActivityName);
            CloseActivity();
        }
        else if (Purse.CheckMoney(activity.GetMoneyByLevel()) && CheckLimits(activity))
        {
            (currentActivity, CurrentActivityName) = (activity, request.ActivityName);
            Run(activity);
        }
    }

    private bool CheckLimits(Activity activity)
    {
        var isUsedUp = activity.MaxCountInDay > 0 && CountToday($"{activity.Id}") >= activity.MaxCountInDay;
        if (isUsedUp || (!activity.DurationDependent && activity.Cost > Hub.ActivityPoints))
        {
            GameManager_Master.Required.ShowTerms("ActivityPoint", "NotEnoughActivityText");
            return false;
        }

        if (activity.ActivityRestrictions is { IsRestricted: true })
        {
            GameManager_Master.Required.ShowTerms("ActivityRestricted", "ActivityRestrictedText");
            return false;
        }

        return true;
    }

    // The first look on a new day forgets the starts of the one before. Starts made before the server first told the date
    // belong to the day that it then tells.
    private int CountToday(string id)
    {
        var today = DailyCalendar.Today?.ToString("O", CultureInfo.InvariantCulture) ?? "";
        if (counterDay != today)
        {
            activityCounter = counterDay == "" ? activityCounter : [];
            counterDay = today;
        }

        return activityCounter.GetValueOrDefault(id);
    }

    private void Run(Activity activity)
    {
        var id = $"{activity.Id}";
        activityCounter[id] = CountToday(id) + 1;
        SaveManager.SaveData(CountPrefName, new SavedValues { [CounterKey] = activityCounter, [DayKey] = counterDay });
        Player_Master.Required.CallEventUpdateMoney(-activity.GetMoneyByLevel());
        Hub.CallEventChangeActivityPoints(-activity.Cost);
        Log.Info($"PayActivityCost: activity.durationDependent = {activity.DurationDependent}, activity.cost = {activity.Cost}");
        SaveManager.SaveData(ActivityPrefName, new SavedValues
        {
            [IdKey] = id,
            [NameKey] = CurrentActivityName,
            [DurationKey] = activity.Duration,
            [StartTimeKey] = Time.UtcNow,
        });

        SecondsLeft = (float)TimeSpan.FromMinutes(activity.Duration).TotalSeconds;
        Hub.CallEventActivityStarted(CurrentActivityName);
        SecondsLeft = 0;
        ReportToDailyTasks(id);
        resultRefs.Show(activity, CloseActivity);
    }

    // A shift or a night counts once it has been accepted and paid for, wherever it was asked for.
    private static void ReportToDailyTasks(string id)
    {
        foreach (var (word, taskId) in new[] { ("sleep", DailyTaskIds.Sleep), ("work", DailyTaskIds.Work) })
        {
            if (id.Contains(word, StringComparison.Ordinal))
            {
                DailyTasksManager_Master.Instance?.CallEventDailyTaskAddProgress(taskId);
            }
        }
    }

    private void CloseActivity()
    {
        if (currentActivity is not { } activity)
        {
            return;
        }

        currentActivity = null;
        resultRefs.Hide();
        Hub.CallEventActivityComplete(CurrentActivityName, ActivityResults.Success);
        Array.ForEach(activity.ActivityRewards, reward => reward.Pay());
        SaveManager.DeleteDate(ActivityPrefName);
    }
}
