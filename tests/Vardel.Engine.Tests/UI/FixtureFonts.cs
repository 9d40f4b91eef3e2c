using System.Globalization;

namespace Vardel.Engine.Tests;

/// <summary>A system with one small font: the Hebrew letters and two emoji, each half the text size wide.</summary>
public sealed class FixtureFonts : ISystemFonts
{
    public const float Advance = 0.5f;

    public bool Draws(string element) => element is "😀" or "👍🏽" || element.All(letter => letter is >= 'א' and <= 'ת');

    public void Measure(string text, FontWeight weight, bool isRightToLeft, Span<float> advances)
    {
        // The engine hands in only what this font said it draws.
        for (var elements = StringInfo.GetTextElementEnumerator(text); elements.MoveNext();)
        {
            Assert.True(Draws(elements.GetTextElement()));
        }

        advances.Fill(Advance);
    }
}
