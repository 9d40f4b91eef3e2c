namespace Vardel.Engine.UI;

/// <summary>The colours of a kind of button.</summary>
/// <param name="Face">The colour of its body.</param>
/// <param name="Text">The colour of its caption.</param>
/// <param name="IsFlat">Whether it lies flat, like a card, rather than standing on a darker lip.</param>
public sealed record ButtonStyle(Color Face, Color Text, bool IsFlat = false);
