/*
 * Draws a square map of the ground around a target, reaching 40 metres from its centre to each
 * side. Callers lay down areas, which also widen the bounds kept in least and most. Each draw
 * picks a centre from the target and those bounds, then places areas, markers and the target's
 * arrow, in that order, with the same origin and scale. Markers are read afresh from
 * RadarMarker.All.
 */
namespace Vardel.Characters;

/// <summary>A small plan of the ground round somebody, with +Z up and every <see cref="RadarMarker"/> on it.</summary>
public sealed class Radar : Widget
{
    private const float Side = 176;
    private const float RangeMetres = 40;
    private const float MarginMetres = 3;
    private const float Rim = 5;
    private const float DotSize = 8;
    private const float BadgeSize = 22;
    private const float ArrowSize = 7;

    private readonly List<(Rect Area, Color Color)> plan = [];
    /// <summary>
    /// Inverted infinities let the first area set both bounds, whatever its position.
    /// </summary>
    private Vector2 least = Vector2.PositiveInfinity;
    private Vector2 most = Vector2.NegativeInfinity;

    public Radar()
        : base("Radar") => this.Size(Side, Side).Background(Theme.Ink.WithAlpha(0.94f)).Rounded(14);

    /// <summary>Whom it follows, as far as the plan's edges allow. Without him the radar is blank.</summary>
    public Transform? Target { get; set; }

    private Rect Glass => LocalRect.Inflated(-Rim);

    /// <summary>Paints a rectangle of the ground, given by its middle and its size in metres, over those added before.</summary>
    public void AddArea(Vector3 middle, Vector2 size, Color color)
    {
        var area = Rect.Around(middle.Plan(), size);
        plan.Add((area, color));
        (least, most) = (Vector2.Min(least, area.Position), Vector2.Max(most, area.Position + size));
    }

    public void ClearAreas()
    {
        // The bounds must be reset along with the list, or KeepOverPlan would go on clamping to
        // the old ground.
        plan.Clear();
        (least, most) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Target is not { } target)
        {
            return;
        }

        var (glass, origin) = (Glass, KeepOverPlan(target.Position.Plan()));
        // Pixels per metre: the glass is 176 - 2 * 5 = 166 wide, so 83 / 40 = 2.075. Y is negated
        // because the screen's runs downwards.
        var scale = new Vector2(1, -1) * (glass.Width / 2 / RangeMetres);
        foreach (var (area, color) in plan)
        {
            // Sizes take scale.X alone, since the negative Y would turn the height negative.
            var shown = Rect.Around(glass.Center + ((area.Center - origin) * scale), area.Size * scale.X).Intersect(glass);
            if (!shown.IsEmpty)
            {
                painter.Box(shown, 0, color);
            }
        }

        // Those that show the way come last, so that nothing covers them.
        DrawMarkers(painter, origin, scale, showsWay: false);
        DrawMarkers(painter, origin, scale, showsWay: true);
        var heading = target.Forward.Plan() * new Vector2(ArrowSize, -ArrowSize);
        // The arrow leaves the middle of the glass when the origin has been held back at the
        // plan's edge.
        DrawArrow(painter, glass.Center + ((target.Position.Plan() - origin) * scale), heading);
    }

    private static void DrawArrow(Painter painter, Vector2 spot, Vector2 ahead)
    {
        var (tip, tail, wing) = (spot + ahead, spot - (ahead * 0.7f), new Vector2(-ahead.Y, ahead.X) * 0.7f);
        // The wide dark stroke goes first and stays visible as an outline round the narrow one.
        foreach (var (width, color) in (ReadOnlySpan<(float, Color)>)[(7, Theme.Ink), (4, Theme.Text)])
        {
            painter.Line(tip, tail + wing, width, color);
            painter.Line(tip, tail - wing, width, color);
        }
    }

    private Vector2 KeepOverPlan(Vector2 point)
    {
        // A plan 100 metres wide gives a slack of 50 - 37 = 13, so the view passes its edge by at
        // most 3 metres. Below 74 metres the slack is zero and the view stays centred on that
        // axis.
        var (middle, slack) =
            ((least + most) / 2, Vector2.Max(default, ((most - least) / 2) - new Vector2(RangeMetres - MarginMetres)));
        return plan.Count == 0 ? point : Vector2.Clamp(point, middle - slack, middle + slack);
    }

    private void DrawMarkers(Painter painter, Vector2 origin, Vector2 scale, bool showsWay)
    {
        var markers = RadarMarker.All;
        for (var i = 0; i < markers.Count; i++)
        {
            var marker = markers[i];
            var size = marker.Icon is null ? DotSize : BadgeSize;
            var offset = (marker.Transform.Position.Plan() - origin) * scale;
            // Reach is 1 where the marker's square touches the glass's edge. A dot at offset (158,
            // 40) has reach 158 / 79 = 2 and, if it shows the way, is drawn at (79, 20), keeping
            // its direction.
            var reach = MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) / ((Glass.Width - size) / 2);
            if (marker.ShowsWay != showsWay || (reach > 1 && !showsWay))
            {
                continue;
            }

            var spot = Rect.Around(Glass.Center + (offset / MathF.Max(1, reach)), new Vector2(size));
            painter.Box(spot, size / 2, marker.Color);
            if (marker.Icon is { } icon)
            {
                painter.Box(spot.Inflated(-2), (size / 2) - 2, Theme.Ink);
                painter.Picture(spot.Inflated(-4), icon, Fit.Contain, 0, Color.White, Portion.Whole);
            }
        }
    }
}
