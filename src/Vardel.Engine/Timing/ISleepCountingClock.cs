namespace Vardel.Engine;

/// <summary>A clock whose computer can tell the time that it slept, which its monotonic clock leaves out on some systems.</summary>
public interface ISleepCountingClock
{
    /// <summary>
    /// Names the computer's current start, since the readings of two starts cannot be compared; empty when it cannot tell.
    /// </summary>
    string BootId { get; }

    /// <summary>
    /// A reading of the monotonic clock with the computer's sleep counted in, in the clock's timestamp units: with a
    /// <see cref="BootId"/>, the time since the computer started.
    /// </summary>
    long GetTimestampCountingSleep();
}
