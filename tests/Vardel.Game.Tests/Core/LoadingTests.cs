/*
 * Checks what the player sees and can press while one scene gives way to another. Two tests add a
 * sampler to game.Stepped, which notes the scene and the cover at each step, and then examine the
 * run of frames afterwards. The others open dialogs, ask for a second scene or press keys while
 * the cover is up. Cover and Bar read the widgets that are active at the moment and give 0 when
 * there are none.
 */
using System.Runtime;

namespace Vardel.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void The_next_scene_is_built_behind_the_covered_screen_and_shown_only_as_the_cover_lifts()
    {
        using var game = new TestGame();
        List<(ScenesEnum Scene, float Cover, float Bar, float Read)> frames = [];
        // Sampled at each step, because a fault of a single frame would be gone by the time the
        // game settles.
        game.Stepped.Add(() => frames.Add((ProjectConstants.ActiveScene, Cover(), Bar(), ContentPreload.Progress)));

        game.Press("Accept").WaitForScene(ScenesEnum.Customization).Settle();

        var loading = frames.SkipWhile(frame => frame.Scene != ScenesEnum.LoadingScene)
            .TakeWhile(frame => frame.Scene == ScenesEnum.LoadingScene).ToList();
        var shown = frames.SkipWhile(frame => frame.Scene != ScenesEnum.Customization).ToList();
        // Some frame must catch the reading unfinished, or the next check would pass without
        // having tested the bar.
        Assert.Contains(loading, frame => frame.Read < 1);
        // Until all is read, the bar may not run ahead of the reading: at half read it stands at
        // no more than half of ReadyProgress.
        Assert.All(loading, frame => Assert.True(frame.Read == 1 || frame.Bar <= SceneLoad.ReadyProgress * frame.Read));
        Assert.Equal((1f, 1f), (loading[^1].Cover, loading[^1].Bar));
        Assert.True(shown[0].Cover > 0.99f);
        // Pairs each frame with the next one; the cover may stay or fall but never come back.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.Second.Cover <= pair.First.Cover));
        Assert.Equal(0f, shown[^1].Cover);
    }

    [Fact]
    public void The_cover_over_a_district_waits_for_the_scenery_that_the_district_makes_as_it_starts_and_for_the_frame_after()
    {
        using var game = new TestGame();
        game.InPhase(CoreLoopPhaseEnum.UsualLife, at: Locations.Slums);

        // As under a window, which has a district's scenery cut into chunks on other threads.
        Graphics.IsDrawn = true;
        List<(ScenesEnum Scene, float Cover, bool IsMaking)> frames = [];
        game.Stepped.Add(() => frames.Add((ProjectConstants.ActiveScene, Cover(), Graphics.IsMakingAhead)));

        game.Enter(Locations.Slums).Settle();

        var shown = frames.SkipWhile(frame => frame.Scene != ScenesEnum.Slums).ToList();
        // The frame that built the district would otherwise draw its first picture too, and hold the screen for both.
        Assert.Equal(1f, shown[0].Cover);
        // A half-lifted cover is allowed only once the scenery is made; a full one may be waiting
        // for it.
        Assert.All(shown, frame => Assert.True(frame.Cover is 0 or 1 || !frame.IsMaking));
        Assert.Equal(0f, shown[^1].Cover);

        // The collector, held off while the district was made, runs again once it is.
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void A_scene_change_asked_for_before_the_last_one_took_over_leaves_no_cover_behind()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);
        LoadingScreenManager.LoadScene(ScenesEnum.Customization);
        // The first change has its curtain up by now, so the second request comes while that one
        // is still under way.
        game.WaitUntil(() => UiSystem.Current.ActiveWidgets().OfType<LoadingCurtain>().Any());

        // As an answer from the server may ask, in the frame before the covered scene opens.
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        // Twice the fade is time enough for a cover to lift, so one still there has been left
        // behind.
        game.WaitForScene(ScenesEnum.Map).Wait(LoadingScreenManager.FadeDuration * 2);

        Assert.Equal(0f, Cover());
        Assert.Empty(UiSystem.Current.ActiveWidgets().OfType<LoadingCurtain>());
    }

    [Fact]
    public void A_dialog_that_opens_under_the_loading_cover_takes_no_key_until_the_cover_lifts()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        // The short span in which the new scene already runs but is still hidden.
        game.WaitUntil(() => ProjectConstants.ActiveScene == ScenesEnum.Map && LoadingCurtain.IsCovering);
        var answers = 0;
        GameManager_Master.Required.CallEventShowYesNoDialog("Под шторкой", "Точно?", () => answers++);

        game.Key(Key.Enter);
        Assert.Equal(0, answers);

        // The same key works once the curtain is gone, which shows that it was the cover that held
        // back the first press.
        game.WaitUntil(() => !UiSystem.Current.ActiveWidgets().OfType<LoadingCurtain>().Any()).Key(Key.Enter);
        Assert.Equal(1, answers);
    }

    [Fact]
    public void Nothing_under_the_loading_cover_takes_a_click_or_a_key_while_it_hides_the_screen()
    {
        // A bare engine and not a whole game, so that no scene change comes to lift the curtain.
        using var run = new TestEngine();
        var presses = 0;
        var button = Ui.Primary("Под шторкой", () => presses++).Hotkey(Key.Enter).At(Anchor.Center);
        Ui.Canvas("Behind", CanvasOrder.Screen, button);

        // Nothing opens, so it covers for good.
        LoadingCurtain.Cover(ScenesEnum.Map);
        // The button gets its place on the screen in this step, and its bounds are read only after
        // it.
        run.Step();
        var feed = InputFeed.Current;
        feed.Pointer = button.Bounds.Center;
        feed.SetButton(PointerButton.Left, true);
        feed.PressKey(Key.Enter);
        run.Step();
        // Released a step after the press, so that a whole click and a whole key press have been
        // tried.
        feed.SetButton(PointerButton.Left, false);
        feed.ReleaseKey(Key.Enter);
        run.Step();

        Assert.Equal(0, presses);
    }

    // Whatever covers the screen: the loading scene's overlay, or the curtain that it leaves over the next scene.
    private static float Cover() =>
        UiSystem.Current.ActiveWidgets().OfType<LoadingView>().Select(view => view.FadeOverlay.Alpha)
            .Concat(UiSystem.Current.ActiveWidgets().OfType<LoadingCurtain>().Select(curtain => curtain.Alpha))
            .DefaultIfEmpty(0).Max();

    /// <summary>
    /// With no loading view on the screen it gives 0, so only frames of the loading scene say
    /// anything about the bar.
    /// </summary>
    private static float Bar() =>
        UiSystem.Current.ActiveWidgets().OfType<LoadingView>().Select(view => view.ProgressBar.Value).DefaultIfEmpty(0).Max();
}
