namespace Vardel.Engine.UI;

/// <summary>
/// Gives each key to the focused text field, or else to the frontmost widget that wants it; the game gets the rest.
/// </summary>
internal sealed class KeyboardRouter(UiSystem ui)
{
    public TextField? Focus { get; private set; }

    public void MoveFocus(TextField? field)
    {
        if (field != Focus)
        {
            var previous = Focus;
            Focus = field;
            if (previous is { IsAlive: true })
            {
                previous.EditingEnded.Raise(previous.Text);
            }
        }
    }

    public void Update(InputFeed input)
    {
        if (Focus is { } focus && (!focus.IsUsable || (ui.FindKeyTaker(Key.None) is { } modal && !focus.IsWithin(modal))))
        {
            MoveFocus(null);
        }

        // A hot key that opens a field must not also type its letter there.
        var wasTyping = Focus is not null;
        foreach (var stroke in input.Strokes)
        {
            var isTaken = (wasTyping && Focus?.Edit(stroke) == true) || Offer(stroke);
            input.Keys.Pressed[(int)stroke.Key] &= !isTaken;
        }
    }

    private bool Offer(Keystroke stroke)
    {
        if (stroke.IsRepeat || stroke.Key == Key.None || ui.FindKeyTaker(stroke.Key) is not { } taker)
        {
            return false;
        }

        if (taker.WantsKey(stroke.Key))
        {
            taker.OnKey(stroke.Key);
            return true;
        }

        // Other keys pass a modal view, so that the key that opened a window can close it.
        return stroke.Key is Key.Escape or Key.Enter;
    }
}
