namespace Vardel.Engine;

/// <summary>Which buttons of a set are held, and which went down or up this frame; a tap shorter than a frame is both.</summary>
internal sealed class ButtonStates(int count)
{
    public bool[] Held { get; } = new bool[count];

    public bool[] Pressed { get; } = new bool[count];

    public bool[] Released { get; } = new bool[count];

    public void Set(int button, bool down)
    {
        if (Held[button] != down)
        {
            Held[button] = down;
            (down ? Pressed : Released)[button] = true;
        }
    }

    public void EndFrame()
    {
        Array.Clear(Pressed);
        Array.Clear(Released);
    }
}
