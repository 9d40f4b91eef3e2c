namespace Vardel.Engine.UI;

/// <summary>A bar that fills from the left; what it has just lost lingers for a moment as a pale trail.</summary>
public sealed class ProgressBar : Widget
{
    private const float TrailPerSecond = 0.7f;

    private float trail;

    public ProgressBar(Color color) : base("ProgressBar")
    {
        Color = color;
        this.Height(14).MinWidth(48).Background(Theme.Ink).Border(Theme.Line, 1).Rounded();
    }

    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public Color Color { get; set; }

    protected override void Tick(float seconds) => trail = Math.Max(Value, trail - (TrailPerSecond * seconds));

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (trail > Value)
        {
            DrawUpTo(painter, trail, Color.Lighter(0.65f));
        }

        DrawUpTo(painter, Value, Color);
    }

    private void DrawUpTo(Painter painter, float value, Color color)
    {
        var track = LocalRect.Inflated(Rect.Height >= 12 ? -2 : 0);
        if (value > 0)
        {
            var filled = track with { Width = Math.Max(track.Height, track.Width * value) };
            painter.Box(filled, Surface.Radius, color.Lighter(0.2f), color.Darker(0.1f));
        }
    }
}
