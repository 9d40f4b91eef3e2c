namespace Vardel.Engine.UI;

/// <summary>One text element or inline picture of a text, and where it stands on its line.</summary>
/// <param name="Character">The character that the game's typeface draws; ignored when an element or an icon is set.</param>
internal record struct Glyph(char Character, FontWeight Weight, Color? Color = null, Sprite? Icon = null)
{
    /// <summary>The width of an inline picture, as a part of the text size.</summary>
    public const float IconAdvance = 1.3f;

    /// <summary>A text element that only the system's fonts draw, such as an emoji or a Hebrew letter.</summary>
    public string? Element { get; set; }

    /// <summary>The element's advance, as a part of the text size, from the run it was measured in.</summary>
    public float ElementAdvance { get; set; }

    /// <summary>The depth of right-to-left and left-to-right nesting; an odd level reads right to left.</summary>
    public int Level { get; set; }

    /// <summary>Whether the glyph's paragraph reads from the right, as one whose first letter is Hebrew does.</summary>
    public bool InRightToLeftParagraph { get; set; }

    /// <summary>Where the glyph's text begins in the text it was read from, and how many chars it takes there.</summary>
    public (int Start, int Length) Source { get; set; }

    public float X { get; set; }

    public int Line { get; set; }

    public readonly float Advance =>
        Icon is not null ? IconAdvance : Element is not null ? ElementAdvance : Font.Of(Weight).Advance(Character);

    public readonly bool IsBlank => Element is null && Icon is null && Character is ' ' or '\n';

    public readonly bool IsRightToLeft => Level % 2 == 1;
}
