/*
 * Tests saving from below the game: values written by SaveManager, the fall back from a damaged
 * file to its copy, guarded preferences, and timers that count on while the game is closed. They
 * run on a TestEngine, whose Kill ends one run and begins the next on the same folder. Health is a
 * small saveable object that gives the tests for damaged files something to store.
 */
namespace Vardel.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly TestEngine run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_come_back_with_their_own_types()
    {
        // The 3 and the 3f are there together so that a whole number and a fraction cannot be
        // mixed up on the way back.
        var saved = new SavedValues
        {
            ["count"] = 3,
            ["share"] = 3f,
            ["name"] = "Вардел",
            ["none"] = null,
            ["when"] = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc),
            ["places"] = new List<Vector3> { new(1, 2, 3) },
        };
        SaveManager.SaveData("map.sav", saved);

        run.Kill();

        Assert.Equal(saved, SaveManager.LoadData("map.sav"));
    }

    /// <summary>
    /// Each of these is valid JSON, so parsing alone does not find the damage: one has no fields,
    /// one has null for its data, one names a type that no save holds.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"savedObjects":["data"],"objectSaveDatas":[null]}""")]
    [InlineData("""
        {"savedObjects":["data"],"objectSaveDatas":[{"objectName":"data","saveData":{"value":{"System.IO.FileInfo":"x"}}}]}
        """)]
    public void A_corrupt_file_gives_the_previous_copy_and_two_give_the_starting_values(string corrupt)
    {
        var path = Path.Combine(run.Folder, "saves", "obj_hero_health_data.sav");
        new Health { Value = 70 }.Save();
        // The second save pushes 70 into the copy and leaves 60 in the file.
        new Health { Value = 60 }.Save();

        File.WriteAllText(path, corrupt);
        Assert.Equal(70, new Health().Loaded().Value);

        File.WriteAllText(path + ".bak", corrupt);
        Assert.Equal(Health.Full, new Health().Loaded().Value);
    }

    [Fact]
    public void An_edited_guarded_preference_reads_as_nothing_from_then_on()
    {
        PrefsHelper.Set("scene", 6);
        PrefsHelper.Set("note", "text");
        PrefsHelper.Set("done", true);

        // Written past PrefsHelper, so the value changes but what guards it does not.
        Preferences.SetInt("scene", 7);
        Preferences.SetString("note", "edited");

        // An edited value reads as 0 or empty and not as the default given, while the untouched
        // one keeps its value.
        Assert.Equal(
            (0, "", true), (PrefsHelper.GetInt("scene", -1), PrefsHelper.GetString("note"), PrefsHelper.GetBool("done")));
        // The plain preference reads 0 too, so the edited 7 is gone from the store; only a missing
        // one gives the default.
        Assert.Equal((0, -1), (Preferences.GetInt("scene", -1), PrefsHelper.GetInt("missing", -1)));
        Assert.Equal("90-01-50-98-3C-D2-4F-B0-D6-96-3F-7D-28-E1-7F-72", StaticFunctions.Md5("abc"));
    }

    [Fact]
    public void A_timer_counts_the_periods_that_passed_while_the_game_was_closed()
    {
        TimerManager.StartTimer("refill", 1);
        // The second start takes the place of the first: 150 seconds hold two whole periods of 60,
        // where periods of 1 second would have given 150.
        TimerManager.StartTimer("refill", 60);
        run.Clock.Advance(TimeSpan.FromSeconds(150));
        run.Kill();

        List<(string, int)> reports = [];
        TimerManager.Required.OnTimerCompleted.Add((name, periods) =>
        {
            reports.Add((name, periods));
            // Stopped at its first report, so that no later period adds another.
            TimerManager.StopTimer(name);
        });
        run.Wait(1);

        Assert.Equal([("refill", 2)], reports);
    }

    /// <summary>
    /// Begun 150 seconds ago, it reports 2 periods at once; begun a year ahead, it counts from now
    /// and reports 1 after 61 seconds.
    /// </summary>
    [Theory]
    [InlineData(-150, 0, 2)]
    [InlineData(365 * 24 * 3600, 60, 1)]
    public void A_timer_saved_on_the_local_clock_runs_on_and_one_from_the_future_starts_now(
        int startedInSeconds, int waitedSeconds, int periods)
    {
        // Three hours off UTC, so that a local start taken for UTC would seem to lie in the future
        // and the first row would report nothing.
        run.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East"));
        var localStart = Time.LocalNow.AddSeconds(startedInSeconds).Ticks;
        PrefsHelper.Save(
            TimerManager.TimerPrefName, $$"""{"timers":[{"active":true,"name":"refill","startTime":{{localStart}},"duration":60}]}""");
        run.Kill();

        List<(string, int)> reports = [];
        TimerManager.Required.OnTimerCompleted.Add((name, periods) =>
        {
            reports.Add((name, periods));
            TimerManager.StopTimer(name);
        });
        run.Wait(waitedSeconds + 1);

        Assert.Equal([("refill", periods)], reports);
    }

    private sealed class Health() : SaveableScriptable("Hero Health")
    {
        public const int Full = 100;

        public int Value { get; set; }

        public override void Reset() => Value = Full;

        protected override SavedValues GetSaveData() => new() { ["value"] = Value };

        /// <summary>
        /// A missing value reads as 0 and not as Full, so loading an empty save cannot pass for a
        /// reset.
        /// </summary>
        protected override void LoadSaveData(SavedValues data) => Value = data.Get("value", 0);
    }
}
