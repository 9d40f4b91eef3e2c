namespace Vardel.Engine.UI;

/// <summary>What decides how a label's text is broken into lines.</summary>
/// <param name="Size">The text size; it shrinks, down to the theme's smallest, when the text would not fit.</param>
/// <param name="Weight">The weight outside bold tags.</param>
public readonly record struct TextStyle(float Size, FontWeight Weight)
{
    /// <summary>Tags are shown as written: for anything a player typed.</summary>
    public bool IsPlain { get; init; }

    /// <summary>The most lines the text may take.</summary>
    public int? MaxLines { get; init; }

    /// <summary>Text that does not fit is meant to be cut short, and keeps its size.</summary>
    public bool Elides { get; init; }
}
