namespace Vardel;

/// <summary>One button of a dialog.</summary>
/// <param name="Text">The label.</param>
/// <param name="Callback">What a press does, besides closing the dialog.</param>
/// <param name="Sprite">An icon beside the label.</param>
public sealed record TaskDialogButtonSettings(string Text, Action? Callback, Sprite? Sprite = null);
