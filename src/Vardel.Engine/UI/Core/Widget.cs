namespace Vardel.Engine.UI;

/// <summary>
/// A rectangle of the interface: an object that lays out its child widgets, draws a box and can take the pointer.
/// </summary>
public partial class Widget(string name = "Widget") : GameObject(name)
{
    // Shadows, badges and outlines reach a little past a widget's rectangle.
    private const float Overhang = 48;

    private readonly List<Widget> widgets = [];

    /// <summary>The child widgets, active or not, back to front.</summary>
    public IReadOnlyList<Widget> Widgets => widgets;

    /// <summary>The widget this one is laid out and drawn in; a canvas has none.</summary>
    public Widget? Container => this is Canvas ? null : Parent as Widget;

    public Surface Surface { get; set; }

    /// <summary>The opacity of the widget and all inside it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Enlarges the widget about its centre without moving its neighbours.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Turns the widget about its centre, in degrees clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Shifts the widget from where layout put it, at no cost; meant for motion.</summary>
    public Vector2 Offset { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Where the widget is on the canvas.</summary>
    public Rect Bounds => LocalRect.Transformed(ToCanvas);

    /// <summary>The part of <see cref="Bounds"/> that the screen's edge and the scroll views around it leave in sight.</summary>
    public Rect VisibleBounds => Bounds.Intersect(ClipAround);

    /// <summary>The widget's rectangle in its own coordinates.</summary>
    protected Rect LocalRect => new(Vector2.Zero, Rect.Size);

    /// <summary>The opacity it is drawn with, which a control or a view may lower.</summary>
    protected virtual float DrawnAlpha => Interactable ? Alpha : Alpha * Theme.DisabledAlpha;

    /// <summary>A motion that the container adds to its children, such as a view's slide.</summary>
    protected virtual Matrix3x2 ChildMotion => Matrix3x2.Identity;

    private Rect ClipAround => Container switch
    {
        null => new Rect(Vector2.Zero, Screen.Size),
        { ClipsChildren: true } clipper => clipper.VisibleBounds,
        var container => container.ClipAround,
    };

    private Matrix3x2 ToCanvas => Container is { } outer ? ToContainer * outer.ChildMotion * outer.ToCanvas : ToContainer;

    private Matrix3x2 ToContainer
    {
        get
        {
            var placed = Matrix3x2.CreateTranslation(Rect.Position + Offset);
            var center = Rect.Size / 2;
            return Zoom == 1 && Angle == 0
                ? placed
                : Matrix3x2.CreateScale(Zoom, center) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), center) * placed;
        }
    }

    /// <summary>Turns a point of the canvas into one measured from the widget's top left corner.</summary>
    public Vector2 ToLocal(Vector2 point) => Matrix3x2.Invert(ToCanvas, out var back) ? Vector2.Transform(point, back) : default;

    /// <summary>Destroys all child widgets, as before refilling a list.</summary>
    public void Clear()
    {
        foreach (var child in widgets.ToArray())
        {
            child.Destroy();
        }
    }

    public bool IsWithin(Widget other) => this == other || Container?.IsWithin(other) == true;

    internal void TickTree(float seconds)
    {
        Tick(seconds);
        for (var i = 0; i < widgets.Count; i++)
        {
            if (widgets[i].ActiveSelf)
            {
                widgets[i].TickTree(seconds);
            }
        }
    }

    internal void DrawTree(Painter painter, in Matrix3x2 containerToCanvas, float containerAlpha, Rect clip)
    {
        var alpha = containerAlpha * DrawnAlpha;
        var toCanvas = ToContainer * containerToCanvas;
        var bounds = LocalRect.Transformed(toCanvas);
        if (alpha <= 0 || (!bounds.IsEmpty && bounds.Inflated(Overhang).Intersect(clip).IsEmpty))
        {
            return;
        }

        (painter.Transform, painter.Alpha, painter.Clip) = (toCanvas, alpha, clip);
        Draw(painter);
        var childrenToCanvas = ChildMotion * toCanvas;
        foreach (var child in widgets)
        {
            if (child.ActiveSelf)
            {
                child.DrawTree(painter, childrenToCanvas, alpha, ClipsChildren ? clip.Intersect(bounds) : clip);
            }
        }
    }

    /// <summary>Moves a value towards its target at the pace all controls share, and lands on it.</summary>
    protected static float Approach(float value, float target, float seconds, float closeEnough = 0.002f)
    {
        var next = float.Lerp(target, value, MathF.Exp(-Theme.Responsiveness * seconds));
        return Math.Abs(next - target) < closeEnough ? target : next;
    }

    /// <summary>Runs every frame while the widget is active, on unscaled time.</summary>
    protected virtual void Tick(float seconds)
    {
    }

    /// <summary>Draws the widget, under its children, in its own coordinates.</summary>
    protected virtual void Draw(Painter painter) => Surface.Draw(painter, LocalRect);

    protected override void OnChildrenChanged()
    {
        widgets.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget child and not Canvas)
            {
                widgets.Add(child);
            }
        }

        InvalidateLayout();
    }
}
