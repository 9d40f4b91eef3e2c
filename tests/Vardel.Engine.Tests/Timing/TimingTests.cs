/*
 * Checks how waits and fixed steps react to stopped time, to a destroyed or disabled owner, and
 * where a tween ends. The engine runs on a manual clock, so game seconds pass only through
 * run.Step and run.Wait. Disposing the run also fails a test that left an error in the log.
 */
namespace Vardel.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestEngine run = new();
    /// <summary>
    /// Initialisers run in the order they are written, so the engine is built before the counter's
    /// object.
    /// </summary>
    private readonly Counter counter = new GameObject("counter").Add(new Counter());

    public void Dispose() => run.Dispose();

    [Fact]
    public void Stopped_game_time_holds_scaled_waits_and_fixed_steps_but_not_unscaled_ones()
    {
        List<string> done = [];
        counter.After(1, () => done.Add("routine"));
        counter.After(Wait.RealSeconds(1), () => done.Add("real routine"));
        Tween.Delay(counter.GameObject, 1).Then(() => done.Add("tween"));
        Tween.Delay(counter.GameObject, 1).Unscaled().Then(() => done.Add("real tween"));

        Time.Scale = 0;
        run.Wait(2);
        Assert.Equal(["real routine", "real tween"], done.Order());
        Assert.Equal(0, counter.FixedSteps);

        Time.Scale = 1;
        // 61 frames of 1/60 s are just over one second: enough for both scaled waits and for 50
        // fixed steps, with a frame to spare for rounding.
        run.Step(61);
        Assert.Equal(4, done.Count);
        Assert.Equal(50, counter.FixedSteps);
    }

    [Fact]
    public void Waits_die_with_their_owner_and_do_not_come_back_with_it()
    {
        var doomed = new GameObject("doomed");
        Tween.Delay(doomed, 0.1f).Then(() => Assert.Fail("the tween outlived its object"));
        counter.After(0.1f, () => Assert.Fail("the routine outlived the disabling"));

        doomed.Destroy();
        // Off and on again with no frame between: the wait must be gone, not merely paused.
        counter.Enabled = false;
        counter.Enabled = true;

        run.Wait(1);
    }

    [Theory]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutBack)]
    public void A_tween_ends_exactly_on_its_target(Ease ease)
    {
        var value = 0f;
        Tween.To(counter.GameObject, 2, 7, 0.33f, now => value = now).Eased(ease);

        run.Wait(0.5f);

        Assert.Equal(7, value);
    }

    private sealed class Counter : Component
    {
        public int FixedSteps { get; private set; }

        protected override void OnFixedUpdate() => FixedSteps++;
    }
}
