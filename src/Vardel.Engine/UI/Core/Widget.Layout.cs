namespace Vardel.Engine.UI;

// Layout asks three things in turn: the width a widget would like, its height at the width it gets, and to fill a rectangle.
// Each answer is kept until something inside the widget changes.
public partial class Widget
{
    private float? preferredWidth;
    private (float Width, float Height)? measured;
    private bool isArranged;

    public LayoutRules Layout
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
            }
        }
    }

    /// <summary>Where the last layout put the widget inside its container.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Whether the widget takes up room in its container, rather than floating over it or being switched off.</summary>
    internal bool IsInFlow => ActiveSelf && Layout.Pin is null;

    internal float PreferredWidth =>
        Layout.Width
        ?? (preferredWidth ??= Measured(MeasureWidth() + Layout.Padding.Horizontal, Layout.MinSize.X, Layout.MaxWidth));

    internal float HeightFor(float width)
    {
        if (Layout.Height is { } height)
        {
            return height;
        }

        if (measured?.Width != width)
        {
            var content = MeasureHeight(Math.Max(0, width - Layout.Padding.Horizontal)) + Layout.Padding.Vertical;
            measured = (width, Measured(content, Layout.MinSize.Y));
        }

        return measured.Value.Height;
    }

    internal void Arrange(Rect rect)
    {
        var isUnchanged = isArranged && rect.Size == Rect.Size;
        Rect = rect;
        if (!isUnchanged)
        {
            isArranged = true;
            ArrangeContent(LocalRect.Inset(Layout.Padding));
        }
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Container)
        {
            (widget.preferredWidth, widget.measured, widget.isArranged) = (null, null, false);
        }
    }

    protected virtual float MeasureWidth() => FlowLayout.Width(this);

    protected virtual float MeasureHeight(float width) => FlowLayout.Height(this, width);

    protected virtual void ArrangeContent(Rect area) => FlowLayout.Arrange(this, area);

    // Measuring tries the content at other sizes (a label breaks its lines anew), so it has to be arranged again.
    private float Measured(float length, float least, float? most = null)
    {
        isArranged = false;
        return Math.Min(most ?? float.MaxValue, Math.Max(least, length));
    }
}
