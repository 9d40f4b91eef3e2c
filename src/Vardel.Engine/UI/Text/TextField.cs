namespace Vardel.Engine.UI;

/// <summary>A line the player types into; it has the keyboard from a click until Enter, Esc, Tab or a click elsewhere.</summary>
public sealed class TextField : Widget
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 2;

    private readonly LineEditor editor = new();
    private readonly TextBlock block = new();
    private string? laidOut;
    private float scroll;
    private float idleSeconds;

    public TextField(string placeholder) : base("TextField")
    {
        (Placeholder, HandlesPointer, KeepsDrags) = (placeholder, true, true);
        this.Height(Theme.ControlHeight).MinWidth(200).Padding(14, 0).Background(Theme.Ink).Rounded(Theme.ControlRadius);
    }

    /// <summary>Raised when the player changes the text; setting <see cref="Text"/> does not raise it.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter. With no listener, Enter goes on to the dialog's main button.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Raised when the field loses the keyboard.</summary>
    public Signal<string> EditingEnded { get; } = new();

    public string Text
    {
        get => editor.Text;
        set => editor.Reset(value);
    }

    public string Placeholder { get; set; }

    public bool IsFocused => UiSystem.Current.Keyboard.Focus == this;

    public TextField MaxLength(int characters)
    {
        editor.MaxLength = characters;
        return this;
    }

    public TextField OnChange(Action<string> handler)
    {
        Changed.Add(handler);
        return this;
    }

    /// <summary>Listens for Enter, after which the field keeps the keyboard, as in a chat.</summary>
    public TextField OnSubmit(Action<string> handler)
    {
        Submitted.Add(handler);
        return this;
    }

    public void Focus() => UiSystem.Current.Keyboard.MoveFocus(this);

    /// <summary>Takes a key; false when it should go on to the view around the field.</summary>
    internal bool Edit(Keystroke stroke)
    {
        idleSeconds = 0;
        if (stroke.Key is Key.Escape or Key.Tab || (stroke.Key is Key.Enter && !Submitted.HasHandlers))
        {
            UiSystem.Current.Keyboard.MoveFocus(null);
            return stroke.Key is Key.Escape;
        }

        var before = Text;
        editor.Apply(stroke, InputFeed.Current);
        if (Text != before)
        {
            Changed.Raise(Text);
        }
        else if (stroke is { Key: Key.Enter, IsRepeat: false })
        {
            Submitted.Raise(Text);
        }

        return true;
    }

    protected override void OnPointer(PointerEvent pointer)
    {
        if (pointer.Phase is PointerPhase.Down or PointerPhase.Drag)
        {
            var x = ToLocal(pointer.Position).X - Layout.Padding.Left + scroll;
            var index = editor.Boundaries().MinBy(boundary => Math.Abs(CaretX(boundary) - x));
            editor.MoveCaret(index, select: pointer.Phase == PointerPhase.Drag);
            idleSeconds = 0;
        }
    }

    protected override void Tick(float seconds)
    {
        idleSeconds += seconds;
        var room = Math.Max(0, Rect.Width - Layout.Padding.Horizontal - CaretWidth);
        var caret = IsFocused ? CaretX(editor.Caret) : 0;
        scroll = Math.Clamp(Math.Clamp(scroll, caret - room, caret), 0, Math.Max(0, LaidOut().Width - room));
        this.Border(IsFocused ? Theme.Flare : IsHovered ? Theme.Muted : Theme.Line);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var area = LocalRect.Inset(Layout.Padding);
        painter.Clip = painter.Clip.Intersect(area.Inflated(CaretWidth).Transformed(painter.Transform));
        var caret = new Rect(area.X - scroll + CaretX(editor.Caret), area.Center.Y - 12, CaretWidth, 24);
        if (IsFocused && editor.Mark != editor.Caret)
        {
            var mark = area.X - scroll + CaretX(editor.Mark);
            var selection = caret with { X = Math.Min(mark, caret.X), Width = Math.Abs(mark - caret.X) };
            painter.Box(selection, 0, Theme.Flare.WithAlpha(0.4f));
        }

        LaidOut().Draw(painter, area.Moved(-scroll, 0), 0, followsDirection: false, Text.Length > 0 ? Theme.Text : Theme.Muted, null, 0);

        if (IsFocused && idleSeconds % BlinkSeconds < BlinkSeconds / 2)
        {
            painter.Box(caret, 0, Theme.Flare);
        }
    }

    private float CaretX(int index) => Text.Length > 0 ? LaidOut().CaretX(index) : 0;

    /// <summary>The text, or the placeholder when there is none, set out in one line.</summary>
    private TextBlock LaidOut()
    {
        var shown = Text.Length > 0 ? Text : Placeholder;
        if (!ReferenceEquals(shown, laidOut))
        {
            Markup.Read(shown, FontWeight.Regular, null, block.Glyphs);
            block.Wrap(Theme.BodyText, float.MaxValue);
            laidOut = shown;
        }

        return block;
    }
}
