namespace Vardel.Engine.UI;

/// <summary>The box drawn behind a widget; the default draws nothing.</summary>
/// <param name="Fill">The colour of the box, or of its top when it is a gradient.</param>
/// <param name="Radius">The rounding of the corners.</param>
public readonly record struct Surface(Color Fill, float Radius = 0)
{
    /// <summary>The colour at the bottom, for a gradient.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>The colour of the line along the inside of the edge.</summary>
    public Color Border { get; init; }

    /// <summary>The width of that line.</summary>
    public float BorderWidth { get; init; }

    /// <summary>How far the soft shadow spreads.</summary>
    public float Shadow { get; init; }

    public void Draw(Painter painter, Rect rect)
    {
        if (Shadow > 0)
        {
            painter.Shadow(rect.Moved(0, Shadow / 3), Radius, Shadow, Theme.Shade, isCovered: Fill.A * painter.Alpha >= 1);
        }

        if (Fill.A > 0 || FillBottom?.A > 0)
        {
            painter.Box(rect, Radius, Fill, FillBottom ?? Fill);
        }

        if (BorderWidth > 0)
        {
            painter.Border(rect, Radius, BorderWidth, Border);
        }
    }
}
