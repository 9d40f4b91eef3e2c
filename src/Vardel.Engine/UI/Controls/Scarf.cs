namespace Vardel.Engine.UI;

/// <summary>A band of a bar scarf's stripes, running along its longer side.</summary>
public sealed class Scarf() : Widget("Scarf")
{
    private const float StripeLength = 28;

    /// <summary>The two colours; the theme's unless set.</summary>
    public (Color Main, Color Stripe)? Colors { get; set; }

    protected override void Draw(Painter painter)
    {
        var (main, stripe) = Colors ?? Theme.Scarf;
        var isUpright = Rect.Height > Rect.Width;
        var length = Math.Max(Rect.Width, Rect.Height);

        // An odd count leaves the main colour at both ends, where the corners may be round.
        var count = (int)(length / StripeLength) | 1;
        var step = length / count;
        painter.Box(LocalRect, Surface.Radius, main);
        for (var i = 1; i < count; i += 2)
        {
            var bar = isUpright ? new Rect(0, i * step, Rect.Width, step) : new Rect(i * step, 0, step, Rect.Height);
            painter.Box(bar, 0, stripe);
        }
    }
}
