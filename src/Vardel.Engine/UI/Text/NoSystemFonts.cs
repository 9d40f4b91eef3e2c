namespace Vardel.Engine.UI;

/// <summary>A system without fonts of its own, as a headless run has: only the game's typeface draws.</summary>
public sealed class NoSystemFonts : ISystemFonts
{
    public bool Draws(string element) => false;

    public void Measure(string text, FontWeight weight, bool isRightToLeft, Span<float> advances) => advances.Clear();
}
