using System.Text.Json;
using Vardel.Timers;

namespace Vardel;

/// <summary>Named real-time timers on the <see cref="SteadyClock"/>, which run on while the game is closed.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    public const string TimerPrefName = "timers";

    private List<Timers.Timer> timers = [];
    private bool needCleanUp;

    /// <summary>Raised every fixed step with a timer's name and its whole periods, until it is stopped or restarted.</summary>
    public Signal<string, int> OnTimerCompleted { get; } = new();

    public static void StartTimer(string timerName, float timerDuration)
    {
        var manager = Required;
        manager.Deactivate(timerName);
        manager.timers.Add(new() { Active = true, Name = timerName, StartUtc = SteadyClock.Now.Ticks, Duration = timerDuration });
        manager.Save();
        Log.Info($"TimerManager: StartTimer timerName = {timerName}, timerDuration = {timerDuration}");
    }

    public static void StopTimer(string timerName)
    {
        Log.Info("TimerManager: StopTimer timerName = " + timerName);
        Required.Deactivate(timerName);
        Required.Save();
    }

    /// <summary>
    /// Counts whole periods of a running timer as used: its start moves on by them, so that the part of a period that has run
    /// since stays with it and the next period ends when it would have.
    /// </summary>
    public static void TakePeriods(string timerName, int periods)
    {
        var manager = Required;
        foreach (var timer in manager.timers.Where(timer => timer.Active && timer.Name == timerName))
        {
            timer.StartUtc += (long)(periods * (double)timer.Duration * TimeSpan.TicksPerSecond);
        }

        manager.Save();
    }

    public static bool IsTimerActive(string timerName) =>
        Required.timers.Exists(timer => timer.Active && timer.Name == timerName);

    protected override void OnCreated()
    {
        if (PrefsHelper.GetString(TimerPrefName) is { Length: > 0 } json)
        {
            timers = JsonSerializer.Deserialize<ActiveTimers>(json, JsonSerializerOptions.Web)?.Timers ?? [];
        }

        foreach (var timer in timers.Where(timer => timer.StartUtc == 0))
        {
            timer.StartUtc = (Time.ToUtc(new DateTime(timer.LocalStart)) ?? Time.UtcNow).Ticks;
            timer.LocalStart = 0;
        }
    }

    protected override void OnFixedUpdate()
    {
        var now = SteadyClock.Now.Ticks;

        // Handlers only append to the list, so timers started in this step wait for the next.
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            var timer = timers[i];
            if (timer.StartUtc > now)
            {
                Log.Info($"TimerManager: {timer.Name} starts in the future, so it counts from now");
                timer.StartUtc = now;
                Save();
            }

            var elapsed = (float)TimeSpan.FromTicks(now - timer.StartUtc).TotalSeconds;
            var periods = (int)MathF.Floor(elapsed / timer.Duration);
            if (periods >= 1 && timer.Active)
            {
                OnTimerCompleted.Raise(timer.Name, periods);
            }
        }

        if (needCleanUp && timers.RemoveAll(timer => !timer.Active) > 0)
        {
            Save();
        }

        needCleanUp = false;
    }

    // No fixed steps run while game time is stopped, but the wall clock does.
    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
        {
            OnFixedUpdate();
        }
    }

    private void Deactivate(string timerName)
    {
        needCleanUp = true;
        foreach (var timer in timers.Where(timer => timer.Name == timerName))
        {
            timer.Active = false;
        }
    }

    private void Save() =>
        PrefsHelper.Save(TimerPrefName, JsonSerializer.Serialize(new ActiveTimers(timers), JsonSerializerOptions.Web));
}
