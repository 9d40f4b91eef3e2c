using Vardel.Engine.UI;

namespace Vardel.Engine;

/// <summary>The keyboard and the mouse as the game sees them, once the interface has taken what was meant for it.</summary>
public static class Input
{
    /// <summary>The pointer's place in canvas units, from the top left corner.</summary>
    public static Vector2 Pointer => InputFeed.Current.Pointer;

    /// <summary>Whether the pointer is over, or dragging, a part of the interface that takes clicks.</summary>
    public static bool IsPointerOverUi => UiSystem.Current.Pointer.IsOverUi;

    /// <summary>Whether a modal view is open or a text field has the keyboard, so the hero should not be steered.</summary>
    public static bool IsCapturedByUi => UiSystem.Current.IsModalOpen || IsTyping;

    public static bool IsTyping => UiSystem.Current.Keyboard.Focus is not null;

    public static bool IsHeld(Key key) => !IsTyping && InputFeed.Current.IsDown(key);

    /// <summary>Whether the key went down this frame and no button, view or text field took it.</summary>
    public static bool WasPressed(Key key) => InputFeed.Current.Keys.Pressed[(int)key];

    public static bool IsHeld(PointerButton button) => InputFeed.Current.Buttons.Held[(int)button];

    /// <summary>Whether the button went down this frame on the world rather than on the interface.</summary>
    public static bool WasPressed(PointerButton button) => InputFeed.Current.Buttons.Pressed[(int)button];
}
