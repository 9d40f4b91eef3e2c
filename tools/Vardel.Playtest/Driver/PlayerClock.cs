using Microsoft.Extensions.Time.Testing;

namespace Vardel.Playtest;

/// <summary>
/// The computer's clock as its owner sets it: the true time, moved by hand and read in a time zone of his choosing. Its
/// monotonic clock is the true time's, which no setting moves, less the time the computer slept, as on Linux; and like
/// Linux it can tell that time too.
/// </summary>
public sealed class PlayerClock(FakeTimeProvider time) : TimeProvider, ISleepCountingClock
{
    private TimeSpan asleep;
    private long bootStart;
    private int boots = 1;

    /// <summary>How far the owner has set the clock away from the true time.</summary>
    public TimeSpan Offset { get; set; }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => time.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => time.GetUtcNow() + Offset;

    public override long GetTimestamp() => time.GetTimestamp() - (long)(asleep.TotalSeconds * time.TimestampFrequency);

    public string BootId => $"boot-{boots}";

    public long GetTimestampCountingSleep() => time.GetTimestamp() - bootStart;

    /// <summary>Restarts the computer while the game is closed: its boot clock begins again, under another name.</summary>
    public void Restart() => (bootStart, boots) = (time.GetTimestamp(), boots + 1);

    /// <summary>Lets the true time pass while the computer sleeps, which its monotonic clock does not count.</summary>
    public void Sleep(TimeSpan span)
    {
        asleep += span;
        time.Advance(span);
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        time.CreateTimer(callback, state, dueTime, period);
}
