namespace Vardel.Engine.UI;

/// <summary>A picture, whole or partly filled; it has no size of its own, and its corners follow the widget's rounding.</summary>
public sealed class Picture(Sprite? sprite = null) : Widget("Picture")
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Fit Fit { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the picture is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public Picture Tint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Crops the picture to fill the widget.</summary>
    public Picture Cover()
    {
        Fit = Fit.Cover;
        return this;
    }

    public Picture Filled(FillMode mode, float amount)
    {
        (FillMode, FillAmount) = (mode, amount);
        return this;
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Sprite is not null)
        {
            var radius = Fit == Fit.Contain ? 0 : Surface.Radius;
            painter.Picture(LocalRect.Inset(Layout.Padding), Sprite, Fit, radius, Color, new Portion(FillMode, FillAmount));
        }
    }
}
