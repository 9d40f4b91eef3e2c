/*
 * Draws the rings and the moving circle, and tells whether the circle lies in an ally or a rival
 * zone. Zones and Rate are set from outside, and the drawing and both tests read them through
 * IsIn, so the ring that lights up is the one that counts.
 */
namespace Vardel;

/// <summary>The target's rings and the circle that pulses over them.</summary>
public sealed class StadiumEventTargetArea(StadiumConfig.TargetZones zones) : Widget("Rings")
{
    private const float CircleWidth = 4;
    private const float RestingShade = 0.45f;

    public StadiumConfig.TargetZones Zones { get; set; } = zones;

    /// <summary>The circle's size, where 1 is the rim.</summary>
    public float Rate { get; set; } = 1;

    public bool IsInAllyZone => IsInAny(Zones.AllyZones);

    public bool IsInRivalZone => IsInAny(Zones.RivalZones);

    protected override void Draw(Painter painter)
    {
        painter.Box(LocalRect, Theme.Round, Theme.Raised);
        DrawZones(painter, Zones.AllyZones, Theme.Grass);
        DrawZones(painter, Zones.RivalZones, Theme.Danger);
        // The dark ring is twice as wide as the white one drawn over it, which leaves a dark edge
        // on both sides and keeps the circle visible on any colour.
        painter.Ring(Circle(Rate).Inflated(CircleWidth), CircleWidth * 2, Theme.Ink, Portion.Whole);
        painter.Ring(Circle(Rate).Inflated(CircleWidth / 2), CircleWidth, Color.White, Portion.Whole);
    }

    /// <summary>
    /// A zone holds its inner and outer rate. With a height of 208, a zone from 0.4 to 0.6 is a
    /// circle of 124.8 across with a band of 0.2 * 208 / 2 = 20.8.
    /// </summary>
    private void DrawZones(Painter painter, Vector2[] rings, Color color)
    {
        foreach (var zone in rings)
        {
            // The zone that the circle is in gets its full colour, the others are darkened.
            var shade = color.Darker(IsIn(zone) ? 0 : RestingShade);
            painter.Ring(Circle(zone.Y), (zone.Y - zone.X) * Rect.Height / 2, shade, Portion.Whole);
        }
    }

    private Rect Circle(float rate) => Rect.Around(LocalRect.Center, Rect.Size * rate);

    /// <summary>
    /// The inner edge belongs to the zone and the outer one does not, so of two zones that meet at
    /// 0.6 just the outer one holds a rate of 0.6. A circle at the rim, 1, is outside a zone that
    /// ends at 1.
    /// </summary>
    private bool IsIn(Vector2 zone) => zone.X <= Rate && Rate < zone.Y;

    private bool IsInAny(Vector2[] rings) => Array.Exists(rings, IsIn);
}
