namespace Vardel.Playtest;

/// <summary>A computer's fonts with one more, which draws some letters that the others lack, each as wide as the text size.</summary>
public sealed class FontsWith(ISystemFonts fonts, params string[] letters) : ISystemFonts
{
    public bool Draws(string element) => letters.Contains(element) || fonts.Draws(element);

    public void Measure(string text, FontWeight weight, bool isRightToLeft, Span<float> advances)
    {
        if (letters.Any(text.Contains))
        {
            advances.Fill(1);
        }
        else
        {
            fonts.Measure(text, weight, isRightToLeft, advances);
        }
    }
}
