namespace Vardel.Engine;

/// <summary>Where the window, or a test, reports the keyboard and the mouse between two frames.</summary>
public sealed class InputFeed
{
    private static readonly RunLocal<InputFeed> Instance = new(() => new InputFeed());

    public static InputFeed Current => Instance.Value;

    /// <summary>The pointer's place in canvas units, from the top left corner.</summary>
    public Vector2 Pointer { get; set; } = new(-1, -1);

    /// <summary>Notches of the wheel this frame; positive is away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>Reads the system's clipboard.</summary>
    public Func<string> Clipboard { get; set; } = () => "";

    internal ButtonStates Keys { get; } = new(Enum.GetValues<Key>().Length);

    internal ButtonStates Buttons { get; } = new(Enum.GetValues<PointerButton>().Length);

    /// <summary>This frame's key presses, repeats and characters, in the order they came.</summary>
    internal List<Keystroke> Strokes { get; } = [];

    /// <summary>Reports a key going down, or repeating when it is down already.</summary>
    public void PressKey(Key key)
    {
        Strokes.Add(new Keystroke(key, default, Keys.Held[(int)key], Keys.Held[(int)Key.Control]));
        Keys.Set((int)key, true);
    }

    public bool IsDown(Key key) => Keys.Held[(int)key];

    public void ReleaseKey(Key key) => Keys.Set((int)key, false);

    public void SetButton(PointerButton button, bool down) => Buttons.Set((int)button, down);

    public void Type(char character) => Strokes.Add(new Keystroke(Key.None, character, IsRepeat: false, WithControl: false));

    internal void EndFrame()
    {
        Keys.EndFrame();
        Buttons.EndFrame();
        Strokes.Clear();
        Wheel = 0;
    }
}

/// <summary>One key press, or one typed character when the key is <see cref="Key.None"/>.</summary>
internal readonly record struct Keystroke(Key Key, char Character, bool IsRepeat, bool WithControl);
