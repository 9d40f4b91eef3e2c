using System.Globalization;

namespace Vardel;

/// <summary>The day and the week of the daily tasks, by the server's date, with the week's counter and its claim.</summary>
public sealed class DailyCalendar(DailyTasksLibrary library)
{
    private const string DateKey = "DailyTasks";
    private const string CounterKey = "WeekDailyTasksDoneAmount";
    private const string NewWeekKey = "isNewWeek";
    private const string ReceivedKey = "WeekDailyTasksisReceived";
    private const string NextDayKey = "DailyTasksNextDay";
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

    /// <summary>The server's day that the tasks belong to; null until the server has first told the date.</summary>
    public static DateOnly? Today => TryReadDate(out var date) ? DateOnly.FromDateTime(date) : null;

    /// <summary>
    /// Takes the server's date. Another date is a new day, which draws new tasks and may begin a new week, but only once the
    /// steady clock has passed a midnight since the last one: moving the clock, and with it the date of a server on the same
    /// computer, back or forth brings nothing new.
    /// </summary>
    public void CheckDay(DateTime now)
    {
        // With no saved date the tasks were drawn ahead of the first answer, and what has been done since still counts.
        var saved = TryReadDate(out var date) ? date : now;
        if (saved.Date == now.Date)
        {
            Log.Info($"Daily Tasks already available DATE: {now:u}");
            if (!Preferences.HasKey(NextDayKey))
            {
                BeginDay(now);
            }

            return;
        }

        if (SteadyClock.Now < NextDay)
        {
            Log.Info($"Daily Tasks wait for midnight: the date went from {saved:u} to {now:u} sooner");
            return;
        }

        Log.Info($"Daily Tasks was reset DATE: {now:u}");
        library.ResetDailyTasks();
        library.SetupTodayDailyIndex();

        // A claimed week ends on Monday even for a player who never plays on Sunday.
        if (Preferences.GetInt(NewWeekKey) != 0 || (IsReceived && WeekOf(now) != WeekOf(saved)))
        {
            (CompletedTasks, IsReceived) = (0, false);
        }

        BeginDay(now);
    }

    // The first midnight of the steady clock after this, at which the next day may begin.
    private static DateTime NextDay =>
        long.TryParse(Preferences.GetString(NextDayKey), CultureInfo.InvariantCulture, out var ticks)
            && ticks > 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : DateTime.MinValue;

    private static void BeginDay(DateTime now)
    {
        Preferences.SetInt(NewWeekKey, now.DayOfWeek == DayOfWeek.Sunday ? 1 : 0);
        Preferences.SetString(NextDayKey, SteadyClock.Now.Date.AddDays(1).Ticks.ToString(CultureInfo.InvariantCulture));
        Preferences.SetString(DateKey, now.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    private static bool TryReadDate(out DateTime date) => DateTime.TryParseExact(
        Preferences.GetString(DateKey), DateFormat, CultureInfo.InvariantCulture, default, out date);

    // Day 0 is a Monday.
    private static int WeekOf(DateTime date) => DateOnly.FromDateTime(date).DayNumber / DaysInWeek;
}
