using System.Globalization;
using System.Text;

namespace Vardel.Engine.UI;

/// <summary>One line of text with a caret and a selection, and what the editing keys do to it, a text element at a time.</summary>
internal sealed class LineEditor
{
    private const int FirstTag = 0xE0020;
    private const int LastTag = 0xE007F;

    private char pendingHalf;

    public string Text { get; private set; } = "";

    public int MaxLength { get; set; } = 256;

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public void Reset(string text)
    {
        (Mark, Caret) = (0, Text.Length);
        Insert(text);
    }

    /// <summary>Puts the caret at the start of the text element that the index falls in.</summary>
    public void MoveCaret(int to, bool select = false)
    {
        Caret = Boundaries().LastOrDefault(boundary => boundary <= Math.Clamp(to, 0, Text.Length));
        Mark = select ? Mark : Caret;
    }

    /// <summary>The starts of the text elements, and the end of the text.</summary>
    public IEnumerable<int> Boundaries()
    {
        for (var at = 0; at < Text.Length; at += StringInfo.GetNextTextElementLength(Text, at))
        {
            yield return at;
        }

        yield return Text.Length;
    }

    public void Apply(Keystroke stroke, InputFeed input)
    {
        var select = input.IsDown(Key.Shift);
        switch (stroke.Key)
        {
            case Key.None:
                Type(stroke.Character);
                break;
            case Key.V when stroke.WithControl:
                Insert(input.Clipboard().ReplaceLineEndings(" "));
                break;
            case Key.A when stroke.WithControl:
                (Mark, Caret) = (0, Text.Length);
                break;
            case Key.Backspace or Key.Delete:
                MoveCaret(Mark != Caret ? Caret : Step(stroke.Key == Key.Delete), select: true);
                Insert("");
                break;
            case Key.Left or Key.Right:
                MoveCaret(Step(stroke.Key == Key.Right), select);
                break;
            case Key.Home or Key.End:
                MoveCaret(stroke.Key == Key.End ? Text.Length : 0, select);
                break;
        }
    }

    // Joiners and variation selectors draw nothing by themselves, but join what is typed before them to what follows.
    private static bool IsJoining(Rune rune) =>
        rune.Value is 0x200C or 0x200D or (>= 0xFE00 and <= 0xFE0F) or (>= FirstTag and <= LastTag);

    /// <summary>Whether an element may stand in a line that others read: no controls, and no invisible formatting.</summary>
    private static bool IsAllowed(string element) => element.EnumerateRunes().All(rune =>
        Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control => false,
            UnicodeCategory.Format => IsJoining(rune),
            _ => true,
        });

    /// <summary>The boundary of the text element after the caret, or before it.</summary>
    private int Step(bool forwards) => forwards
        ? Boundaries().FirstOrDefault(boundary => boundary > Caret, Text.Length)
        : Boundaries().LastOrDefault(boundary => boundary < Caret);

    // A character beyond the basic plane comes as two halves, one keystroke each.
    private void Type(char character)
    {
        if (char.IsHighSurrogate(character))
        {
            pendingHalf = character;
            return;
        }

        var text = char.IsLowSurrogate(character) && pendingHalf != default ? $"{pendingHalf}{character}" : $"{character}";
        pendingHalf = default;
        Insert(text);
    }

    private void Insert(string text)
    {
        var start = Math.Min(Mark, Caret);
        var rest = Text.Remove(start, Math.Abs(Caret - Mark));
        var typed = new StringBuilder();
        for (var at = 0; at < text.Length;)
        {
            var element = text.Substring(at, StringInfo.GetNextTextElementLength(text, at));
            at += element.Length;
            var joinsOn = start + typed.Length > 0 && element.EnumerateRunes().All(IsJoining);
            if (rest.Length + typed.Length + element.Length > MaxLength)
            {
                break;
            }

            if (IsAllowed(element) && (joinsOn || Markup.CanDraw(element)))
            {
                typed.Append(element);
            }
        }

        Text = rest.Insert(start, typed.ToString());
        MoveCaret(start + typed.Length);
    }
}
