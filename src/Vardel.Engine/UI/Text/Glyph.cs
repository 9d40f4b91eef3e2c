namespace Vardel.Engine.UI;

/// <summary>One character or inline picture of a text, and where it stands on its line.</summary>
internal record struct Glyph(char Character, FontWeight Weight, Color? Color = null, Sprite? Icon = null)
{
    /// <summary>The width of an inline picture, as a part of the text size.</summary>
    public const float IconAdvance = 1.3f;

    public float X { get; set; }

    public int Line { get; set; }

    public readonly float Advance => Icon is null ? Font.Of(Weight).Advance(Character) : IconAdvance;

    public readonly bool IsBlank => Character is ' ' or '\n';
}
