namespace Vardel.Engine.UI;

/// <summary>The fonts of the player's system, which draw what the game's own typeface lacks.</summary>
/// <remarks>The host that draws text hands in the same fonts that it draws with, so that text measures as it is drawn.</remarks>
public interface ISystemFonts
{
    /// <summary>Whether some font draws the whole text element.</summary>
    bool Draws(string element);

    /// <summary>Lays out a text, every element of which some font draws, as one run in one direction.</summary>
    /// <param name="advances">Receives how far each text element moves the pen, as a part of the text size, in logical order.</param>
    void Measure(string text, FontWeight weight, bool isRightToLeft, Span<float> advances);
}
