/*
 * Checks which letters are drawn, in what direction and where, when part of a text comes from the
 * system's fonts. The base class is given FixtureFonts, whose small fixed repertoire makes the
 * outcome predictable. Drawing tests read the shapes that Draw collects; the others compare the
 * text that a label shows or a field holds.
 */
namespace Vardel.Engine.Tests;

public sealed class LetterTests() : UiTest(new FixtureFonts())
{
    [Fact]
    public void Letters_the_typeface_lacks_are_drawn_by_the_systems_fonts_each_in_its_direction()
    {
        Show(Ui.Label("Гол שלום 2:1 😀!").Plain().At(Anchor.TopLeft));

        var drawn = Draw();
        var x = drawn.ToDictionary(shape => shape.Text, shape => shape.X);
        Assert.Contains(("שלום", x["שלום"], true), drawn);
        Assert.Contains(("😀", x["😀"], false), drawn);
        // The score follows a Hebrew word, so it stands to the left of that word, while its own
        // characters still run from left to right.
        Assert.True(x["л"] < x["2"] && x["2"] < x[":"] && x[":"] < x["1"] && x["1"] < x["שלום"] && x["שלום"] < x["😀"]);
    }

    /// <summary>
    /// The first letter with a direction sets that of the paragraph. In the first case it is
    /// Hebrew, so the Cyrillic word lands on the left; in the second it is Cyrillic, and only the
    /// Hebrew word and the bracketed score change places.
    /// </summary>
    [Theory]
    [InlineData("(שלום) Гол", "Гол(שלום)")]
    [InlineData("Гол שלום (2:1)", "Гол(2:1)שלום")]
    public void Right_to_left_words_read_from_the_right_with_their_brackets_turned(string text, string seen)
    {
        Show(Ui.Label(text).Plain().At(Anchor.TopLeft));

        Assert.Equal(seen, string.Concat(Draw().OrderBy(shape => shape.X).Select(shape => shape.Text.Trim())));
    }

    [Fact]
    public void A_paragraph_that_reads_from_the_right_starts_at_the_right()
    {
        var label = Show(Ui.Label("שלום, Гол\nГол, שלום").Plain().Width(400).At(Anchor.TopLeft));

        var drawn = Draw();
        var (first, second) = (drawn.First(shape => shape.Text == "שלום").X, drawn.Last(shape => shape.Text == "שלום").X);
        // The word has four letters of half the text size each. Its pen stands at the left edge,
        // so this width is added to reach the right one.
        var size = label.ShownSize * FixtureFonts.Advance * 4;
        Assert.Equal(label.Bounds.Right - label.Layout.Padding.Right, first + size, 1);
        Assert.True(second + size < label.Bounds.Center.X);
    }

    [Theory]
    [InlineData("мяч \U0001F3C6", "мяч \uFFFD")]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467 и \U0001F44D\U0001F3FD", "\uFFFD и \U0001F44D\U0001F3FD")]
    public void What_no_font_draws_shows_one_placeholder_an_element(string text, string shown) =>
        Assert.Equal(shown, Show(Ui.Label(text).Plain()).ShownText);

    [Fact]
    public void A_field_takes_what_can_be_drawn_and_edits_it_an_element_at_a_time()
    {
        var field = Show(Ui.Field());

        Click(field);
        // Type sends single chars, so an emoji arrives as two halves that the field must join. The
        // direction mark, the emoji no font draws and the control character are dropped.
        Type("ש\U0001F600\u202E\U0001F3C6\u0007é");
        Assert.Equal("ש\U0001F600é", field.Text);

        // Two steps left put the caret before the emoji. Right then passes it whole, and Backspace
        // removes it whole.
        Tap(Key.Left);
        Tap(Key.Left);
        Type("א");
        Tap(Key.Right);
        Tap(Key.Backspace);
        Assert.Equal("שאé", field.Text);
    }

    private static List<(string Text, float X, bool IsRightToLeft)> Draw()
    {
        var painter = new RecordingPainter();
        UiSystem.Current.Draw(painter);
        return painter.Drawn;
    }
}
