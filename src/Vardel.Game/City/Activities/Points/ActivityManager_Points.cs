namespace Vardel;

/// <summary>Keeps the activity points within their bounds and refills them, also for the time the game was closed.</summary>
public sealed class ActivityManager_Points(IntVariable points, int maxActivityPoints, int restoreDurationInSeconds) : Component
{
    public const string TimerName = "activity_points_timer";

    private bool ignoreChanges;

    public int ActivityPoints => points.Value;

    public int ActivityPointsSpend => maxActivityPoints - points.Value;

    protected override void OnCreated() => points.Load();

    protected override void OnEnabled()
    {
        WhileEnabled(Sibling<ActivityManager_Master>().EventChangeActivityPoints, ChangeActivityPoints);
        WhileEnabled(TimerManager.Required.OnTimerCompleted, TimerCompleted);
        WhileEnabled(points.OnValueChanged, ActivityPointsChanged);
    }

    // Mends a pool that was saved without its timer.
    protected override void OnStart() => ChangeActivityPoints(0);

    private void ChangeActivityPoints(int value)
    {
        ignoreChanges = true;
        points.Value = (int)Math.Clamp((long)points.Value + value, 0, maxActivityPoints);
        ignoreChanges = false;
        for (var spent = 0; spent < -value; spent++)
        {
            DailyTasksManager_Master.Instance?.CallEventDailyTaskAddProgress(DailyTaskIds.SpendActivityPoint);
        }

        // Time runs towards a point only while one is missing: a pool bought or rewarded full keeps no part of a period for
        // the next point spent.
        var isTimed = TimerManager.IsTimerActive(TimerName);
        if (points.Value < maxActivityPoints && !isTimed)
        {
            TimerManager.StartTimer(TimerName, restoreDurationInSeconds);
        }
        else if (points.Value == maxActivityPoints && isTimed)
        {
            TimerManager.StopTimer(TimerName);
        }
    }

    private void ActivityPointsChanged()
    {
        if (!ignoreChanges)
        {
            ChangeActivityPoints(0);
        }
    }

    // The timer keeps the part of a period that has run beyond the whole ones paid, so no time is lost to a refill, to a
    // scene without the pool or to an absence.
    private void TimerCompleted(string timerName, int periods)
    {
        if (timerName == TimerName)
        {
            TimerManager.TakePeriods(TimerName, periods);
            ChangeActivityPoints(periods);
        }
    }
}
