/*
 * Checks where lists, a chat, a pager and a virtual list come to rest after drags, wheel turns and
 * jumps. Input set on Feed takes effect only when the engine steps, and movement may go on for
 * some frames, so most tests wait a second before they read a position.
 */
namespace Vardel.Engine.Tests;

public sealed class ScrollTests : UiTest
{
    [Fact]
    public void Dragging_a_row_scrolls_the_list_and_does_not_click_the_row()
    {
        var clicks = 0;
        var list = Show(Ui.Scroll(Enumerable.Range(0, 20).Select(_ => Ui.Button("Строка", () => clicks++))).Size(300));
        var start = list.Content.Widgets[3].Bounds.Center;

        Stroke(start, start - new Vector2(0, 100));

        // The pull of 100 is the least distance; the upper bound leaves room for travel beyond it.
        Assert.InRange(list.Scrolled, 100, list.MaxScroll);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_chat_follows_new_lines_until_the_player_scrolls_back()
    {
        var chat = Show(new ScrollView { FollowsEnd = true }.Size(300));
        AddLines(30);
        Assert.Equal(chat.MaxScroll, chat.Scrolled);

        (Feed.Pointer, Feed.Wheel) = (chat.Bounds.Center, 2);
        // Worked out before the engine steps, so Scrolled is still the end of the chat here. The
        // wheel turn is taken in during the wait inside AddLines, together with the five new lines
        // that must not move the view.
        var reading = chat.Scrolled - (2 * ScrollView.WheelStep);
        AddLines(5);
        Assert.Equal(reading, chat.Scrolled);

        void AddLines(int count)
        {
            chat.Content.With(Enumerable.Range(0, count).Select(_ => Ui.Label("Оле!")));
            Run.Wait(1);
        }
    }

    [Fact]
    public void A_pager_comes_to_rest_on_a_whole_page()
    {
        var pager = new Pager().Size(400);
        pager.Content.With(Ui.Label("Раз"), Ui.Label("Два"), Ui.Label("Три"));
        // The tuple is evaluated from left to right, so Show has laid the pager out before its
        // Bounds are read again. A pull of 250 is more than half of the 400-wide page, enough to
        // land on the second one.
        var (center, pulled) = (Show(pager).Bounds.Center, pager.Bounds.Center - new Vector2(250, 0));

        Stroke([center, .. Enumerable.Repeat(pulled, 10)]);
        Run.Wait(1);
        Assert.Equal(pager.Bounds, pager.Content.Widgets[1].Bounds);

        // From the second of three pages, the second call has nowhere to go and must leave the
        // last page in place.
        pager.Next();
        pager.Next();
        Run.Wait(1);
        Assert.Equal(pager.Bounds, pager.Content.Widgets[2].Bounds);
    }

    [Fact]
    public void A_virtual_list_shows_any_of_its_entries_with_a_screenful_of_rows()
    {
        var list = Show(new VirtualList<Label>(40, () => Ui.Label(), (row, index) => row.SetNumber(index)).Size(300));
        list.Count = 5000;

        list.ScrollToRow(4321);
        Run.Wait(1);
        Assert.Equal(["4321"], TextsAt(list.Bounds.Center));
        // 300 / 40 = 7.5 rows fit, so about eight widgets serve all 5000 entries.
        Assert.InRange(list.Content.Widgets.Count, 7, 9);

        // The list is scrolled far down when it shrinks. It must return to row 0, and two rows of
        // 40 end at 80, above the centre at 150.
        list.Count = 2;
        Run.Step();
        Assert.Equal(["0"], TextsAt(list.Bounds.Position + Vector2.One));
        Assert.Empty(TextsAt(list.Bounds.Center));
    }

    private static IEnumerable<string> TextsAt(Vector2 point) =>
        UiSystem.Current.ActiveWidgets().OfType<Label>().Where(row => row.Bounds.Contains(point)).Select(row => row.ShownText);
}
