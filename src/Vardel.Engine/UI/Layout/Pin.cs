namespace Vardel.Engine.UI;

/// <summary>
/// Takes a widget out of its parent's flow: its own pivot sits on a point of the parent, both given as fractions.
/// </summary>
public readonly record struct Pin(Vector2 Point, Vector2 Pivot, Vector2 Shift, bool Stretches);
