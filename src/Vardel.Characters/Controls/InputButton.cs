namespace Vardel.Characters;

/// <summary>One of the player's actions, pressed by its key, its mouse button or its on-screen button alike.</summary>
public sealed class InputButton(string id, Key key, PointerButton? pointerButton = null)
{
    /// <summary>How long a press waits for the character to be free: a key hit a moment early still counts.</summary>
    private const float PatienceSeconds = 0.3f;

    private float pressedAt = float.MinValue;
    private bool heldByDevice;
    private bool heldOnScreen;

    public string Id => id;

    public Key Key => key;

    public ButtonState State { get; private set; }

    /// <summary>Says whether the button can be pressed now; a cooling ability's cannot.</summary>
    public Func<bool>? IsUsable { get; set; }

    public bool IsHeld => State is ButtonState.ButtonDown or ButtonState.ButtonPressed;

    /// <summary>Whether the button went down a moment ago and nobody has acted on it yet.</summary>
    public bool IsPressWaiting => Time.Now - pressedAt <= PatienceSeconds;

    public void TakePress() => pressedAt = float.MinValue;

    /// <summary>The on-screen button has been pressed.</summary>
    public void Press()
    {
        heldOnScreen = true;
        GoDown();
    }

    /// <summary>The on-screen button has been let go.</summary>
    public void Release() => heldOnScreen = false;

    internal void ReadDevices(bool muted)
    {
        if (!muted && (Input.WasPressed(key) || (pointerButton is { } clicked && Input.WasPressed(clicked))))
        {
            heldByDevice = true;
            GoDown();
        }

        heldByDevice &= !muted && (Input.IsHeld(key) || (pointerButton is { } held && Input.IsHeld(held)));
        heldOnScreen &= !muted;
    }

    // Even the shortest tap passes through every state, so a reader of any one of them sees it.
    internal void EndFrame() => State = State switch
    {
        ButtonState.ButtonDown => ButtonState.ButtonPressed,
        ButtonState.ButtonPressed => heldByDevice || heldOnScreen ? ButtonState.ButtonPressed : ButtonState.ButtonUp,
        _ => ButtonState.Off,
    };

    private void GoDown()
    {
        if (IsUsable?.Invoke() != false)
        {
            State = ButtonState.ButtonDown;
            pressedAt = Time.Now;
        }
    }
}
