/*
 * Covers the framework's small services in a running engine: safe events, next-frame calls,
 * ordered views, fades, timed calls and the agents that watch the application. Handlers add words
 * to the shared list heard, which is compared whole, so a missing, extra or misplaced call fails
 * the test. Queued and timed work moves only when a test steps or waits. Exceptions thrown by
 * handlers end up in the engine's log and are read with TakeErrors.
 */
using KYV;

namespace Vardel.Tests;

public sealed class FrameworkServiceTests : IDisposable
{
    private readonly Device device = new() { CanRotate = true };
    private readonly List<string> heard = [];
    private readonly TestEngine run;

    public FrameworkServiceTests() => run = new TestEngine(setup => setup with { Services = new Services().With(device) });

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_safe_event_drops_a_thrower_and_neither_calls_a_removed_handler_nor_skips_the_next()
    {
        var safe = new SafeEvent();
        Action removed = () => heard.Add("removed"), kept = () => heard.Add("kept");
        safe.Add(() => throw new InvalidOperationException("boom"));
        safe.Add(() => safe.Remove(removed));
        safe.Add(removed);
        safe.Add(kept);
        safe.Add(kept);

        // The first pass drops the thrower and removes a handler that is still ahead in the list.
        // Two passes give "kept" twice although it was added twice, so a repeated handler counts
        // once; the single error shows that the thrower ran only in the first pass.
        safe.Invoke();
        safe.Invoke();

        Assert.Equal(["kept", "kept"], heard);
        Assert.Contains("SafeEvent InvalidOperationException - boom", Assert.Single(run.Log.TakeErrors()));
    }

    [Fact]
    public void Queued_calls_keep_each_threads_order_and_what_they_queue_waits_a_frame()
    {
        // Read here, before the workers start, so that they all enqueue on this one dispatcher.
        var mainThread = NextFrameCall.Dispatcher;
        List<int>[] runs = [[], []];
        Action once = () => NextFrameCall.Add(() => heard.Add("later"));
        NextFrameCall.Add(() => throw new InvalidOperationException());
        // Queued twice but run once, as the single "later" shows. What it queues while running
        // waits for the second step.
        NextFrameCall.AddOneTimeCall(once);
        NextFrameCall.AddOneTimeCall(once);
        // The workers only enqueue; the lists themselves are filled during the step, so they need
        // no lock.
        Parallel.ForEach(runs, run => Enumerable.Range(0, 500).ToList().ForEach(i => mainThread.Enqueue(() => run.Add(i))));

        run.Step();
        Assert.All(runs, run => Assert.Equal(Enumerable.Range(0, 500), run));
        Assert.Empty(heard);
        run.Step();

        Assert.Equal(["later"], heard);
        Assert.Single(run.Log.TakeErrors());
    }

    [Fact]
    public void Only_the_highest_views_show_and_a_thrower_does_not_leave_the_rest_over_an_ad()
    {
        Overlay low = new(), beside = new(), thrower = new();
        OrderedViewsManager.AddView(low, 5);
        OrderedViewsManager.AddView(beside, 7);
        OrderedViewsManager.AddView(thrower, 7);
        Assert.Equal((false, true, true), (low.Visible, beside.Visible, thrower.Visible));

        thrower.Throws = true;
        OrderedViewsManager.SetVisibility(false);
        Assert.False(beside.Visible);
        Assert.Single(run.Log.TakeErrors());

        OrderedViewsManager.SetVisibility(true);
        // Adding a view again moves it: low leaves order 5 for the top and hides those at 7, which
        // return once it is removed.
        OrderedViewsManager.AddView(low, OrderedViewsManager.OnTop);
        Assert.Equal((true, false), (low.Visible, beside.Visible));
        OrderedViewsManager.RemoveView(low);
        Assert.True(beside.Visible);
    }

    [Fact]
    public void An_interrupted_fade_calls_back_before_the_next_one_runs_in_real_time()
    {
        // Scaled time stands still, so the fades can end only if they count real time.
        Time.Scale = 0;
        ServiceFade.FadeScreen(1, 0.5f, () => heard.Add("dark"));
        run.Wait(0.2f);
        ServiceFade.FadeScreen(0, 0.5f, () => heard.Add("clear"));

        // The second fade began at the interruption and lasts 0.5 seconds: after 0.4 it is still
        // running, after 0.6 it has called back.
        run.Wait(0.4f);
        Assert.Equal(["dark"], heard);
        run.Wait(0.2f);
        Assert.Equal(["dark", "clear"], heard);
    }

    [Fact]
    public void Timed_calls_follow_their_clock_and_their_host()
    {
        Scenes.Register(new SceneDefinition(0, "Next", () => { }));
        DelayedCallHandler.DelayedCall(() => heard.Add("scene"), 1, undestroyable: false);
        DelayedCallHandler.Invoke(() => heard.Add("scaled"), 1, realtime: false, undestroyable: true);
        DelayedCallHandler.InvokeRepeating(() => heard.Add("real"), 1, realtime: true, undestroyable: true);
        Time.Scale = 0;
        Scenes.Load(0);

        // The first call goes with the scene it belonged to, the scaled one never gets its second,
        // and the real one repeats at 1 and 2 seconds.
        run.Wait(2.5f);

        Assert.Equal(["real", "real"], heard);
        // An interval of zero is refused outright.
        Assert.Throws<ArgumentException>(() => DelayedCallHandler.InvokeRepeating(heard.Clear, 0, true, true));
    }

    [Fact]
    public void Agents_exist_once_and_pass_on_what_happens_to_the_application()
    {
        ApplicationEventAgent.OnPause += paused => heard.Add($"paused {paused}");
        ApplicationEventAgent.OnQuit += () => heard.Add("quit");
        OrientationMonitor.OnOrientationChanged += () => heard.Add("turned");
        // The agent already exists, so a second one does not stay alive.
        Assert.False(ServiceContainer.AddComponent<ApplicationEventAgent>().IsAlive);

        Application.PauseChanged.Raise(true);
        device.IsLandscape = false;
        // The steps let the monitor notice the turned device, and the restart ends the run, which
        // raises quit.
        run.Step(3).Restart().Log.TakeErrors();

        Assert.Equal(["paused True", "turned", "quit"], heard);
    }

    private sealed class Overlay : IOrderedView
    {
        public bool Visible { get; private set; }

        public bool Throws { get; set; }

        /// <summary>
        /// A throw comes before the assignment, so Visible keeps its earlier value.
        /// </summary>
        public void OnVisibilityChanged(bool visible) => Visible = Throws ? throw new InvalidOperationException() : visible;
    }
}
