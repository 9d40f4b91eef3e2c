/*
 * Pins down the order in which scenes, objects and components live and die, and what a frame does
 * when a component throws. Each test sets up scenes or objects, then moves time on with run.Step,
 * because a requested scene load takes effect in a step and not at the call. Probe components
 * append their callbacks to the shared calls list, whose order and counts are then compared; xUnit
 * makes a new instance per test, so the list starts empty.
 */
namespace Vardel.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestEngine run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scene_is_all_created_before_any_of_it_is_enabled_and_all_disabled_before_any_is_destroyed()
    {
        Scenes.Register(
            new SceneDefinition(0, "Yard", () =>
            {
                new GameObject("a").Add(new Probe("a", calls));
                new GameObject("b").Add(new Probe("b", calls));
            }),
            new SceneDefinition(1, "Street", () => { }));

        Scenes.Load(0);
        run.Step();
        Scenes.Load(1);
        run.Step();

        // Creating, enabling, starting and the first update all fit in the first step. The second
        // step adds no further update, so the old scene is torn down before its components would
        // update again.
        Assert.Equal(
            "a created, b created, a enabled, b enabled, a start, b start, a update, b update, "
            + "a disabled, b disabled, a destroyed, b destroyed",
            string.Join(", ", calls));
    }

    [Fact]
    public void A_held_load_waits_and_a_kept_object_outlives_every_scene()
    {
        Scenes.Register(new(0, "Yard", () => _ = new GameObject("bench")), new(1, "Overlay", () => { }));
        var (kept, lost) = (new GameObject("kept"), new GameObject("lost"));
        kept.KeepAcrossScenes();
        var load = Scenes.Load(0);
        // Set before the first step, or the load would already have been activated.
        load.AllowActivation = false;

        run.Step(3);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, lost.IsAlive));

        load.AllowActivation = true;
        // This load queues behind the held one. Within two steps the single load destroys "lost"
        // and opens scene 0, then the additive one opens scene 1 beside it and leaves 0 active.
        Scenes.Load(1, SceneLoadMode.Additive);
        run.Step(2);
        Assert.Equal((true, false, 0, 2), (kept.IsAlive, lost.IsAlive, Scenes.Active.Index, Scenes.Open.Count));

        Scenes.Unload(1);
        run.Step();
        // The kept object is still alive but is not listed among the scene's objects, so the bench
        // is alone there.
        Assert.Equal("bench", Assert.Single(Assert.Single(Scenes.Open).Objects).Name);
    }

    [Fact]
    public void A_scene_on_its_way_tells_the_window_once_which_pictures_to_read_ahead()
    {
        var (town, logo) = (new Sprite("map/town"), new Sprite("brand/logo"));
        Scenes.Register(
            new SceneDefinition(0, "Title", () => { }) { Pictures = [logo] },
            new SceneDefinition(1, "Map", () => { }) { Pictures = [town] },
            new SceneDefinition(2, "Street", () => { }));

        Scenes.Load(0);
        Scenes.Load(1).AllowActivation = false;
        // The second load replaces the first one's pictures, so the logo is not asked for. Taking
        // the list also empties it, as the next line checks.
        Assert.Equal([town], Graphics.TakeExpectedPictures());
        Assert.Empty(Graphics.TakeExpectedPictures());

        // A scene that names none leaves nothing behind for the window to hold.
        Scenes.Load(1);
        Scenes.Load(2);
        Assert.Empty(Graphics.TakeExpectedPictures());
    }

    [Fact]
    public void A_component_hears_and_updates_once_however_often_its_parent_is_switched()
    {
        var (bell, parent) = (new Signal(), new GameObject("parent"));
        new GameObject("child", parent).Add(new Probe("a", calls, bell));

        // The first ring falls while the parent is off and goes unheard. After switching on again
        // the second must be heard once, which fails if the earlier subscription survived.
        parent.SetActive(false);
        bell.Raise();
        parent.SetActive(true);
        bell.Raise();
        run.Step();

        Assert.Single(calls, "a heard");
        Assert.Single(calls, "a update");
    }

    [Fact]
    public void A_faulty_component_is_logged_and_the_frame_goes_on()
    {
        new GameObject("pair").With(new Faulty(), new Probe("b", calls));

        run.Step(2);

        // One error per step shows that the thrower is called again in the next frame, while its
        // neighbour on the same object keeps updating.
        Assert.Equal(2, run.Log.TakeErrors().Count);
        Assert.Equal(2, calls.Count(call => call == "b update"));
        Assert.False(run.Engine.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fault_in_the_content_ends_the_run_and_is_kept_for_the_host_to_show(bool isWrapped)
    {
        var fault = new ContentException("data/clubs.json", "$.clubs[0].cityID", "It is not a field.");
        // The runtime wraps an exception from a static initialiser in TypeInitializationException,
        // so the engine has to look inside it to find the content fault.
        new GameObject("reader").With(new Faulty(isWrapped ? new TypeInitializationException("Clubs", fault) : fault));

        run.Step(2);

        Assert.Equal(2, run.Log.TakeErrors().Count);
        Assert.True(run.Engine.QuitRequested);
        Assert.Same(fault, run.Engine.Refusal);
    }

    [Fact]
    public void A_child_follows_its_turned_and_moved_parent()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent).At(Vector3.UnitZ).Transform;
        Assert.Equal(Vector3.UnitZ, child.Position);

        // A yaw of 90 turns the child's local (0, 0, 1) into (1, 0, 0); adding the parent's
        // position gives (11, 0, 0).
        parent.At(new Vector3(10, 0, 0), yaw: 90);

        Assert.True(Vector3.Distance(new Vector3(11, 0, 0), child.Position) < 1e-5f);
        Assert.Equal(90, child.Yaw, 0.01f);
    }

    [Fact]
    public void Two_runs_in_one_process_share_no_state()
    {
        var score = new RunLocal<int> { Value = 5 };
        // Constructing a second engine makes it the current one, so the same RunLocal reads that
        // run's default. The first run's value returns only after MakeCurrent.
        using (new TestEngine())
        {
            Assert.Equal(0, score.Value);
        }

        run.Engine.MakeCurrent();
        Assert.Equal(5, score.Value);
    }

    /// <summary>
    /// Throws in each update: the given fault, or a plain InvalidOperationException that must not
    /// end the run.
    /// </summary>
    private sealed class Faulty(Exception? fault = null) : Component
    {
        protected override void OnUpdate() => throw fault ?? new InvalidOperationException("broken");
    }

    private sealed class Probe(string name, List<string> calls, Signal? bell = null) : Component
    {
        protected override void OnCreated() => calls.Add(name + " created");

        protected override void OnEnabled()
        {
            calls.Add(name + " enabled");
            // Subscribed anew at each enabling; the subscription is meant to end with the
            // disabling.
            WhileEnabled(bell, () => calls.Add(name + " heard"));
        }

        protected override void OnStart() => calls.Add(name + " start");

        protected override void OnUpdate() => calls.Add(name + " update");

        protected override void OnDisabled() => calls.Add(name + " disabled");

        protected override void OnDestroyed() => calls.Add(name + " destroyed");
    }
}
