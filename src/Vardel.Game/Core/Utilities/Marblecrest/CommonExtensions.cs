/*
 * Passes each call straight on to the helpers in Vardel, so the arithmetic and the shuffling live
 * in one place.
 */
using Vardel;

namespace Marblecrest;

/// <summary>The shuffles and picture arithmetic of <see cref="Vardel.CommonExtensions"/>, under this namespace.</summary>
public static class CommonExtensions
{
    /// <summary>
    /// Returns a shuffled copy, whereas the list overload reorders its argument. The full name is
    /// needed: the short one would mean this class.
    /// </summary>
    public static T[] Shuffle<T>(this T[] source) => Vardel.CommonExtensions.Shuffle(source);

    public static void Shuffle<T>(this List<T> list) => Vardel.CommonExtensions.Shuffle(list);

    public static Color AlphaBlend(Color bottom, Color top) => PictureExtensions.AlphaBlend(bottom, top);

    /// <summary>
    /// Throws ArgumentException unless all three spans have equal length.
    /// </summary>
    public static void AlphaBlend(ReadOnlySpan<Color> bottom, ReadOnlySpan<Color> top, Span<Color> result) =>
        PictureExtensions.AlphaBlend(bottom, top, result);

    public static Color ApplyTint(Color color, Color tint) => PictureExtensions.ApplyTint(color, tint);

    public static Picture ApplyTint(this Picture picture, Color tint) => PictureExtensions.ApplyTint(picture, tint);

    public static void SetSprite(this Picture picture, Sprite? sprite) => PictureExtensions.SetSprite(picture, sprite);
}
