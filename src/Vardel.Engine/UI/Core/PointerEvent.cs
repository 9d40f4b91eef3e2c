namespace Vardel.Engine.UI;

/// <summary>What the pointer did.</summary>
public enum PointerPhase
{
    Enter,
    Exit,
    Down,

    /// <summary>
    /// Follows every <see cref="Down"/>, wherever the pointer is by then, and also when a scroll view takes over.
    /// </summary>
    Up,
    Click,
    LongPress,
    Drag,
    DragEnd,
}

/// <summary>One thing the pointer did to a widget, in canvas units.</summary>
/// <param name="Phase">What it did.</param>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="Travel">How far it is from where it was pressed.</param>
/// <param name="Clicks">
/// For a click, how many in a row it makes on the same widget, each within a double click's time of the last: 2 is the
/// second click of a double click.
/// </param>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, Vector2 Delta, Vector2 Travel, int Clicks = 1);
