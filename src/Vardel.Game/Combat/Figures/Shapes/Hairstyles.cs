/*
 * Builds hair in up to three parts: a cap over the skull down to a hairline, the locks that hang
 * from it, and the crown on top. Add looks up the style, asks Hats whether the hat hides hair
 * altogether, and otherwise thins the cap and drops the crown under a hat. Locks are built with or
 * without one. Figure reads UsualColor while it is being constructed, before any hair is built,
 * for looks that name no hair colour. An unknown style builds nothing and counts as brown.
 */
namespace Vardel;

/// <summary>Hair: a cap that follows a hairline, and the locks, tails and buns that give each style its outline.</summary>
internal static class Hairstyles
{
    private static readonly Color Brown = 0x5A3A26;
    /// <summary>
    /// Nine values lie 22.5° apart, so this line is at 40 in front, 10 at 90° and -38 at the back.
    /// The hairlines must stay above Styles: static fields are set in order, and a style made
    /// earlier would get null and lose its cap.
    /// </summary>
    private static readonly Func<float, float> ShortLine = Hull.Around(40, 41, 34, 4, 10, -12, -30, -36, -38);
    private static readonly Func<float, float> PartedLine = Hull.Around(46, 34, 18, -2, -4, -22, -36, -40, -42);
    private static readonly Func<float, float> FringeLine = Hull.Around(25, 25, 22, -2, 4, -16, -32, -38, -40);

    private static readonly IReadOnlyDictionary<string, Style> Styles = new Dictionary<string, Style>
    {
        ["crop"] = new(Brown, ShortLine, 0.018f),
        ["fringe"] = new(0xC9A04E, FringeLine, 0.03f, Crown: Fringe),
        ["quiff"] = new(0x2A2226, ShortLine, 0.022f, Crown: Quiff),
        ["mohawk"] = new(0xD2452F, null, 0, Crown: Mohawk),
        ["curls"] = new(0x3A271E, ShortLine, 0.025f, Crown: Curls),
        ["mullet"] = new(0xB3622B, FringeLine, 0.03f, Crown: Fringe, Locks: f => Curtain(f, 118, -0.24f)),
        ["bald"] = new(Brown, null, 0),
        ["balding"] = new(0xB9B6B0, null, 0, Locks: Horseshoe),
        ["ponytail"] = new(0xD9AE55, PartedLine, 0.036f, Crown: SweptLock, Locks: Ponytail),
        ["bob"] = new(0x26212B, FringeLine, 0.036f, Locks: f => Curtain(f, 56, -0.17f)),
        ["braids"] = new(0xC25E28, PartedLine, 0.028f, Locks: Braids),
        ["bun"] = new(Brown, PartedLine, 0.026f, Crown: f => Bun(f, 180, 58, 0.1f), Locks: SweptLock),
        ["long"] = new(0x6E3524, PartedLine, 0.034f, Crown: SweptLock, Locks: f => Curtain(f, 66, -0.33f)),
        ["pixie"] = new(0xD9628F, ShortLine, 0.028f, Crown: Fringe, Locks: SweptLock),
        ["buns"] = new(0x3F6FB5, FringeLine, 0.026f, Crown: f => f.Mirrored(() => Bun(f, 100, 48, 0.08f))),
    };

    public static IEnumerable<string> Ids => Styles.Keys;

    public static Color UsualColor(string hair) => Styles.GetValueOrDefault(hair)?.Color ?? Brown;

    public static void Add(Figure f)
    {
        if (!Styles.TryGetValue(f.Look.Hair, out var style) || Hats.HidesHair(f.Look.Hat))
        {
            return;
        }

        // An empty hat name means a bare head.
        var hatted = f.Look.Hat.Length > 0;
        if (style.Hairline is not null)
        {
            // Under a hat the hair reaches a lift of at most 0.012 + 0.016 = 0.028, which stays
            // inside the 0.036 at which a hat's Dome starts.
            var thickness = hatted ? 0.016f : style.Thickness;
            var clearance = f.IsClose ? 0.003f : 0.012f;
            // The cap ends at latitude 48 under a hat instead of closing over the top. Its lift
            // grows from the bare clearance at the hairline to full thickness a fifth of the way
            // up, so the edge lies close to the skin.
            f.Skull.Wrap(f.HairColor, style.Hairline, _ => hatted ? 48 : 90,
                (_, up) => clearance + (thickness * MathF.Min(1, up * 5)));
        }

        style.Locks?.Invoke(f);
        if (!hatted)
        {
            style.Crown?.Invoke(f);
        }
    }

    private static void Lock(Figure f, Vector3 root, Vector3 tip, float radius, float tipRadius = 0.012f) =>
        f.B.Capsule(f.HairColor, root, tip, radius, tipRadius, 6);

    private static void Fringe(Figure f)
    {
        // Five locks from near, three at normal range and none from afar. Each leans sideways, its
        // tip 12° further round than its root.
        for (var angle = -36; angle <= 36 && !f.IsFar; angle += f.IsClose ? 18 : 36)
        {
            Lock(f, f.Skull.Point(angle - 8, 48, 0.005f), f.Skull.Point(angle + 4, 25, 0.022f), 0.042f);
        }
    }

    /// <summary>
    /// Serves as a crown for some styles and as locks for others, and only the latter keep it under
    /// a hat.
    /// </summary>
    private static void SweptLock(Figure f) =>
        Lock(f, f.Skull.Point(-12, 47, 0.002f), f.Skull.Point(52, 20, 0.018f), 0.056f, 0.02f);

    private static void Quiff(Figure f)
    {
        for (var side = -1; side <= 1; side++)
        {
            Lock(f, f.Skull.Point(side * 26, 50, 0.025f), new(side * 0.07f, 0.21f, -0.06f), 0.072f - (Math.Abs(side) * 0.012f),
                0.03f);
        }
    }

    private static void Mohawk(Figure f)
    {
        f.Skull.Wrap(Color.Lerp(f.Look.Skin, Figure.Ink, 0.22f), ShortLine, _ => 90, (_, _) => f.IsClose ? 0.005f : 0.014f);
        // The cones stand at angle 0, where x is 0, so this scaling makes them narrow without
        // shifting them.
        using var flattened = f.B.Scaled(0.6f, 1, 1);
        // Latitudes over 90 carry on across the top and down the back: seven cones, from 48 to
        // 186.
        for (var latitude = 48; latitude < 190; latitude += 23)
        {
            f.B.Cone(f.HairColor, f.Skull.Point(0, latitude, -0.02f), f.Skull.Point(0, latitude + 6, 0.13f), 0.07f, 0.008f, 5);
        }
    }

    private static void Curls(Figure f)
    {
        // Fewer curls are made larger to cover the same head.
        var count = f.IsClose ? 34 : 8;
        for (var i = 0; i < count; i++)
        {
            // Steps of the golden angle spread the curls evenly.
            var angle = (i * 137.5f % 360) - 180;
            // The power crowds curls towards the hairline: halfway through the count, 0.5 to the
            // power 1.7 is about 0.31 of the way up.
            var latitude = float.Lerp(ShortLine(angle) + 14, 86, MathF.Pow((i + 0.5f) / count, 1.7f));
            f.B.Sphere(Color.Lerp(f.HairColor, Color.White, i % 3 * 0.025f), f.Skull.Point(angle, latitude, 0.014f),
                f.IsClose ? 0.062f : 0.1f, f.IsClose ? 5 : 6);
        }
    }

    /// <summary>
    /// The sine makes the band thickest midway, at 0.032, and thins it to 0.012 at its upper and
    /// lower edges.
    /// </summary>
    private static void Horseshoe(Figure f) =>
        f.Mirrored(() => f.Skull.Cover(f.HairColor, 68, 180, ShortLine, _ => 30, (_, up) => 0.012f + (0.02f * float.SinPi(up))));

    private static void Bun(Figure f, float angle, float latitude, float radius)
    {
        // Lifted by slightly less than its radius, the ball sinks a little into the head and
        // leaves no gap.
        f.B.Sphere(f.HairColor, f.Skull.Point(angle, latitude, radius * 0.95f), radius, 7);
        f.B.Tube(f.Look.Shirt, f.Skull.Point(angle, latitude, 0.015f), f.Skull.Point(angle, latitude, 0.045f), radius * 0.85f,
            sides: 7);
    }

    private static void Ponytail(Figure f)
    {
        // Tied high and falling to one side, so that it shows from the front too.
        Vector3 tie = f.Skull.Point(165, f.Look.Hat.Length > 0 ? 10 : 50, 0.05f), bend = tie + new Vector3(0.07f, 0.03f, -0.07f);
        f.B.Sphere(f.Look.Shirt, tie, 0.055f, 5);
        Lock(f, bend, bend + new Vector3(0.13f, -0.36f, -0.02f), 0.092f, 0.025f);
        if (f.IsClose)
        {
            f.Mirrored(() => Lock(f, f.Skull.Point(66, 16, 0.008f), f.Skull.Point(68, -34, 0.022f), 0.03f, 0.008f));
        }
    }

    private static void Braids(Figure f) => f.Mirrored(() =>
    {
        Vector3 root = f.Skull.Point(108, -18, 0.015f), tip = new(0.2f, -0.33f, 0.08f);
        // The beads stop at three quarters of the way, shrinking from full size to 0.73, and the
        // trim-coloured tie takes the tip.
        for (var i = 0; i < 4; i++)
        {
            f.B.Ellipsoid(f.HairColor, Vector3.Lerp(root, tip, i / 4f), new Vector3(0.05f, 0.058f, 0.05f) * (1 - (i * 0.09f)), 5);
        }

        f.B.Sphere(f.Look.Trim, tip, 0.03f, 4);
    });

    // Hair that hangs straight down round the back of the head, with an inner face so that it has thickness.
    private static void Curtain(Figure f, float fromAngle, float bottom)
    {
        // Each profile entry is a ring of radius and height, running down the inner face, round
        // the bottom edge and up the outer face. Points are stored ring by ring, one column per
        // angle.
        var columns = f.B.Sides(9);
        ReadOnlySpan<Vector2> profile =
            [new(0.14f, 0.02f), new(0.17f, bottom), new(0.235f, bottom + 0.015f), new(0.25f, bottom / 2), new(0.243f, 0.03f),
                new(0.195f, 0.13f)];
        Span<Vector3> points = stackalloc Vector3[profile.Length * columns];
        for (var i = 0; i < points.Length; i++)
        {
            // The sweep goes round by the back: from 56° it runs through 180° to 304°, leaving the
            // face open.
            var (sin, cos) = float.SinCosPi(float.Lerp(fromAngle, 360 - fromAngle, i % columns / (columns - 1f)) / 180);
            var ring = profile[i / columns];
            // At the two open edges the outer rings are drawn in to 0.2, so that the sheet narrows
            // there.
            var radius = i % columns == 0 || i % columns == columns - 1 ? MathF.Min(ring.X, 0.2f) : ring.X;
            points[i] = new(sin * radius, ring.Y, cos * radius * 0.96f);
        }

        f.B.Surface(f.HairColor, points, columns, closed: false);
        if (f.IsClose)
        {
            // A lock hides each open edge.
            f.Mirrored(() => Lock(f, f.Skull.Point(fromAngle + 4, 14, -0.005f),
                (Angles.DirectionOf(fromAngle + 4) * 0.19f) + new Vector3(0, bottom + 0.03f, 0), 0.05f, 0.04f));
        }
    }

    /// <summary>A haircut: a cap of hair down to a hairline, and whatever grows out of it.</summary>
    /// <param name="Hairline">The latitude at which the hair starts, by angle; none for a shaven head.</param>
    /// <param name="Crown">What stands on top, and is left out under a hat.</param>
    /// <param name="Locks">What hangs down, and shows under a hat.</param>
    private sealed record Style(
        Color Color, Func<float, float>? Hairline, float Thickness, Action<Figure>? Crown = null, Action<Figure>? Locks = null);
}
