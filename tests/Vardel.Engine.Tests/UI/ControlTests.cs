/*
 * Drives buttons, windows, panels and a slider with simulated pointer and key input and checks who
 * receives it. Handlers append a word to the shared happened list, so one comparison shows both
 * the order of events and that nothing else fired. Noting builds a button that writes its word,
 * and Watcher plays the game behind the interface, writing "game" in a frame where its condition
 * holds.
 */
namespace Vardel.Engine.Tests;

public sealed class ControlTests : UiTest
{
    private readonly List<string> happened = [];

    [Fact]
    public void A_button_answers_only_a_press_and_release_on_itself_while_enabled()
    {
        var button = Show(Noting("click").At(Anchor.Center));

        // Stroke lets go at its last point, so the first stroke presses on the button and releases
        // off it, and the second does the reverse.
        Stroke(button.Bounds.Center, Vector2.Zero);
        Stroke(Vector2.Zero, button.Bounds.Center);
        Click(button.Enabled(false));
        Assert.Empty(happened);

        // Press and release both arrive before the next step, while the pointer still rests on the
        // button from the last Click. A press shorter than a frame must still count.
        Feed.SetButton(PointerButton.Left, true);
        Feed.SetButton(PointerButton.Left, false);
        button.Enabled(true);
        Run.Step();
        Assert.Equal(["click"], happened);
    }

    [Fact]
    public void A_single_press_button_takes_a_quick_row_of_clicks_as_one_and_a_pause_or_a_press_elsewhere_ends_the_row()
    {
        var buy = Show(Ui.Row(Noting("buy").SinglePress(), Noting("other")).At(Anchor.Center)).Widgets[0];
        var other = buy.Container!.Widgets[1];

        Click(buy);
        Click(buy);
        Click(buy);
        // The three clicks so far give one "buy", and this pause ends the row. Further down, the
        // click on the other button ends it without a pause.
        Run.Wait(Theme.DoubleClickSeconds);
        Click(buy);
        Click(other);
        Click(buy);

        Assert.Equal(["buy", "buy", "other", "buy"], happened);
    }

    [Fact]
    public void A_modal_window_keeps_clicks_and_hot_keys_from_what_is_behind_it()
    {
        var behind = Show(Noting("behind").Hotkey(Key.Enter).At(Anchor.TopLeft));
        var window = new Window("Window", "Окно").Containing(Noting("inside").Hotkey(Key.E));
        window.Show();

        Click(behind);
        Tap(Key.Enter);
        Tap(Key.E);

        Assert.Equal(["inside"], happened);
    }

    [Fact]
    public void Esc_closes_windows_from_the_top_in_a_paused_game_and_then_reaches_the_game()
    {
        Time.Scale = 0;
        new GameObject("Game").Add(new Watcher(() => Input.WasPressed(Key.Escape), happened));
        Popup[] windows = [new("dialog", CanvasOrder.Dialog), new("second"), new("first")];
        // Shown as dialog, first, second. The dialog still closes first because of its canvas
        // order, then the latest shown; the fourth press finds no window left and reaches the
        // game.
        foreach (var window in (Popup[])[windows[0], windows[2], windows[1]])
        {
            window.Hidden.Add(() => happened.Add(window.Name));
            window.Show();
        }

        for (var press = 0; press < 4; press++)
        {
            Run.Wait(0.1f);
            Tap(Key.Escape);
        }

        Run.Wait(1);
        Assert.Equal(["dialog", "second", "first", "game"], happened);
        Assert.DoesNotContain(windows, window => window.IsActive);
    }

    [Fact]
    public void The_game_gets_a_click_on_the_world_but_not_one_on_a_panel()
    {
        new GameObject("Game").Add(new Watcher(() => Input.WasPressed(PointerButton.Left), happened));

        Click(Show(Ui.Panel().Size(200).At(Anchor.TopLeft)));
        Assert.Empty(happened);

        Stroke(Screen.Size / 2);
        Assert.Equal(["game"], happened);
    }

    [Fact]
    public void A_long_press_is_not_also_a_click()
    {
        var slot = Show(Noting("click").On(PointerPhase.LongPress, _ => happened.Add("long")));

        // Sixty equal points hold the button down in one place for 60 frames, about a second.
        Stroke([.. Enumerable.Repeat(slot.Bounds.Center, 60)]);

        Assert.Equal(["long"], happened);
    }

    [Fact]
    public void A_button_may_destroy_its_own_screen()
    {
        var button = Show(Ui.Button("Выйти"));
        button.OnClick(() => button.Parent?.Destroy());

        Click(button);
        Run.Step();

        Assert.Empty(UiSystem.Current.ActiveWidgets());
    }

    [Fact]
    public void A_slider_stops_at_its_steps_and_ends()
    {
        List<float> values = [];
        var slider = Show(Ui.Slider(0, values.Add).Range(0, 10, step: 5).Width(400));

        // Twenty units right of the middle still snaps to 5, and the far corner is held to 10. The
        // release at that corner must not report 10 again.
        Stroke(slider.Bounds.Center + new Vector2(20, 0), Screen.Size);

        Assert.Equal([5, 10], values);
    }

    private Button Noting(string what) => Ui.Button("Кнопка", () => happened.Add(what));

    private sealed class Watcher(Func<bool> sees, List<string> happened) : Component
    {
        protected override void OnUpdate()
        {
            if (sees())
            {
                happened.Add("game");
            }
        }
    }
}
