/*
 * Builds the hips, legs and shoes of a figure from the id in Look.Legs. Add runs the matching
 * entry, or a plain pair in a shade of the trim colour when the id is unknown. Each entry calls
 * Cut for the base shapes and may then add details such as stripes, pockets or socks, whose sizes
 * are matched to the radii Cut uses. Skirt is shared with Shirts, which hangs coat tails from it.
 */
namespace Vardel;

/// <summary>Everything worn below the waist, shoes included.</summary>
internal static class Trousers
{
    private const float Thigh = HumanSkeleton.ThighLength;
    private const float Shin = HumanSkeleton.ShinLength;
    private static readonly Color Boots = 0x2B2523;

    private static readonly IReadOnlyDictionary<string, Action<Figure>> Kinds = new Dictionary<string, Action<Figure>>
    {
        ["jeans"] = f =>
        {
            Cut(f, f.Look.Trousers ?? 0x41659A, Figure.Chalk);
            TurnUps(f, 0x9DB7D9);
        },
        ["trackpants"] = f =>
        {
            Cut(f, f.Look.Trousers ?? 0x262A38, Figure.Chalk);
            // Stripe multiplies by Limb again, so it is divided out of Hip first. This stripe ends
            // at 0.082, where the one on the shin begins, and the two meet at the knee.
            f.OnBoth(HumanBone.ThighR, () => Stripe(f, Hip(f) / f.Limb, 0.082f, Thigh));
            f.OnBoth(HumanBone.ShinR, () => Stripe(f, 0.082f, 0.066f, Shin - 0.03f));
        },
        ["cargo"] = f =>
        {
            var cloth = f.Look.Trousers ?? 0x667046;
            Cut(f, cloth, 0x6B4A2E);
            f.OnBoth(HumanBone.ThighR, () =>
                f.B.Box(Figure.Shade(cloth, 0.2f), new(0.72f * Hip(f), -0.2f, 0), new(0.05f, 0.13f, 0.11f)));
        },
        ["shorts"] = f =>
        {
            // Passing a shin colour also slims the calf to 0.84, and the socks depend on that: the
            // ankle shrinks from 0.066 to about 0.055, inside the sock's 0.06.
            Cut(f, f.Look.Trousers ?? f.Look.Trim, Figure.Chalk, shins: f.Look.Skin);
            f.OnBoth(HumanBone.ShinR, () =>
                f.B.Tube(f.Look.Shirt, new(0, -Shin, 0), new(0, -0.17f, 0), 0.06f * f.Limb, 0.07f * f.Limb, 6));
        },
        ["slacks"] = f => Cut(f, f.Look.Trousers ?? 0x3A3D49, Boots),
        ["skirt"] = f =>
        {
            Color tights = 0x5A4A4C;
            Cut(f, tights, Boots, shins: tights);
            Skirt(f, f.Look.Trousers ?? 0x7A3546, 0.33f, 0.27f);
        },
    };

    public static IEnumerable<string> Ids => Kinds.Keys;

    public static void Add(Figure f)
    {
        if (Kinds.TryGetValue(f.Look.Legs, out var make))
        {
            make(f);
        }
        else
        {
            Cut(f, f.Look.Trousers ?? Figure.Shade(f.Look.Trim, 0.45f), Figure.Chalk);
        }
    }

    /// <summary>A skirt, or the tails of a coat.</summary>
    public static void Skirt(Figure f, Color color, float length, float hem) => f.On(HumanBone.Hips, () =>
    {
        // Flattens the round lathe from front to back, and lasts until the lambda ends.
        using var oval = f.B.Scaled(f.Look.Girth, 1, 0.85f * f.Look.Girth);
        f.B.Lathe(color, default, [new(hem, -length), new(hem * 0.82f, -0.07f), new(0.13f, 0.05f)], 10);
    });

    private static void Cut(Figure f, Color cloth, Color shoes, Color? shins = null)
    {
        // Shins of their own colour are bare or in tights, so they are drawn thinner than a
        // trouser leg.
        var (b, calf) = (f.B, f.Limb * (shins is null ? 1 : 0.84f));
        f.On(HumanBone.Hips, () =>
        {
            using var oval = b.Scaled(f.Look.Girth, 1, 0.44f * f.Look.Girth);
            b.Lathe(cloth, default, [new(0, -0.17f), new(0.09f, -0.16f), new(0.185f, 0), new(0.14f, 0.1f)]);
        });
        f.OnBoth(HumanBone.ThighR, () => b.Capsule(cloth, default, new(0, -Thigh, 0), Hip(f), 0.083f * f.Limb, 6));
        f.OnBoth(HumanBone.ShinR, () =>
            b.Capsule(shins ?? cloth, default, new(0, 0.04f - Shin, 0), 0.081f * calf, 0.066f * calf, 6));
        f.OnBoth(HumanBone.FootR, () => Shoe(f, shoes));
    }

    // A woman's thighs are as full as a man's at the top, and taper more.
    private static float Hip(Figure f) => (f.Look.Female ? 0.134f : 0.108f) * f.Limb;

    /// <summary>
    /// The profile is drawn with a radius of about 1 and stretched to the foot, while heights stay
    /// unscaled. Scaling comes before the move, so the offsets are real distances: a width of 0.082
    /// gives a half-length of 0.152, and the shift of 0.045 carries the toe to 0.197 but the heel
    /// only to 0.107 behind the ankle.
    /// </summary>
    private static void Shoe(Figure f, Color color)
    {
        var width = f.Look.Female ? 0.064f : 0.082f;
        using var stretched = f.B.Transformed(
            Matrix4x4.CreateScale(width, 1, width * 1.85f) * Matrix4x4.CreateTranslation(0, -HumanSkeleton.AnkleHeight, 0.045f));
        if (f.IsClose)
        {
            // Chalk shoes are recognised by colour alone and get a sole tinted from the shirt;
            // other colours get a dark one.
            var sole = color == Figure.Chalk ? Figure.Shade(f.Look.Shirt, 0.1f) : Figure.Ink;
            f.B.Lathe(sole, default, [default, new(1.04f, 0), new(1.04f, 0), new(1.05f, 0.028f), new(0.9f, 0.03f)]);
            f.B.Lathe(color, default, [new(1, 0.02f), new(0.97f, 0.06f), new(0.78f, 0.1f), new(0.45f, 0.125f), new(0, 0.13f)]);
        }
        else
        {
            f.B.Lathe(color, default, [default, new(1.1f, 0), new(0.9f, 0.09f), new(0, 0.13f)], 7);
        }
    }

    /// <summary>
    /// A band 0.05 high round the trouser end, at 0.074 just wider than the leg's 0.066.
    /// </summary>
    private static void TurnUps(Figure f, Color color) =>
        f.OnBoth(HumanBone.ShinR, () =>
            f.B.Tube(color, new(0, 0.02f - Shin, 0), new(0, 0.07f - Shin, 0), 0.074f * f.Limb, sides: 6));

    private static void Stripe(Figure f, float from, float to, float length) =>
        f.B.Tube(Figure.Chalk, new((from * f.Limb) - 0.008f, 0, 0), new((to * f.Limb) - 0.008f, -length, 0), 0.019f, sides: 3);
}
