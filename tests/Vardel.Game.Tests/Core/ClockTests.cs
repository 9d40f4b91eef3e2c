/*
 * Runs a whole game through clock changes, sleep, kills and restarts, and checks that activity
 * points, the energy and alcohol cooldowns and the police pursuit keep their real lengths.
 * StartWaits sets these waits going and returns the points left; a test then disturbs the time and
 * calls AssertStillWaiting and AssertOverInTime. Both of those move the time on themselves, so
 * their order matters: the first expects the waits unfinished, the second skips far enough to end
 * them.
 */
namespace Vardel.Tests;

/// <summary>The waits that run on while the game is closed, whatever the player does to his computer's clock.</summary>
public sealed class ClockTests : IDisposable
{
    /// <summary>
    /// Longer than SteadyClock.LongestAbsence, which lets the test with a restarted computer see
    /// the cap at work.
    /// </summary>
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private readonly TestGame game = new();

    private static int Points => ActivityPool.Points.Value;

    /// <summary>
    /// The time in which one point comes back, read from the rules so that the tests follow them
    /// when they change.
    /// </summary>
    private static TimeSpan Period => TimeSpan.FromSeconds(ActivityPool.Rules.RestoreDurationInSeconds);

    /// <summary>
    /// Looked up at each use and not kept in a field, so a test can go on using it after a kill or
    /// restart.
    /// </summary>
    private static HeroCooldowns Cooldowns => HeroCooldowns.Find();

    private static HeroCooldownPolice Pursuit => MapSettings.Find().MainCooldownPolice;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a year back")]
    [InlineData("a year forward")]
    [InlineData("an hour west")]
    public void Setting_the_clock_while_playing_neither_stops_nor_hurries_anything(string change)
    {
        var left = StartWaits();

        if (change == "an hour west")
        {
            // The local clock goes back an hour, as at the end of summer time.
            game.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-1), "West", "West");
        }
        else
        {
            // These two move the clock itself by a year, while the zone above moves only local
            // time.
            game.SetClock(change == "a year back" ? -Year : Year);
        }

        AssertStillWaiting(left);
        game.Restart().Resume();
        // The first check ended with one point back, so the second starts one higher: with 5 left,
        // the first sees 5 and then 6, the second 6 and then 7.
        AssertStillWaiting(left + 1);
        AssertOverInTime();
    }

    [Fact]
    public void A_clock_set_back_while_the_game_was_closed_stops_nothing()
    {
        var left = StartWaits();

        game.SetClock(-Year).Kill().Resume();

        AssertStillWaiting(left);
        AssertOverInTime();
    }

    [Fact]
    public void A_clock_set_forward_while_the_game_was_closed_hurries_nothing_while_the_computer_stays_up()
    {
        var left = StartWaits();

        game.SetClock(Year).Kill().Resume();

        AssertStillWaiting(left);
        AssertOverInTime();
    }

    [Fact]
    public void A_clock_set_forward_while_the_computer_restarted_counts_as_a_long_absence_and_no_more()
    {
        StartWaits();
        var before = SteadyClock.Now;

        // The computer's restart falls between the kill and the resume. Only then does the year
        // set on the clock count as time away.
        game.SetClock(Year).Kill(game.WallClock.Restart).Resume();

        // The cap must be reached exactly; the minute of slack is for the time that closing and
        // starting take.
        Assert.InRange(SteadyClock.Now - before, SteadyClock.LongestAbsence, SteadyClock.LongestAbsence + TimeSpan.FromMinutes(1));
        Assert.Equal((ActivityPool.Rules.MaxActivityPoints, true, false), (Points, Cooldowns.Energy.Available, Pursuit.DistrictLocked));
    }

    [Fact]
    public void A_wait_saved_by_a_clock_a_year_ahead_lasts_no_longer_than_its_own_length()
    {
        StartWaits();
        // Puts an end a year ahead into the saved wait. The kill follows at once, so the next run
        // loads this value.
        SaveManager.SaveData(Cooldowns.Alcohol.SaveGameIdentifier, new SavedValues { ["cooldown"] = Time.UtcNow + Year });

        game.Kill().Resume();
        Assert.True(PlayerStats.Find().Drunk);
        // One second past the full cooldown is enough, since the loaded wait is cut down to its
        // own length.
        game.Skip(TimeSpan.FromSeconds(Cooldowns.Alcohol.CooldownSeconds + 1));

        Assert.False(PlayerStats.Find().Drunk);
    }

    [Fact]
    public void Waits_run_on_while_the_computer_sleeps_with_the_game_open_and_count_once_after_it()
    {
        var left = StartWaits();

        game.Sleep(3 * Period);
        // Three periods asleep bring three points, no more and no fewer.
        Assert.Equal(left + 3, Points);
        game.Sleep(TimeSpan.FromSeconds(MapSettings.Find().PursuitSeconds));
        Assert.Equal((true, false, false), (Cooldowns.Energy.Available, PlayerStats.Find().Drunk, Pursuit.DistrictLocked));

        var before = SteadyClock.Now;
        // The sleep has been counted already, so a restart may add only its own short time to the
        // steady clock, not the hours slept.
        game.Restart().Resume();
        Assert.InRange(SteadyClock.Now - before, TimeSpan.Zero, TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void The_refill_goes_on_when_summer_time_ends()
    {
        var change = game.Clock.GetUtcNow().UtcDateTime.AddMinutes(3);
        // Rounded down to the whole minute, because the zone's rule below is given only hours and
        // minutes: 12:03:40 becomes 12:03:00.
        change = change.AddTicks(-(change.Ticks % TimeSpan.TicksPerMinute));
        game.WallClock.Zone = SummerTimeEndingAt(change);
        StartWaits();
        // Emptied so that the refill cannot stop at the maximum before the clock changes.
        ActivityPool.Points.Value = 0;
        game.Skip(change - Time.UtcNow - TimeSpan.FromSeconds(1));
        var left = Points;

        // Passes the change and one whole period, so exactly one point is due. The offset checked
        // below proves that summer time did end on the way.
        game.Skip(Period + TimeSpan.FromSeconds(1));

        Assert.Equal((left + 1, TimeSpan.FromHours(1)), (Points, game.WallClock.Zone.GetUtcOffset(Time.UtcNow)));
    }

    // A zone an hour from UTC, and two in summer time, which ends at the given moment.
    private static TimeZoneInfo SummerTimeEndingAt(DateTime utc)
    {
        // The end of summer time is given in summer's own local time, two hours from UTC: 12:03
        // UTC is written as 14:03, after which local clocks show 13:03.
        var local = utc.AddHours(2);
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 0, 0, 0), 1, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, local.Hour, local.Minute, 0), local.Month, local.Day));
        return TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer", [rule]);
    }

    // Spends points on shifts, takes an energy drink's wait (the medicine's kind), gets drunk and has the police after him; returns the points left.
    private int StartWaits()
    {
        game.Inside(Locations.Station).Do(Activities.work_sklad).Do(Activities.work_sklad);
        Cooldowns.Energy.Apply();
        Cooldowns.Alcohol.Apply();
        Pursuit.Apply(1, mobilization: true);
        return Points;
    }

    // One period later, exactly one point has come back, and nothing else is over.
    private void AssertStillWaiting(int left)
    {
        // Lets the game run a little on the changed clock first, so that a wrong jump has had its
        // chance to show.
        game.Wait(1);
        Assert.Equal((left, false, true, true), (Points, Cooldowns.Energy.Available, PlayerStats.Find().Drunk, Pursuit.DistrictLocked));
        game.Skip(Period);
        Assert.Equal(left + 1, Points);
    }

    private void AssertOverInTime()
    {
        // The pursuit's length outlasts the energy and alcohol waits too, so one skip ends all
        // three.
        game.Skip(TimeSpan.FromSeconds(MapSettings.Find().PursuitSeconds));
        Assert.Equal((true, false, false), (Cooldowns.Energy.Available, PlayerStats.Find().Drunk, Pursuit.DistrictLocked));
    }
}
