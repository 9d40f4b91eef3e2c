namespace Vardel;

/// <summary>A few clouds that drift over the town, and their shadows.</summary>
public sealed class Clouds() : Widget("Clouds")
{
    private const int Count = 5;
    private const float GoldenRatio = 1.618f;
    private const float SlowestSpeed = 7;

    private static readonly Sprite Cloud = new("map/cloud");
    private static readonly Vector2 SmallestSize = new(170, 76);
    private static readonly Color Light = Color.White.WithAlpha(0.26f);
    private static readonly Color Shade = Color.Black.WithAlpha(0.13f);

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Count; i++)
        {
            // Multiples of the golden ratio spread evenly, so that no two clouds keep company.
            var spread = i * GoldenRatio % 1;
            var size = SmallestSize * (1 + (spread / 2));
            var lap = Rect.Width + (2 * size.X);
            var x = (((spread * lap) + (Time.UnscaledNow * SlowestSpeed * (1 + spread))) % lap) - size.X;
            var cloud = new Rect(new Vector2(x, Rect.Height * i / Count), size);
            painter.Picture(cloud.Moved(-30, 64), Cloud, Fit.Contain, 0, Shade, Portion.Whole);
            painter.Picture(cloud, Cloud, Fit.Contain, 0, Light, Portion.Whole);
        }
    }
}
