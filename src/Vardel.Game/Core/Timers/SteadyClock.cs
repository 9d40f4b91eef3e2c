using System.Globalization;

namespace Vardel;

/// <summary>
/// The clock of the waits that run on while the game is closed: in UTC, and deaf to whatever the player does to his own.
/// </summary>
/// <remarks>
/// While the game runs it follows the monotonic clock, so that setting the wall clock, its time zone or a change to
/// summer time moves nothing. Across a restart of the game it measures how long the game was closed on the computer's boot
/// clock, where there is one and the computer has not been restarted since; otherwise it believes the wall clock's word.
/// Either way the absence counts for never less than nothing and never more than <see cref="LongestAbsence"/>. A fresh data
/// folder starts it at the wall clock.
/// </remarks>
public static class SteadyClock
{
    /// <summary>The most that one absence may count for: more than any wait or day of the game, so that none is cut short.</summary>
    public static readonly TimeSpan LongestAbsence = TimeSpan.FromDays(30);

    private const string CheckpointPref = "steadyClock";

    private static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(1);

    private static readonly RunLocal<Reading> Current = new(Start);

    /// <summary>The time of this clock, in UTC.</summary>
    public static DateTime Now
    {
        get
        {
            var reading = Current.Value;
            var now = reading.Steady + Time.Since(reading.Timestamp);
            if (now - reading.Checkpointed >= CheckpointInterval)
            {
                Checkpoint(reading, now);
            }

            return now;
        }
    }

    private static Reading Start()
    {
        var wall = Time.UtcNow;
        var steady = wall;
        var saved = PrefsHelper.GetString(CheckpointPref).Split(' ');
        if (saved is [var savedSteady, var savedWall, ..]
            && long.TryParse(savedSteady, CultureInfo.InvariantCulture, out var steadyTicks)
            && long.TryParse(savedWall, CultureInfo.InvariantCulture, out var wallTicks)
            && steadyTicks is > 0 && steadyTicks < (DateTime.MaxValue - LongestAbsence).Ticks)
        {
            // Within one start of the computer its boot clock measures the absence, and the wall clock has no say.
            var (measured, by) = saved is [_, _, var bootId, var savedUp]
                && Time.Boot is { } boot && boot.Id == bootId
                && long.TryParse(savedUp, CultureInfo.InvariantCulture, out var upTicks)
                    ? (boot.Up.Ticks - upTicks, "the computer's boot clock")
                    : (wall.Ticks - wallTicks, "the wall clock");
            var away = TimeSpan.FromTicks(Math.Clamp(measured, 0, LongestAbsence.Ticks));
            steady = new DateTime(steadyTicks, DateTimeKind.Utc) + away;
            Log.Info($"SteadyClock: the game was closed for {away}, by {by}");
        }

        var reading = new Reading(steady, Time.Timestamp);
        Checkpoint(reading, steady);
        Application.Quitting.Add(() => Checkpoint(reading, reading.Steady + Time.Since(reading.Timestamp)));
        return reading;
    }

    // Pairs this clock with the wall clock and the computer's boot clock, so that the next run can tell how long it was
    // closed. The next flush takes it.
    private static void Checkpoint(Reading reading, DateTime now)
    {
        reading.Checkpointed = now;
        var boot = Time.Boot is var (id, up) ? FormattableString.Invariant($" {id} {up.Ticks}") : "";
        PrefsHelper.Set(CheckpointPref, FormattableString.Invariant($"{now.Ticks} {Time.UtcNow.Ticks}{boot}"));
    }

    /// <summary>Where this clock stood at a reading of the monotonic clock, and when it was last written down.</summary>
    private sealed class Reading(DateTime steady, long timestamp)
    {
        public DateTime Steady { get; } = steady;

        public long Timestamp { get; } = timestamp;

        public DateTime Checkpointed { get; set; }
    }
}
