/*
 * Measures where rows, grids, anchored corners and scrolling windows end up, and checks that an
 * idle screen allocates no memory. Show puts a widget on a canvas and steps once, so its Bounds
 * can be read straight after. A later change, such as hiding a child or resizing the screen, needs
 * another step before the numbers follow.
 */
namespace Vardel.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_over_a_hidden_child()
    {
        var (first, one, three) = (Ui.Stack().Size(100, 20), Ui.Stack().Grow(), Ui.Stack().Height(40).Grow(3));
        var row = Show(Ui.Row(first, one, three).Gap(10).Padding(5).Width(530).At(Anchor.TopLeft));

        // 530 less 10 of padding, two gaps of 10 and the fixed 100 leaves 400, shared 1:3 as 100
        // and 300. The last child therefore starts at 5 + 100 + 10 + 100 + 10 = 225, and the
        // first, 20 high in a row of 40, is centred at 5 + 10 = 15.
        Assert.Equal(new Rect(0, 0, 530, 50), row.Bounds);
        Assert.Equal(new Rect(5, 15, 100, 20), first.Bounds);
        Assert.Equal(new Rect(225, 5, 300, 40), three.Bounds);

        first.SetActive(false);
        Run.Step();

        Assert.Equal(5, one.Bounds.X);
    }

    [Fact]
    public void A_crowded_row_wraps_its_long_text_and_keeps_its_button_whole()
    {
        var (text, button) = (Ui.Label("Очень длинная строка, которой тесно рядом с кнопкой"), Ui.Button("Купить"));
        var row = Show(Ui.Row(text, button).Width(320).At(Anchor.TopLeft));

        Assert.True(text.Rect.Height > 2 * Theme.BodyText);
        Assert.False(text.IsClipped || button.Label.IsClipped);
        Assert.InRange(button.Bounds.Right, 319, row.Bounds.Right + 0.1f);
    }

    [Fact]
    public void A_grid_fills_rows_of_equal_cells()
    {
        var grid = Show(Ui.Grid(2, Ui.Stack().Height(30), Ui.Stack(), Ui.Stack()).Gap(10).Width(210).At(Anchor.TopLeft));

        // Cells are (210 - 10) / 2 = 100 wide. Empty cells still get the height of 30, so two rows
        // and a gap make 70.
        Assert.Equal(70, grid.Rect.Height);
        Assert.Equal([new Rect(110, 0, 100, 30), new Rect(0, 40, 100, 30)], grid.Widgets.Skip(1).Select(cell => cell.Bounds));
    }

    /// <summary>
    /// In these cases the canvas is 1280 by 720 or larger on one side: 1024 x 768 scales by 1.25 to
    /// 1280 x 960, and 3440 x 1440 by a half to 1720 x 720.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(3440, 1440, 1720, 720)]
    public void Anchors_follow_the_edges_of_a_window_of_any_shape(int width, int height, float right, float bottom)
    {
        var corner = Show(Ui.Stack().Size(50).At(Anchor.BottomRight, 16, 8));

        Screen.Pixels = new Vector2(width, height);
        Run.Step();

        Assert.Equal(right - 16, corner.Bounds.Right, 0.01);
        Assert.Equal(bottom - 8, corner.Bounds.Bottom, 0.01);
    }

    [Fact]
    public void A_window_with_a_long_list_stays_on_the_screen_and_scrolls()
    {
        var list = Ui.Scroll(Enumerable.Range(0, 50).Select(_ => Ui.Button("Строка")));
        var window = new Window("Long", "Список").Containing(list);

        window.Show();
        Run.Wait(1);

        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(window.Frame.Bounds));
        Assert.True(list.MaxScroll > 0);
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        var number = Ui.Label();
        Show(Ui.Panel(number, Ui.Field(), Ui.Toggle("Звук"), Ui.Spinner(), Ui.Scroll(Ui.Primary("Да"), Ui.Bar(Theme.Grass))));
        Feed.Pointer = Screen.Size / 2;
        number.SetNumber(7);
        // Ten frames pass before the count starts, so first-time work is not measured.
        Run.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        number.SetNumber(7);
        // Steps the engine directly, which keeps the clock's advance out of the measurement.
        Run.Engine.Step(TestEngine.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
