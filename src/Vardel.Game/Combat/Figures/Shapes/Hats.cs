/*
 * Builds the hat named in the look from skull-hugging shells and free-standing shapes. Add runs
 * the builder found under that name, and an empty or unknown name gives no hat. Dome, Cuff, Peak
 * and Brim are shared pieces; the first two follow the skull by angle and latitude, the others sit
 * at fixed places measured from the middle of the head. Figure.Model moves the origin there and
 * adds the hat after the hair, but Hairstyles has by then asked HidesHair whether to build any.
 */
namespace Vardel;

/// <summary>Hats and helmets, about the middle of the head.</summary>
internal static class Hats
{
    private static readonly Color Navy = 0x27355C;

    private static readonly IReadOnlyDictionary<string, Action<Figure>> Kinds = new Dictionary<string, Action<Figure>>
    {
        ["cap"] = f =>
        {
            Dome(f, f.Look.Shirt, 30, 8);
            Peak(f, f.Look.Trim, 0.115f, 0.15f);
            f.B.Sphere(f.Look.Trim, new(0, 0.25f, 0), 0.022f, 4);
        },
        ["beanie"] = f =>
        {
            Dome(f, f.Look.Scarf, 36, 4, rise: 0.04f);
            Cuff(f, f.Look.ScarfStripe, 0.05f);
            // The bobble's underside, at 0.32 - 0.058 = 0.262, lies below the crown at 0.215 +
            // 0.076 = 0.291, so it sits sunk into the wool.
            f.B.Sphere(f.Look.ScarfStripe, new(0, 0.32f, -0.01f), 0.058f, 6);
        },
        ["ushanka"] = Ushanka,
        ["flatcap"] = f =>
        {
            Dome(f, 0x55524E, 30, 8);
            f.B.Ellipsoid(0x625E58, new(0, 0.19f, 0.035f), new(0.235f, 0.085f, 0.255f), 10);
            Peak(f, 0x45423F, 0.12f, 0.11f);
        },
        ["peaked"] = Peaked,
        ["helmet"] = f =>
        {
            // The lifts set the order outwards: shell at 0.05, pale stripe at 0.062, visor at
            // 0.075.
            f.Skull.Wrap(0x1D2536, Hull.Around(26, 26, 20, -30, -36, -38, -38), _ => 90, (_, _) => 0.05f);
            f.Skull.Cover(0x9CC7E0, -62, 62, _ => 20, _ => 46, (_, _) => 0.075f);
            f.Skull.Cover(Figure.Chalk, -180, 180, _ => 54, _ => 62, (_, _) => 0.062f);
        },
        ["hardhat"] = f =>
        {
            Dome(f, 0xFFB81F, 28, 18, rise: 0.025f);
            Brim(f, 0xF0A30F, 0.1f, 0.275f);
            f.B.Ellipsoid(0xFFC94D, new(0, 0.17f, 0), new(0.04f, 0.125f, 0.215f), 6);
        },
        ["chef"] = f =>
        {
            f.B.Tube(Figure.Chalk, new(0, 0.1f, 0), new(0, 0.28f, -0.02f), 0.205f, 0.18f, 10);
            f.B.Ellipsoid(Color.White, new(0, 0.33f, -0.025f), new(0.25f, 0.12f, 0.25f), 10);
        },
        ["fedora"] = f =>
        {
            Brim(f, 0x5C4634, 0.115f, 0.32f);
            f.B.Cone(0x6B523C, new(0, 0.11f, 0), new(0, 0.3f, 0), 0.205f, 0.16f, 10);
            f.B.Tube(Figure.Ink, new(0, 0.13f, 0), new(0, 0.18f, 0), 0.208f, 0.196f, 10);
        },
        ["bucket"] = f =>
        {
            f.B.Cone(f.Look.Trim, new(0, 0.12f, 0), new(0, 0.26f, 0), 0.215f, 0.17f, 10);
            f.B.Cone(Figure.Shade(f.Look.Trim, 0.12f), new(0, 0.085f, 0), new(0, 0.14f, 0), 0.29f, 0.205f, 10);
        },
        ["beret"] = f =>
        {
            // The tilt lasts until the builder returns, so both the cap and its stalk lean, and
            // their positions count from the moved origin.
            using var tilted = f.B.At(0.02f, 0.185f, -0.01f, roll: -14);
            f.B.Ellipsoid(f.Look.Trim, default, new(0.245f, 0.085f, 0.235f), 10)
                .Tube(f.Look.Trim, default, new(0, 0.12f, 0), 0.012f);
        },
        ["kerchief"] = f =>
        {
            // Seven values lie 30° apart: the edge runs from 40 at the brow to -62 beside the jaw,
            // leaving the face free.
            f.Skull.Wrap(f.Look.Trim, Hull.Around(40, 36, 10, -62, -70, -70, -70), _ => 90, (_, up) => 0.02f + (0.02f * up));
            f.Mirrored(() => f.B.Capsule(f.Look.Trim, new(0, -0.21f, 0.12f), new(0.06f, -0.28f, 0.18f), 0.035f, 0.012f, 5));
        },
        ["balaclava"] = f =>
        {
            // Two shells leave a gap for the eyes, from -10 to 24 in front. By 90° this one has
            // come down to -15 while the lower reaches -12, so they overlap, the lower one
            // outside.
            f.Skull.Wrap(0x24252C, Hull.Around(24, 24, -15, -15, -15), _ => 90, (_, _) => 0.024f);
            f.Skull.Wrap(0x24252C, _ => -90, Hull.Around(-10, -12, -12, -12), (_, _) => 0.036f);
        },
    };

    public static IEnumerable<string> Ids => Kinds.Keys;

    /// <summary>
    /// These names must match keys in Kinds. Kerchief and balaclava lie closer to the skull than
    /// Dome, from 0.02 and 0.024, and hair lifted up to 0.028 could show through.
    /// </summary>
    public static bool HidesHair(string hat) => hat is "balaclava" or "helmet" or "kerchief";

    public static void Add(Figure f) => Kinds.GetValueOrDefault(f.Look.Hat)?.Invoke(f);

    /// <summary>
    /// Front and back are the latitudes of the edge. Squaring leaves the edge at 0.036 and raises
    /// mainly the top: a rise of 0.04 gives 0.046 halfway and 0.076 at the crown.
    /// </summary>
    private static void Dome(Figure f, Color color, float front, float back, float rise = 0) =>
        f.Skull.Wrap(color, Hull.Around(front, back), _ => 90, (_, up) => 0.036f + (rise * up * up));

    /// <summary>
    /// The band is 18° high and straddles the beanie's edge. Its rims are 0.008 lower than its
    /// middle, which gives a rolled look, but a middle row exists only when detail exceeds 28 / 18,
    /// about 1.56; below that the whole cuff keeps the rim's lift.
    /// </summary>
    private static void Cuff(Figure f, Color color, float thickness) =>
        f.Skull.Wrap(color, Hull.Around(27, -4), Hull.Around(45, 14), (_, up) => up is 0 or 1 ? thickness - 0.008f : thickness);

    /// <summary>
    /// The rear of the ellipsoid lies inside the head, and the front sticks out to 0.19 plus the
    /// length, 0.34 for the cap.
    /// </summary>
    private static void Peak(Figure f, Color color, float height, float length) =>
        f.B.Ellipsoid(color, new(0, height + 0.012f, 0.19f), new(0.16f, 0.018f, length), 8);

    private static void Brim(Figure f, Color color, float height, float radius) =>
        f.B.Ellipsoid(color, new(0, height + 0.01f, 0.015f), new(radius, 0.022f, radius), 10);

    private static void Ushanka(Figure f)
    {
        Color fur = 0x8A7462;
        Dome(f, 0x54463C, 30, -10, rise: 0.025f);
        f.B.RoundedBox(fur, new(0, 0.175f, 0.165f), new(0.31f, 0.15f, 0.1f), 0.04f);
        f.Mirrored(() =>
        {
            // This scope closes at the end of each pass, so the mirrored flap starts from the
            // head's own axes.
            using var flap = f.B.At(0.225f, 0.02f, -0.02f, roll: 9);
            f.B.RoundedBox(fur, default, new(0.08f, 0.3f, 0.21f), 0.038f);
        });
        f.B.RoundedBox(fur, new(0, 0.03f, -0.19f), new(0.32f, 0.2f, 0.09f), 0.04f)
            .Sphere(0xD23A32, new(0, 0.18f, 0.215f), 0.024f, 4);
    }

    private static void Peaked(Figure f)
    {
        f.B.Tube(0xC4342F, new(0, 0.11f, 0), new(0, 0.19f, 0), 0.215f, sides: 10);
        // The block ends the tilt before the peak and badge are added, which stay level.
        using (f.B.At(0, 0.175f, 0, pitch: -10))
        {
            f.B.Lathe(Navy, default,
                [new(0.19f, -0.02f), new(0.295f, 0.07f), new(0.295f, 0.07f), new(0.27f, 0.095f), new(0, 0.11f)], 10);
        }

        Peak(f, Figure.Ink, 0.105f, 0.115f);
        f.B.Ellipsoid(Figure.Gold, new(0, 0.18f, 0.22f), new(0.032f, 0.04f, 0.02f), 5);
    }
}
