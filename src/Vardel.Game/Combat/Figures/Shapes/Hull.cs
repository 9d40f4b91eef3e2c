namespace Vardel;

/// <summary>A rounded part of the body, on which clothes, hair and features are laid by angle and level.</summary>
/// <param name="point">The point at an angle in degrees from the front and a level, lifted off the surface by a distance.</param>
/// <param name="rowStep">The difference in level between rows of vertices at normal detail.</param>
/// <param name="nearestCrease">The level nearest to a given one at which the surface bends; none on a smooth one.</param>
internal sealed class Hull(
    MeshBuilder b, Func<float, float, float, Vector3> point, float rowStep, Func<float, float>? nearestCrease = null)
{
    private const int UsualSides = 10;

    // A coarse patch cuts corners, so it needs more lift to stay clear of what it covers.
    private readonly float layerLift = 0.003f + (0.008f / (b.Detail * b.Detail));

    public Vector3 Point(float angle, float level, float lift = 0) => point(angle, level, lift);

    /// <summary>A band all the way round.</summary>
    public void Band(Color color, float bottom, float top, float layer = 1) =>
        Wrap(color, _ => bottom, _ => top, (_, _) => layer * layerLift);

    /// <summary>A patch between two angles and two levels.</summary>
    public void Patch(Color color, float from, float to, float bottom, float top, float layer = 1) =>
        Cover(color, from, to, _ => bottom, _ => top, (_, _) => layer * layerLift);

    /// <summary>
    /// A cover all the way round; its edges depend on the angle, its lift on that and on the share of the way up.
    /// </summary>
    public void Wrap(Color color, Func<float, float> bottom, Func<float, float> top, Func<float, float, float> lift) =>
        Cover(color, -180, 180, bottom, top, lift);

    public void Cover(
        Color color, float from, float to, Func<float, float> bottom, Func<float, float> top, Func<float, float, float> lift)
    {
        var closed = to - from >= 360;
        var steps = closed ? b.Sides(UsualSides) : (int)MathF.Ceiling((to - from) / 360 * b.Sides(UsualSides) * 1.5f);
        var columns = closed ? steps : steps + 1;
        var height = MathF.Max(top(from) - bottom(from), top((from + to) / 2) - bottom((from + to) / 2));
        var rows = 1 + Math.Max(1, (int)MathF.Ceiling(height / rowStep * b.Detail));
        Span<Vector3> points = stackalloc Vector3[rows * columns];
        for (var i = 0; i < points.Length; i++)
        {
            var (angle, share) = (float.Lerp(from, to, (float)(i % columns) / steps), i / columns / (rows - 1f));
            var level = float.Lerp(bottom(angle), top(angle), share);

            // Rows keep to the creases, or what is underneath would poke through between them.
            var crease = nearestCrease?.Invoke(level) ?? level;
            var keepsTo = share is > 0 and < 1 && MathF.Abs(crease - level) < (top(angle) - bottom(angle)) / (rows - 1) / 2;
            points[i] = point(angle, keepsTo ? crease : level, lift(angle, share));
        }

        b.Surface(color, points, columns, closed);
    }

    /// <summary>A small oval, whose top can be cut off by a slanting line, as an eye's is by its lid.</summary>
    public void Spot(Color color, Vector2 center, Vector2 radii, float layer, Func<float, float>? ceiling = null)
    {
        Span<Vector3> outline = stackalloc Vector3[Math.Max(4, b.Sides(7))];
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / outline.Length);
            var at = center + (new Vector2(cos, sin) * radii);
            outline[i] = point(at.X, MathF.Min(at.Y, ceiling?.Invoke(at.X) ?? at.Y), layerLift + (layer * 0.0022f));
        }

        b.Face(color, outline);
    }

    /// <summary>
    /// A brush stroke through three points of (angle, level), listed by rising angle, that thins towards its ends.
    /// </summary>
    public void Stroke(Color color, Vector2 from, Vector2 through, Vector2 to, float width, float layer = 2)
    {
        var columns = b.Detail > 1 ? 7 : 3;
        var pull = (2 * through) - ((from + to) / 2);
        Span<Vector3> points = stackalloc Vector3[2 * columns];
        for (var i = 0; i < columns; i++)
        {
            var t = i / (columns - 1f);
            var at = Vector2.Lerp(Vector2.Lerp(from, pull, t), Vector2.Lerp(pull, to, t), t);
            var half = width * (0.25f + (t * (1 - t)));
            points[i] = point(at.X, at.Y - half, layerLift + (layer * 0.0022f));
            points[columns + i] = point(at.X, at.Y + half, layerLift + (layer * 0.0022f));
        }

        b.Surface(color, points, columns, closed: false);
    }

    /// <summary>
    /// Reads a curve given as values at even steps from the front (0°) to the back (180°), alike on both sides.
    /// </summary>
    public static Func<float, float> Around(params float[] values) => angle => Read(values, MathF.Abs(angle) / 180);

    /// <summary>Reads a curve given as values at even steps from 0 to 1.</summary>
    public static float Read(ReadOnlySpan<float> values, float share)
    {
        var position = Math.Clamp(share, 0, 1) * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], position - index);
    }
}
