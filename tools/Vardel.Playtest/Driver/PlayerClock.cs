using Microsoft.Extensions.Time.Testing;

namespace Vardel.Playtest;

/// <summary>
/// The computer's clock as its owner sets it: the true time, moved by hand and read in a time zone of his choosing. Its
/// monotonic clock is the true time's, which no setting moves.
/// </summary>
public sealed class PlayerClock(FakeTimeProvider time) : TimeProvider
{
    /// <summary>How far the owner has set the clock away from the true time.</summary>
    public TimeSpan Offset { get; set; }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => time.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => time.GetUtcNow() + Offset;

    public override long GetTimestamp() => time.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        time.CreateTimer(callback, state, dueTime, period);
}
