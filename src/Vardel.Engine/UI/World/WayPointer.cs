namespace Vardel.Engine.UI;

/// <summary>
/// A badge at the edge of the screen whose arrow points at something in the world that is out of sight; it hides while the
/// target is in view or inactive, and is destroyed with it. Put it straight on a canvas of <see cref="CanvasOrder.World"/>,
/// under the target, so that the HUD stays in front of it.
/// </summary>
public sealed class WayPointer : Widget
{
    /// <summary>How far from the screen's sides the badge stays.</summary>
    public const float EdgeMargin = 28;

    // Above and below, the HUD's bars and controls take the corners.
    private const float TopMargin = 180;
    private const float BottomMargin = 190;
    private const float BadgeSize = 64;
    private const float ArrowSize = 36;

    private readonly Transform target;
    private readonly Symbol arrow = Ui.Symbol(SymbolKind.Up, ArrowSize);
    private readonly Widget needle;
    private bool isShown;

    public WayPointer(Transform target, Sprite? icon, Color color)
        : base("Way pointer")
    {
        this.target = target;
        needle = Ui.Stack(arrow.Tint(color).At(Anchor.Top, 0, -ArrowSize * 0.8f)).Size(BadgeSize).At(Anchor.Center);
        this.Size(BadgeSize).Background(color).Border(Theme.Ink, 3).Rounded().Shadow().At(Anchor.TopLeft)
            .With(Ui.Picture(icon, BadgeSize * 0.5f).At(Anchor.Center), needle);
        Add(new Follower(this));
    }

    /// <summary>Whether the target is out of sight, so that the badge shows.</summary>
    public bool IsShown => isShown;

    /// <summary>Where the arrow points, in degrees clockwise from straight up the screen.</summary>
    public float Needle => needle.Angle;

    protected override float DrawnAlpha => isShown ? base.DrawnAlpha : 0;

    // On the line from the screen's middle to the target, as far out as the margin lets it go.
    protected override void Tick(float seconds)
    {
        var screen = Screen.Size;
        var spot = target.GameObject.IsActive ? Camera.Main?.ViewAt(screen.X / screen.Y).ToViewport(target.Position) : null;
        isShown = spot is { } seen && !(seen.X is > 0 and < 1 && seen.Y is > 0 and < 1);
        if (!isShown)
        {
            return;
        }

        var area = new Rect(EdgeMargin, TopMargin, screen.X - (2 * EdgeMargin), screen.Y - TopMargin - BottomMargin)
            .Inflated(-BadgeSize / 2);
        var way = (spot!.Value * screen) - area.Center;
        if (way == Vector2.Zero)
        {
            way = Vector2.UnitY;
        }

        var reach = MathF.Min(
            area.Width / 2 / MathF.Max(MathF.Abs(way.X), float.Epsilon), area.Height / 2 / MathF.Max(MathF.Abs(way.Y), float.Epsilon));
        Offset = area.Center + (way * reach) - new Vector2(BadgeSize / 2);
        needle.Angle = float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y));
    }

    /// <summary>Goes with its target.</summary>
    private sealed class Follower(WayPointer pointer) : Component
    {
        protected override void OnLateUpdate()
        {
            if (!pointer.target.GameObject.IsAlive)
            {
                pointer.Destroy();
            }
        }
    }
}
