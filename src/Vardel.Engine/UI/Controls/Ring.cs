namespace Vardel.Engine.UI;

/// <summary>A ring or a disc that fills clockwise: a cooldown, a round gauge, a spinner.</summary>
public sealed class Ring(Color color, float thickness) : Widget("Ring")
{
    public Color Color { get; set; } = color;

    /// <summary>How much of the circle is drawn, from 0 to 1.</summary>
    public float Value { get; set; } = 1;

    /// <summary>Degrees a second that it turns by itself.</summary>
    public float Spin { get; set; }

    protected override void Tick(float seconds) => Angle = (Angle + (Spin * seconds)) % 360;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.Ring(LocalRect.Fitted(1, Fit.Contain), thickness, Color, new Portion(FillMode.Radial, Value));
    }
}
