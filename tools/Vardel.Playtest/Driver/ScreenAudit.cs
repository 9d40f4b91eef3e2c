/*
 * Walks the active widgets of the running game and describes faults in text, placement, overlap
 * and pictures as lines of text. It reads the current screen and changes nothing, so it has to be
 * called while the screen in question is up. For each widget a fault in its text comes before one
 * in its place, and only the first is reported.
 */
namespace Vardel.Playtest;

/// <summary>Looks over the running game's screen for what a player would call broken.</summary>
public static class ScreenAudit
{
    /// <summary>
    /// Tolerance for edges: it widens the box a widget must stay within, and shrinks one of two
    /// panels before they are tested for overlap.
    /// </summary>
    private const float Slack = 1.5f;
    /// <summary>
    /// Only panels wider than this are tested for overlap, so a small badge may sit on a button.
    /// </summary>
    private const float WidestBadge = 32;

    /// <summary>Text that is cut, too small or undrawable, and widgets that spill out of their container or the screen.</summary>
    public static IEnumerable<string> Clipped() =>
        from widget in UiSystem.Current.ActiveWidgets()
        let fault = TextFault(widget as Label) ?? PlaceFault(widget)
        where fault is not null
        select $"{widget} {fault}{(widget is Label label ? $": \"{label.Text}\"" : "")}";

    /// <summary>Panels and buttons of one HUD that lie on each other.</summary>
    public static IEnumerable<string> Overlaps() =>
        from hud in UiSystem.Current.ActiveWidgets().OfType<Canvas>()
        where hud is { IsShown: true, Order: >= CanvasOrder.Hud and < CanvasOrder.Window }
        let panels = PanelsIn(hud).Where(panel => panel.Rect.Width > WidestBadge).ToList()
        from one in panels.Index()
        from other in panels.Skip(one.Index + 1)
        where !one.Item.Bounds.Inflated(-Slack).Intersect(other.Bounds).IsEmpty && !(IsRound(one.Item) && IsRound(other))
        select $"{one.Item} overlaps {other}";

    /// <summary>
    /// A sprite used by several widgets is listed once for each of them; the caller has to merge
    /// the repeats.
    /// </summary>
    public static IEnumerable<string> MissingPictures() => UiSystem.Current.ActiveWidgets()
        .SelectMany(widget => widget switch
        {
            Picture { Sprite: { } sprite } => [sprite],
            Label label => label.ShownIcons,
            _ => [],
        })
        .Where(sprite => !sprite.Exists)
        .Select(sprite => sprite.Name);

    /// <summary>
    /// Stops at a button or a filled surface and looks through what has no fill: a clear container
    /// with two buttons yields both buttons, a filled one only itself. Whatever is inactive, fully
    /// transparent or excluded by type is dropped with all it holds.
    /// </summary>
    private static IEnumerable<Widget> PanelsIn(Widget container) => container.Widgets
        .Where(widget => widget is { IsActive: true, Alpha: > 0 } and not (Canvas or WorldAnchor or View { IsShown: false }))
        .SelectMany(widget => widget is Button || widget.Surface.Fill.A > 0 ? [widget] : PanelsIn(widget));

    // Round buttons may share the corners of their boxes.
    private static bool IsRound(Widget widget) => widget is TouchButton;

    /// <summary>
    /// The first matching case wins, and a widget that is no label gives null. Question marks are
    /// compared because the text may hold its own: "Ready?" shown as "Ready?" is fine, but shown as
    /// "Rea?y?" it has two against one.
    /// </summary>
    private static string? TextFault(Label? label) => label switch
    {
        null or { Text: "" } => null,
        { IsClipped: true } => "does not fit",
        { Style.Size: < Theme.SmallText } => "is too small",
        { Style.IsPlain: false } when label.ShownText.Count('?') > label.Text.Count('?') => "has a character the typeface lacks",
        _ => null,
    };

    private static string? PlaceFault(Widget widget)
    {
        // Here the widget's box is measured from its container's corner, hence the rectangle that
        // starts at zero. Pinned widgets, empty ones and the direct content of a scroll view are
        // exempt.
        if (widget is { Layout.Pin: null, Rect.IsEmpty: false, Container: { } container and not ScrollView }
            && !new Rect(Vector2.Zero, container.Rect.Size).Inflated(Slack).Contains(widget.Rect))
        {
            return "spills out of its container";
        }

        // Bounds are compared with the whole screen, and only for labels and buttons; other
        // widgets may reach past the edge.
        var isOffScreen = widget is Label or Button
            && !new Rect(Vector2.Zero, Screen.Size).Inflated(Slack).Contains(widget.Bounds);
        return isOffScreen && !MayLeaveScreen(widget) ? "is cut by the edge of the screen" : null;
    }

    /// <summary>
    /// Climbs from the widget through its containers, so a label at any depth inside a scroll view
    /// or a world canvas is allowed off the screen. Running out of containers means no.
    /// </summary>
    private static bool MayLeaveScreen(Widget? widget) =>
        widget is not null && (widget is ScrollView or Canvas { Order: CanvasOrder.World } || MayLeaveScreen(widget.Container));
}
