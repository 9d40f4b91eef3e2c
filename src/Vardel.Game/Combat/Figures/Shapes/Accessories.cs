/*
 * Builds the accessory that a figure's look names, then the scarf if it is shown. Add is the way
 * in: it finds the builder by id in Kinds, and each builder places its shapes relative to the bone
 * it hangs from, so that they move with it. OnHead and Carried hold the placement that several
 * kinds share. The scarf and its ends take fewer points and stripes when the figure is not close.
 */
namespace Vardel;

/// <summary>The club scarf, and the small things that tell who somebody is.</summary>
internal static class Accessories
{
    /// <summary>
    /// The keys are also the ids that outfits are checked against, so renaming one makes an outfit
    /// that still uses the old name fail its check.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Action<Figure>> Kinds = new Dictionary<string, Action<Figure>>
    {
        ["glasses"] = f => OnHead(f, () => Spectacles(f, null)),
        ["sunglasses"] = f => OnHead(f, () => Spectacles(f, Figure.Ink)),
        ["mask"] = f => OnHead(f, () => f.Skull.Wrap(f.Look.Shirt, _ => -75, Hull.Around(-9, -14, -24), (_, _) => 0.04f)),
        ["headphones"] = f => OnHead(f, () => f.Mirrored(() =>
        {
            f.B.Ellipsoid(0xE5484D, f.Skull.Point(90, -4, 0.03f), new(0.045f, 0.075f, 0.07f), 6);
            f.Skull.Cover(Figure.Ink, 82, 98, _ => 0, _ => 90, (_, _) => 0.055f);
        })),
        ["chain"] = f => f.On(HumanBone.Chest, () =>
        {
            f.Torso.Stroke(Figure.Gold, new(-42, 0.42f), new(0, 0.28f), new(42, 0.42f), 0.035f, layer: 6);
            f.B.Sphere(Figure.Gold, f.Torso.Point(0, 0.25f, 0.015f), 0.03f, 4);
        }),
        ["whistle"] = f => f.On(HumanBone.Chest, () =>
        {
            f.Torso.Stroke(Figure.Chalk, new(-36, 0.42f), new(0, 0.25f), new(36, 0.42f), 0.02f, layer: 6);
            f.B.Sphere(Figure.Steel, f.Torso.Point(0, 0.22f, 0.025f), 0.03f, 4);
        }),
        ["backpack"] = f => f.On(HumanBone.Chest, () =>
            f.B.RoundedBox(f.Look.Trim, f.Torso.Point(180, 0.2f, 0.07f), new(0.32f, 0.38f, 0.19f), 0.06f)),
        ["briefcase"] = f => Carried(f, 0x5B3A22, new(0.09f, 0.26f, 0.38f)),
        ["bag"] = f => Carried(f, 0xD9C58F, new(0.15f, 0.28f, 0.26f)),
        ["toolbox"] = f => Carried(f, 0xC8372F, new(0.15f, 0.17f, 0.38f)),
    };

    public static IEnumerable<string> Ids => Kinds.Keys;

    public static void Add(Figure f)
    {
        // An empty id has no entry, so the lookup gives null and nothing is built.
        Kinds.GetValueOrDefault(f.Look.Acc)?.Invoke(f);
        if (f.Look.ScarfShown)
        {
            f.On(HumanBone.Chest, () => Scarf(f));
            // This loose end hangs from a bone of its own, so it can swing apart from the chest;
            // the other end is built in Scarf and stays with the torso.
            f.On(HumanBone.Scarf, () => ScarfEnd(f, new(-0.07f, 0, -0.02f), new(-0.1f, -0.4f, -0.06f * f.Look.Girth)));
        }
    }

    private static void Scarf(Figure f)
    {
        // Must be even: the colours alternate, and with an odd count the last stripe would meet
        // the first in the same colour.
        const int Stripes = 8;
        // The scarf's profile, each point a distance from the neck's axis and a height.
        ReadOnlySpan<Vector2> section = f.IsClose
            ? [new(0.12f, 0.385f), new(0.172f, 0.4f), new(0.19f, 0.44f), new(0.175f, 0.485f), new(0.135f, 0.51f),
                new(0.07f, 0.5f)]
            : [new(0.16f, 0.38f), new(0.2f, 0.46f), new(0.08f, 0.52f)];
        var columns = f.IsClose ? 3 : 2;
        Span<Vector3> points = stackalloc Vector3[section.Length * columns];
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            for (var i = 0; i < points.Length; i++)
            {
                // The last column of a stripe falls on the first of the next, which leaves no gap.
                // With 3 columns, stripe 1 runs through 45, 67.5 and 90 degrees. Fewer than 2
                // columns would divide by zero.
                var (sin, cos) = float.SinCosPi(2 * (stripe + (i % columns / (columns - 1f))) / Stripes);
                var ring = section[i / columns];
                // Tilts the loop: where the cosine is 1 it sits 0.02 below the profile, and on the
                // opposite side 0.03 above.
                points[i] = new(sin * ring.X, ring.Y - (cos * 0.025f) + 0.005f, (cos * ring.X * 0.95f) + 0.01f);
            }

            f.B.Surface(stripe % 2 == 0 ? f.Look.Scarf : f.Look.ScarfStripe, points, columns, closed: false);
        }

        ScarfEnd(f, f.Torso.Point(26, 0.41f, 0.06f), f.Torso.Point(28, 0.06f, f.Look.Female ? 0.08f : 0.045f));
    }

    private static void ScarfEnd(Figure f, Vector3 top, Vector3 bottom)
    {
        // Both counts are odd, so the two ends of the strip have the same colour.
        var stripes = f.IsFar ? 3 : 5;
        var step = Vector3.Distance(top, bottom) / stripes;
        using var along = f.B.Along(bottom, top);
        // Squashes the round tube into a strip. Both transforms last until the method returns, so
        // the fringe below is placed by them too.
        using var flat = f.B.Scaled(1, 1, 0.3f);
        for (var i = 0; i < stripes; i++)
        {
            // A shade darker, to stand out from a shirt of the same colour.
            var color = i % 2 == 0 ? f.Look.ScarfStripe : Figure.Shade(f.Look.Scarf, 0.2f);
            f.B.Lathe(color, default, [new(0.07f, i * step), new(0.07f, (i + 1) * step)], 5);
        }

        // Five threads, from -0.05 to 0.05, on close figures only. The limit lies beyond the last
        // one so that rounding in the sum cannot drop it.
        for (var x = -0.05f; x < 0.06f && f.IsClose; x += 0.025f)
        {
            f.B.Tube(f.Look.Scarf, new(x * 1.1f, -0.045f, 0), new(x, 0.005f, 0), 0.008f, 0.012f, 2);
        }
    }

    private static void OnHead(Figure f, Action build) => f.On(HumanBone.Head, () =>
    {
        using var middle = f.B.At(0, HumanSkeleton.HeadHeight, 0);
        build();
    });

    /// <summary>
    /// Without a lens colour the ring keeps a hole and reads as a frame; with one the inner radius
    /// is 0, which fills it in.
    /// </summary>
    private static void Spectacles(Figure f, Color? lenses) => f.Mirrored(() =>
    {
        using (f.B.At(f.Skull.Point(22, 0, 0.026f), yaw: 16, pitch: 90))
        {
            f.B.Ring(lenses ?? 0x3B2C26, default, lenses is null ? 0.052f : 0, 0.065f, 8);
        }

        f.B.Tube(Figure.Ink, f.Skull.Point(0, 3, 0.024f), f.Skull.Point(7, 3, 0.026f), 0.007f, sides: 3);
        f.B.Tube(Figure.Ink, f.Skull.Point(38, 3, 0.03f), f.Skull.Point(85, 4, 0.018f), 0.007f, sides: 3);
    });

    /// <summary>
    /// Half the height is taken off so that the top stays 0.13 below the hand for each size: a
    /// briefcase 0.26 high is centred at -0.26.
    /// </summary>
    private static void Carried(Figure f, Color color, Vector3 size) => f.On(HumanBone.HandL, () =>
        f.B.RoundedBox(color, new(-0.02f, -0.13f - (size.Y / 2), 0), size, 0.025f)
            .Box(Figure.Shade(color), new(-0.01f, -0.1f, 0), new(0.025f, 0.08f, 0.12f)));
}
