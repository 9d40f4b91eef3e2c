namespace Vardel.Engine;

/// <summary>A clock whose computer can tell the time that it slept, which its monotonic clock leaves out on some systems.</summary>
public interface ISleepCountingClock
{
    /// <summary>A reading of the monotonic clock with the computer's sleep counted in, in the clock's timestamp units.</summary>
    long GetTimestampCountingSleep();
}
