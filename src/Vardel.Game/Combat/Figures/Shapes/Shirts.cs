/*
 * Builds the torso, arms, neck and hands of a figure from the clothing id in its Look. Add draws
 * the neck on the chest bone, then passes the shirt and trim colours to the tailor found under
 * that id, or makes a plain open-necked shirt if there is none. Each tailor starts with Cut,
 * directly or through Jacket, for the base torso, arms and fists, and then lays bands, patches and
 * piping over it. Colours and proportions come from the figure, and nothing is kept here between
 * calls.
 */
namespace Vardel;

/// <summary>Everything worn on the torso and arms, and the neck and hands that stick out of it.</summary>
internal static class Shirts
{
    private const float Waist = Figure.Waist;
    private const float Collar = Figure.Collar;

    /// <summary>
    /// Torso angles are degrees from the middle of the chest, and heights are measured on the chest
    /// bone. Keys match exactly, and a key written twice would silently replace the earlier tailor,
    /// since entries are set by index.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Tailor> Kinds = new Dictionary<string, Tailor>
    {
        ["tshirt"] = (f, main, trim) =>
        {
            Cut(f, main, main, longSleeves: false);
            f.Torso.Band(trim, 0.2f, 0.28f);
        },
        ["hoodie"] = (f, main, trim) =>
        {
            Cut(f, main, main, cuffs: Figure.Shade(main));
            f.B.Ellipsoid(Figure.Shade(main, 0.12f), new(0, 0.42f, -0.14f), new(0.19f, 0.11f, 0.13f));
            f.Torso.Patch(Figure.Shade(main, 0.18f), -38, 38, 0.01f, 0.13f);
            f.Mirrored(() => f.Torso.Patch(trim, 10, 14, 0.24f, 0.4f));
        },
        ["tracksuit"] = (f, main, trim) =>
        {
            Cut(f, main, main, cuffs: trim);
            f.Torso.Wrap(trim, Hull.Around(0.17f, 0.27f, 0.27f), Hull.Around(0.25f, 0.34f, 0.34f), (_, _) =>
                f.IsClose ? 0.006f : 0.016f);
            Zip(f, Figure.Steel);
            Neckband(f, main, 0.06f);
            f.OnBoth(HumanBone.ArmR, () => Piping(f, trim, 0.078f, 0.068f, HumanSkeleton.ArmLength));
            f.OnBoth(HumanBone.ForearmR, () => Piping(f, trim, 0.066f, 0.05f, 0.19f));
        },
        ["bomber"] = (f, main, trim) =>
        {
            Cut(f, main, 0x2A2D36, cuffs: trim, bulk: 1.18f);
            Zip(f, 0xFF7A1A);
            Neckband(f, trim, 0.03f);
            Badge(f, trim);
        },
        ["jersey"] = (f, main, trim) =>
        {
            Cut(f, main, trim, longSleeves: false);
            // Five panels, each 32 degrees wide: angle 0 gives -52 to -20 and angle 72 gives 20 to
            // 52, which leaves the middle of the chest bare, while the first, -196 to -164, is
            // centred on the back.
            for (var angle = -144; angle <= 180; angle += 72)
            {
                f.Torso.Patch(trim, angle - 52, angle - 20, Waist, 0.4f);
            }

            Neckband(f, trim, 0.01f);
            Badge(f, Figure.Gold);
        },
        ["sailor"] = (f, main, _) =>
        {
            Cut(f, Figure.Chalk, null);
            // Stripe and gap are both 0.045 high, so the step is 0.09: five stripes, starting at
            // -0.04, 0.05, 0.14, 0.23 and 0.32.
            for (var level = -0.04f; level < 0.36f; level += 0.09f)
            {
                f.Torso.Band(main, level, level + 0.045f);
            }
        },
        ["leather"] = (f, main, trim) => Jacket(f, main, trim, 0),
        ["suit"] = (f, main, trim) =>
        {
            Jacket(f, main, Figure.Chalk, 0.16f);
            f.Torso.Patch(trim, -6, 6, 0.15f, 0.42f, layer: 2);
        },
        ["coat"] = (f, main, trim) =>
        {
            Jacket(f, main, trim, 0.24f);
            // The tails are longer and wider than the skirt in Trousers (0.38 and 0.3 against 0.33
            // and 0.27), so they hang outside one worn beneath.
            Trousers.Skirt(f, main, 0.38f, 0.3f);
        },
        ["cardigan"] = (f, main, trim) =>
        {
            Cut(f, main, main, cuffs: Figure.Shade(main));
            f.Torso.Patch(trim, -14, 14, Waist, 0.44f);
        },
        ["apron"] = (f, main, trim) =>
        {
            Cut(f, main, main, longSleeves: false);
            f.Torso.Patch(trim, -40, 40, Waist, 0.33f);
            f.Torso.Band(trim, -0.03f, 0.02f);
            f.On(HumanBone.Hips, () =>
            {
                // The pivot is the top edge of the cloth, pushed forward with the girth. Over a
                // skirt the cloth tilts outward to follow the flare; the test relies on the
                // "skirt" key in Trousers, so the two must be renamed together.
                using var overSkirt = f.B.At(0, 0.04f, 0.15f * f.Look.Girth, pitch: f.Look.Legs == "skirt" ? -20 : 0);
                f.B.RoundedBox(trim, new(0, -0.17f, 0), new(0.3f, 0.34f, 0.04f), 0.018f);
            });
        },
        ["overalls"] = (f, main, trim) =>
        {
            Cut(f, trim, trim);
            f.Torso.Band(main, Waist, 0.08f);
            f.Torso.Patch(main, -36, 36, 0.08f, 0.28f);
            f.Mirrored(() =>
            {
                f.Torso.Patch(main, 22, 38, 0.28f, 0.45f, layer: 1.5f);
                f.Torso.Patch(main, 142, 158, 0.08f, 0.45f, layer: 1.5f);
            });
        },
        ["hivis"] = (f, main, trim) =>
        {
            Cut(f, main, trim);
            f.Torso.Band(0xE8ECEF, 0.04f, 0.09f);
            f.Torso.Band(0xE8ECEF, 0.17f, 0.22f);
        },
        ["uniform"] = (f, main, trim) =>
        {
            Cut(f, main, main, cuffs: Figure.Shade(main));
            f.Torso.Band(trim, 0.16f, 0.24f);
            f.Torso.Band(Figure.Ink, Waist, 0, layer: 2);
            // The buckle covers the same heights as the belt, so it needs the higher layer to stay
            // in front of it.
            f.Torso.Patch(Figure.Gold, -9, 9, Waist, 0, layer: 3);
            Neckband(f, 0xB9CCE8, 0.03f);
            Badge(f, Figure.Gold);
            f.OnBoth(HumanBone.ArmR, () => f.B.Box(Figure.Gold, new(-0.02f, 0.078f, 0), new(0.11f, 0.016f, 0.06f)));
        },
        ["armour"] = (f, main, trim) =>
        {
            Cut(f, main, main, cuffs: Figure.Ink, bulk: 1.12f);
            f.Torso.Band(0x1B202C, 0, 0.38f, layer: 2);
            f.Torso.Band(trim, 0.22f, 0.29f, layer: 3.2f);
            f.OnBoth(HumanBone.ArmR, () => f.B.Ellipsoid(0x1B202C, new(0.015f, 0.01f, 0), new(0.115f, 0.1f, 0.115f), 7));
        },
    };

    /// <summary>Models one cut of shirt on a figure.</summary>
    private delegate void Tailor(Figure f, Color main, Color trim);

    public static IEnumerable<string> Ids => Kinds.Keys;

    public static void Add(Figure f) => f.On(HumanBone.Chest, () =>
    {
        f.B.Tube(Figure.Shade(f.Look.Skin, 0.1f), new(0, 0.42f, 0), new(0, 0.56f, 0.015f), 0.075f * f.Limb, sides: 6);
        if (Kinds.TryGetValue(f.Look.Body, out var make))
        {
            make(f, f.Look.Shirt, f.Look.Trim);
        }
        else
        {
            // An unknown id still gives a dressed figure: null sleeves leave the arms bare, and
            // the V is drawn in skin colour.
            Cut(f, f.Look.Shirt, null);
            Opening(f, f.Look.Skin, 0.31f, 36);
        }
    });

    /// <summary>
    /// Draws the base that trimmings go on top of, so it has to come first in a tailor. The bulk
    /// thickens only the arms, sleeves and cuffs; the torso keeps its shape.
    /// </summary>
    private static void Cut(Figure f, Color body, Color? sleeves, bool longSleeves = true, Color? cuffs = null, float bulk = 1)
    {
        var (b, skin, girth) = (f.B, f.Look.Skin, f.Limb * bulk);
        // Null here means skin all the way down the arm. That happens without a sleeve colour,
        // whatever longSleeves says, and also with short sleeves, which are then added as a
        // separate shell over the bare upper arm.
        var full = longSleeves ? sleeves : null;
        f.Torso.Band(body, Waist, Collar, layer: 0);
        f.OnBoth(HumanBone.ArmR, () =>
        {
            b.Capsule(full ?? skin, default, new(0, -HumanSkeleton.ArmLength, 0), 0.078f * girth, 0.066f * girth, 6);
            if (sleeves is { } sleeve && !longSleeves)
            {
                // Slightly wider than the arm's 0.078, so the sleeve encloses it; the last point
                // has radius 0 and closes the shell over the shoulder.
                var width = 0.086f * girth;
                b.Lathe(sleeve, default,
                    [new(width, -0.14f), new(width, 0.01f), new(0.7f * width, 0.62f * width), new(0, 0.8f * width)], 6);
            }
        });
        f.OnBoth(HumanBone.ForearmR, () =>
        {
            b.Capsule(full ?? skin, default, new(0, -0.2f, 0), 0.066f * girth, 0.048f * girth, 6);
            if (cuffs is { } cuff && !f.IsFar)
            {
                b.Tube(cuff, new(0, -0.235f, 0), new(0, -0.18f, 0), 0.053f * girth, 0.058f * girth, 6);
            }
        });
        f.OnBoth(HumanBone.HandR, () => Fist(f));
        // The cuff colour also makes the hem, and both are dropped on a far figure.
        if (cuffs is { } hem && !f.IsFar)
        {
            f.Torso.Band(hem, Waist, Waist + 0.05f);
        }
    }

    private static void Fist(Figure f)
    {
        // The scale stays in force until the method returns, so it covers the simple fist and the
        // detailed one alike.
        using var sized = f.B.At(Vector3.Zero, scale: f.Look.Female ? 0.8f : 1.04f);
        if (!f.IsClose)
        {
            f.B.Ellipsoid(f.Look.Skin, new(0, -0.04f, 0), new(0.07f, 0.08f, 0.078f), 6);
            return;
        }

        f.B.Ellipsoid(f.Look.Skin, new(0.004f, -0.035f, 0), new(0.052f, 0.072f, 0.068f), 6)
            .Capsule(f.Look.Skin, new(-0.015f, -0.015f, 0.048f), new(-0.046f, -0.058f, 0.05f), 0.026f, 0.02f, 4);
        // Four fingers, at z -0.045, -0.016, 0.013 and 0.042.
        for (var z = -0.045f; z < 0.05f; z += 0.029f)
        {
            f.B.Capsule(f.Look.Skin, new(0.018f, -0.078f, z), new(-0.03f, -0.092f, z), 0.023f, 0.019f, 4);
        }
    }

    /// <summary>
    /// The front closes up to just below buttonedTo, as the V starts 0.05 lower: the suit's 0.16
    /// puts its point at 0.11. What shows inside the V is a patch of the under colour, not a second
    /// garment.
    /// </summary>
    private static void Jacket(Figure f, Color cloth, Color under, float buttonedTo)
    {
        Cut(f, cloth, cloth, cuffs: Figure.Shade(cloth), bulk: 1.06f);
        Opening(f, under, buttonedTo - 0.05f, 26);
        Neckband(f, Figure.Shade(cloth, 0.15f), 0.02f);
    }

    // A V, from its point up to the collar.
    private static void Opening(Figure f, Color color, float point, float halfWidth) => f.Mirrored(() =>
        f.Torso.Cover(color, 0, halfWidth, angle => float.Lerp(point, 0.4f, angle / halfWidth), _ => Collar, (_, _) =>
            f.IsClose ? 0.011f : 0.016f));

    private static void Zip(Figure f, Color color) => f.Torso.Patch(color, -2.5f, 2.5f, Waist, 0.45f, layer: 1.8f);

    private static void Badge(Figure f, Color color) => f.Torso.Spot(color, new(-30, 0.3f), new(9, 0.035f), 4);

    /// <summary>
    /// The height is added to a rise of 0.04, so 0.06 lifts the outer edge to 0.53 on the chest,
    /// still short of the neck's top at 0.56.
    /// </summary>
    private static void Neckband(Figure f, Color color, float height) =>
        f.B.Lathe(color, new(0, 0.43f, 0), [new(0.135f, 0), new(0.115f, 0.04f + height), new(0.06f, 0.03f + height)]);

    /// <summary>
    /// The line is sunk 0.008 into the sleeve so that only its outer side shows: at a Limb of 1, a
    /// start of 0.078 reaches out to 0.087. It knows nothing of bulk, and a sleeve of bulk 1.18,
    /// with a radius of 0.092, would swallow it.
    /// </summary>
    private static void Piping(Figure f, Color color, float from, float to, float length) =>
        f.B.Tube(color, new((from * f.Limb) - 0.008f, 0, 0), new((to * f.Limb) - 0.008f, -length, 0), 0.017f, sides: 3);
}
