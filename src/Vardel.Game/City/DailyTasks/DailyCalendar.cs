using System.Globalization;

namespace Vardel;

/// <summary>The day and the week of the daily tasks, by the server's date, with the week's counter and its claim.</summary>
public sealed class DailyCalendar(DailyTasksLibrary library)
{
    private const string DateKey = "DailyTasks";
    private const string CounterKey = "WeekDailyTasksDoneAmount";
    private const string NewWeekKey = "isNewWeek";
    private const string ReceivedKey = "WeekDailyTasksisReceived";
    private const string DateFormat = "u";
    private const int DaysInWeek = 7;

    /// <summary>The tasks reached this week.</summary>
    public int CompletedTasks
    {
        get => Preferences.GetInt(CounterKey);
        set => Preferences.SetInt(CounterKey, Math.Min(value, library.WeekDailyTasksAmount));
    }

    /// <summary>Whether this week's reward has been claimed.</summary>
    public bool IsReceived
    {
        get => Preferences.GetInt(ReceivedKey) != 0;
        set => Preferences.SetInt(ReceivedKey, value ? 1 : 0);
    }

    public bool IsClaimable => CompletedTasks >= library.WeekDailyTasksAmount && !IsReceived;

    /// <summary>Takes the server's date: a new day draws new tasks, and a new week empties the counter.</summary>
    public void CheckDay(DateTime now)
    {
        // With no saved date the tasks were drawn ahead of the first answer, and what has been done since still counts.
        var saved = DateTime.TryParseExact(
            Preferences.GetString(DateKey), DateFormat, CultureInfo.InvariantCulture, default, out var date)
            ? date
            : now;
        if (saved.Date == now.Date)
        {
            Log.Info($"Daily Tasks already available DATE: {now:u}");
        }
        else
        {
            Log.Info($"Daily Tasks was reset DATE: {now:u}");
            library.ResetDailyTasks();
            library.SetupTodayDailyIndex();
        }

        // A claimed week ends on Monday even for a player who never plays on Sunday.
        var isSunday = now.DayOfWeek == DayOfWeek.Sunday;
        if ((!isSunday && Preferences.GetInt(NewWeekKey) != 0) || (IsReceived && WeekOf(now) != WeekOf(saved)))
        {
            (CompletedTasks, IsReceived) = (0, false);
        }

        Preferences.SetInt(NewWeekKey, isSunday ? 1 : 0);
        Preferences.SetString(DateKey, now.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    // Day 0 is a Monday.
    private static int WeekOf(DateTime date) => DateOnly.FromDateTime(date).DayNumber / DaysInWeek;
}
