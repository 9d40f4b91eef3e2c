namespace Vardel;

/// <summary>What the tooltip says, and the point of the canvas that it says it about.</summary>
public readonly record struct ItemInfo(string Title, string Descr, Vector2 Position);
