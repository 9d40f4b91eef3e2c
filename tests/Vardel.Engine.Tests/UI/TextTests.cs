/*
 * Checks how labels read tags, shrink and cut their text, and how a field handles typing, pasting
 * and keys. Labels are judged by ShownText, the text after tags and cutting. For fields, Tap sends
 * keys and Type sends characters, and neither implies the other.
 */
namespace Vardel.Engine.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// A tag counts only if its value can be used too: an unknown sprite number or a colour given
    /// by name stays as text, as do stray angle brackets. In a plain label even valid tags are
    /// shown.
    /// </summary>
    [Theory]
    [InlineData("<b>Гол</b>!<br>1:0", false, "Гол!\n1:0")]
    [InlineData("<color=#FF0000>50</color><sprite=3>", false, "50")]
    [InlineData("1 < 2 <i> <sprite=99> <color=red> <>", false, "1 < 2 <i> <sprite=99> <color=red> <>")]
    [InlineData("<b>ник</b>", true, "<b>ник</b>")]
    public void Known_tags_are_read_and_everything_else_is_shown(string text, bool isPlain, string shown) =>
        Assert.Equal(shown, Show(isPlain ? Ui.Label(text).Plain() : Ui.Label(text)).ShownText);

    [Theory]
    [InlineData(400, false)]
    [InlineData(170, false)]
    [InlineData(90, true)]
    [InlineData(1, true)]
    public void A_single_line_shrinks_to_fit_and_is_cut_only_below_the_smallest_size(float width, bool isClipped)
    {
        var label = Show(Ui.Heading("Северная трибуна").Lines(1).Width(width));

        Assert.Equal(isClipped, label.IsClipped);
        Assert.Equal(isClipped, label.ShownText.EndsWith('…'));
    }

    [Fact]
    public void A_cut_line_stays_cut_when_its_list_changes()
    {
        var heading = Ui.Heading("Северная трибуна").Elided();
        var list = Show(Ui.Scroll(heading, Ui.Stack().Height(2000)).Width(150).At(Anchor.TopLeft)).Content;
        var before = heading.ShownText;

        // The new line forces another layout. The heading must be cut from its full text again and
        // give the same result.
        list.With(Ui.Label("Ещё"));
        Run.Step();

        Assert.EndsWith("…", before);
        Assert.Equal(before, heading.ShownText);
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_keeps_to_its_length()
    {
        var field = Show(Ui.Field().MaxLength(8));
        Feed.Clipboard = () => "Спар\nтанец";

        Click(field);
        Type("Фанат");
        // The caret moves before the last letter, so the two deletions take the "н" and the "а" in
        // front of it and leave "Фат".
        Tap(Key.Left);
        Tap(Key.Backspace, Key.Backspace);
        Assert.Equal("Фат", field.Text);

        // Selects the whole text and pastes over it within one frame. The line break becomes a
        // space, and the ten characters are cut to eight.
        Tap(Key.Control, Key.A, Key.V);
        Assert.Equal("Спар тан", field.Text);
    }

    [Fact]
    public void A_field_keeps_keys_from_hot_keys_until_Esc_and_sends_on_Enter()
    {
        List<string> happened = [];
        var field = Ui.Field().OnSubmit(happened.Add);
        Show(Ui.Column(field, Ui.Button("Сумка", () => happened.Add("bag")).Hotkey(Key.I)));

        Click(field);
        // The key goes down without a character. The field has the focus, so the bag's hot key
        // must stay silent, and it works only after Esc.
        Tap(Key.I);
        Type("ш");
        Tap(Key.Enter);
        Assert.True(Input.IsCapturedByUi);

        Tap(Key.Escape);
        Tap(Key.I);
        Assert.Equal(["ш", "bag"], happened);
    }
}
