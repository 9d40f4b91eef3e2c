namespace Vardel.Engine.UI;

/// <summary>One line of text with a caret and a selection, and what the editing keys do to it.</summary>
internal sealed class LineEditor
{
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

    public void MoveCaret(int to, bool select = false)
    {
        Caret = Math.Clamp(to, 0, Text.Length);
        Mark = select ? Mark : Caret;
    }

    public void Apply(Keystroke stroke, InputFeed input)
    {
        var select = input.IsDown(Key.Shift);
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Character.ToString());
                break;
            case Key.V when stroke.WithControl:
                Insert(input.Clipboard().ReplaceLineEndings(" "));
                break;
            case Key.A when stroke.WithControl:
                (Mark, Caret) = (0, Text.Length);
                break;
            case Key.Backspace or Key.Delete:
                MoveCaret(Mark != Caret ? Caret : Caret + (stroke.Key == Key.Delete ? 1 : -1), select: true);
                Insert("");
                break;
            case Key.Left or Key.Right:
                MoveCaret(Caret + (stroke.Key == Key.Right ? 1 : -1), select);
                break;
            case Key.Home or Key.End:
                MoveCaret(stroke.Key == Key.End ? Text.Length : 0, select);
                break;
        }
    }

    private void Insert(string text)
    {
        var start = Math.Min(Mark, Caret);
        var rest = Text.Remove(start, Math.Abs(Caret - Mark));
        var typed = string.Concat(text.Where(IsTypable).Take(MaxLength - rest.Length));
        Text = rest.Insert(start, typed);
        MoveCaret(start + typed.Length);
    }

    private static bool IsTypable(char character) => !char.IsControl(character) && Font.Of(FontWeight.Regular).Has(character);
}
