namespace Vardel;

/// <summary>Changes how opaque a colour or a widget's own colour is, leaving its hue and its children as they are.</summary>
public static class ColorExtensions
{
    public static void SetAlpha(this Picture picture, float alpha) => picture.Color = picture.Color.WithAlpha(alpha);

    public static void SetAlpha(this Label label, float alpha) => label.Color = label.Color.WithAlpha(alpha);

    public static Color GetChangedAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
