namespace Vardel.Engine;

/// <summary>Which buttons of a set are held, and which went down this frame, however short the tap.</summary>
internal sealed class ButtonStates(int count)
{
    public bool[] Held { get; } = new bool[count];

    public bool[] Pressed { get; } = new bool[count];

    public void Set(int button, bool down)
    {
        if (Held[button] != down)
        {
            Held[button] = down;
            Pressed[button] |= down;
        }
    }

    public void EndFrame() => Array.Clear(Pressed);
}
