namespace Vardel.Engine;

/// <summary>The run's clocks: game time, which <see cref="Scale"/> slows or stops; unscaled time; and the wall clock.</summary>
public static class Time
{
    /// <summary>The seconds of game time between fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The frame's game seconds; inside a fixed step, the step's.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game seconds since the run began.</summary>
    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    public static DateTime UtcNow => WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => WallClock.GetLocalNow().DateTime;

    /// <summary>
    /// A reading of the monotonic clock, which no change of the wall clock or its time zone moves. It counts the time that
    /// the computer slept where the clock can tell it, so that real waits run on through a sleep with the game open.
    /// </summary>
    public static long Timestamp =>
        WallClock is ISleepCountingClock clock ? clock.GetTimestampCountingSleep() : WallClock.GetTimestamp();

    /// <summary>
    /// The computer's current start, and how long ago it was on the clock of <see cref="Timestamp"/>; none where the clock
    /// cannot tell them. Unlike a timestamp, it may be compared with one that an earlier run of the same start noted.
    /// </summary>
    public static (string Id, TimeSpan Up)? Boot =>
        WallClock is ISleepCountingClock { BootId.Length: > 0 } clock
            ? (clock.BootId, TimeSpan.FromTicks(
                (long)((Int128)clock.GetTimestampCountingSleep() * TimeSpan.TicksPerSecond / WallClock.TimestampFrequency)))
            : null;

    private static FrameClock Clock => GameEngine.Current.Clock;

    private static TimeProvider WallClock => GameEngine.Current.Setup.Clock;

    /// <summary>The time since a reading of <see cref="Timestamp"/>.</summary>
    public static TimeSpan Since(long timestamp) => WallClock.GetElapsedTime(timestamp, Timestamp);

    /// <summary>What the player's wall clock read at a UTC time.</summary>
    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, WallClock.LocalTimeZone);

    /// <summary>The UTC time at which the player's wall clock read this; null for a time that his zone skips.</summary>
    public static DateTime? ToUtc(DateTime local) =>
        WallClock.LocalTimeZone.IsInvalidTime(local)
            ? null
            : TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), WallClock.LocalTimeZone);
}
