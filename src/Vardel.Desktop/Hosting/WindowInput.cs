/*
 * Polls raylib for the state of the mouse and keyboard and passes it to an InputFeed, one Read for
 * each frame. Pointer and buttons go first, then typed characters, then keys through ReadKeys.
 * Clicks shorter than a frame come from ShortClicks, which the constructor starts, so the window
 * must already be open by then.
 */
using System.Text;
using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>Reports the window's keyboard and mouse to the running game.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Several physical keys may share one game key. Run needs both enums to number their ranges
    /// without gaps, and the keys from Left to Delete need the same names in both, or Enum.Parse
    /// throws.
    /// </summary>
    private static readonly IReadOnlyList<(KeyboardKey Physical, Key Key)> Keys =
    [
        .. Run(KeyboardKey.A, Key.A, Key.Z),
        .. Run(KeyboardKey.Zero, Key.Digit0, Key.Digit9),
        .. Run(KeyboardKey.F1, Key.F1, Key.F12),
        .. Enum.GetValues<Key>().Where(key => key is >= Key.Left and <= Key.Delete)
            .Select(key => (Enum.Parse<KeyboardKey>($"{key}"), key)),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftSuper, Key.Control),
    ];

    private readonly List<KeyboardKey> pressed = [];

    public WindowInput() => ShortClicks.Watch();

    public void Read(InputFeed feed)
    {
        feed.Clipboard = Raylib.GetClipboardText_;
        // Scaled from window to game units: a quarter of the way across the window is a quarter of
        // Screen.Size.
        feed.Pointer = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * Screen.Size;
        feed.Wheel = Raylib.GetMouseWheelMove();
        ReadButton(feed, MouseButton.Left, PointerButton.Left);
        ReadButton(feed, MouseButton.Right, PointerButton.Right);

        // Characters first: when both come in one frame, Enter follows the text that it sends.
        Span<char> halves = stackalloc char[2];
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            if (Rune.TryCreate(character, out var rune))
            {
                // A character beyond U+FFFF, such as an emoji, arrives as two surrogates, typed in
                // order.
                foreach (var half in halves[..rune.EncodeToUtf16(halves)])
                {
                    feed.Type(half);
                }
            }
        }

        ReadKeys(feed);
    }

    private static IEnumerable<(KeyboardKey, Key)> Run(KeyboardKey physical, Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(i => (physical + i, first + i));

    private static void ReadButton(InputFeed feed, MouseButton physical, PointerButton button)
    {
        if (ShortClicks.TakePress(button))
        {
            // A tap already over is reported here as down and just below as up, both in one frame.
            feed.SetButton(button, true);
        }

        feed.SetButton(button, Raylib.IsMouseButtonDown(physical));
    }

    // The queue of presses, unlike the keys' states, also holds a tap that began and ended within one frame.
    private void ReadKeys(InputFeed feed)
    {
        pressed.Clear();
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var physical)
        {
            pressed.Add(physical);
            for (var i = 0; i < Keys.Count; i++)
            {
                if (Keys[i].Physical == physical)
                {
                    // Released first, so that a key let go and struck again between two frames
                    // counts as a new press.
                    feed.ReleaseKey(Keys[i].Key);
                    feed.PressKey(Keys[i].Key);
                }
            }
        }

        for (var i = 0; i < Keys.Count; i++)
        {
            var (physical, key) = Keys[i];
            if (Raylib.IsKeyPressedRepeat(physical))
            {
                feed.PressKey(key);
            }

            // A tap within one frame looks up in both frames, so IsKeyReleased misses it and the
            // list of presses must end it.
            if (Raylib.IsKeyUp(physical) && (Raylib.IsKeyReleased(physical) || pressed.Contains(physical)))
            {
                feed.ReleaseKey(key);
            }
        }
    }
}
