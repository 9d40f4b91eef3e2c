/*
 * Models the bare head, then its nose, ears, brows, mouth and eyes. Add runs on the head bone with
 * the origin at the head's middle, while AddEyes is called separately because it opens the eye
 * bone itself. Both look up the expression by the look's Head, and an unknown name leaves out
 * brows, mouth and eyes. Layers decide what covers what: a higher one is lifted further off the
 * skin.
 */
namespace Vardel;

/// <summary>The head and its expressions. Features are placed in degrees of angle and latitude.</summary>
internal static class Faces
{
    /// <summary>
    /// The lids pivot about this angle and the bruise is placed from it, so both move with the
    /// eyes.
    /// </summary>
    private const float EyeAngle = 24;
    private static readonly Color Lips = 0xC2505A;
    private static readonly Color Mouth = 0x5E2428;

    private static readonly IReadOnlyDictionary<string, Expression> Expressions = new Dictionary<string, Expression>
    {
        ["calm"] = new(Lid: 11, Slant: 0, Smile: 3.5f, Iris: 0x4A3224),
        ["grin"] = new(Lid: 12, Slant: -2, Smile: 4, Iris: 0x2F5F96, Teeth: true),
        ["stern"] = new(Lid: 5, Slant: 4.5f, Smile: -2.5f, Iris: 0x39434D),
        ["bruised"] = new(Lid: 7, Slant: 2.5f, Smile: 2, Iris: 0x4A3224, Teeth: true, Bruised: true),
        ["sly"] = new(Lid: 3.5f, Slant: 0.5f, Smile: 2.5f, Iris: 0x39704A, Smirk: 3),
    };

    public static IEnumerable<string> Ids => Expressions.Keys;

    public static void Add(Figure f)
    {
        var (skull, skin) = (f.Skull, f.Look.Skin);
        skull.Band(skin, -90, 90, layer: 0);
        // AddEyes still runs for a far figure and gives it plain dark eyes.
        if (f.IsFar)
        {
            return;
        }

        var flush = Color.Lerp(skin, 0xE0605A, 0.17f);
        var nose = f.Look.Female ? 0.02f : 0.031f;
        f.B.Ellipsoid(Color.Lerp(skin, flush, 0.6f), skull.Point(0, -13), new(nose, nose * 1.05f, nose * 1.15f), 5);
        f.Mirrored(() => f.B.Ellipsoid(skin, skull.Point(92, -8), new(0.028f, 0.048f, 0.034f), 5));
        if (!Expressions.TryGetValue(f.Look.Head, out var face))
        {
            return;
        }

        // Brows follow the lid. For stern, 12 + 5 * 0.6 = 15, and the slant of 4.5 puts the inner
        // end at 10.5 and the outer at 18.5.
        var brow = 12 + (face.Lid * 0.6f);
        f.Mirrored(() => skull.Stroke(Figure.Shade(f.HairColor, 0.4f), new(11, brow - face.Slant), new(24, brow + 2.2f),
            new(38, brow + face.Slant - 1), f.Look.Female ? 3 : 5.6f, layer: 3));
        AddMouth(f, face);
        if (f.IsClose)
        {
            f.Mirrored(() => skull.Spot(Color.Lerp(skin, flush, f.Look.Female ? 1 : 0.6f), new(42, -17), new(9, 5.5f), -0.5f));
        }

        if (face.Bruised)
        {
            // Not mirrored, so one eye is bruised. Layer 0.4 keeps this under the eye, whose
            // lowest layer is 1.
            skull.Spot(Color.Lerp(skin, 0x5B3A82, 0.6f), new(EyeAngle + 1, -3), new(14.5f, 13.5f), 0.4f);
            skull.Stroke(0xF2E3C4, new(-50, -19), new(-40, -15), new(-30, -12), 8);
        }
    }

    /// <summary>The eyes have a bone of their own, which is squashed to blink.</summary>
    public static void AddEyes(Figure f)
    {
        if (!Expressions.TryGetValue(f.Look.Head, out var face))
        {
            return;
        }

        // The lid changes by one slant every 11°: for stern it is 0.5 at 13°, 5 at 24° and 9.5 at
        // 35°.
        float Lid(float angle) => face.Lid + ((angle - EyeAngle) / 11 * face.Slant);
        f.On(HumanBone.Eyes, () => f.Mirrored(() =>
        {
            if (!f.IsClose)
            {
                f.Skull.Spot(Figure.Ink, new(EyeAngle, 0), new(7.5f, 10.5f), 2, Lid);
                return;
            }

            // This ceiling is 1.6 above the lid, so a dark rim shows over the white. The layers
            // rise from here to the glint.
            f.Skull.Spot(Figure.Ink, new(EyeAngle + 0.4f, 1), new(f.Look.Female ? 12 : 10.6f, 10.6f), 1, angle =>
                Lid(angle) + 1.6f);
            f.Skull.Spot(Color.White, new(EyeAngle, -0.4f), new(10.2f, 10.2f), 1.6f, Lid);
            f.Skull.Spot(face.Iris, new(EyeAngle - 1.8f, -0.2f), new(6.6f, 7.6f), 2.8f, Lid);
            f.Skull.Spot(Figure.Ink, new(EyeAngle - 1.8f, -0.2f), new(3.9f, 4.7f), 3.3f, Lid);
            // No lid cuts the glint, so its centre stays at least 2.5 below: sly has 3.5 - 2.5 =
            // 1, and the glint's top is at 2.9.
            f.Skull.Spot(Color.White, new(EyeAngle + 0.6f, MathF.Min(3, face.Lid - 2.5f)), new(1.9f, 1.9f), 3.8f);
            if (f.Look.Female)
            {
                var corner = MathF.Min(Lid(33), 6.5f);
                f.Skull.Stroke(Figure.Ink, new(31, corner + 1), new(36, corner), new(41, corner + 3), 3);
            }
        }));
    }

    private static void AddMouth(Figure f, Expression face)
    {
        const float Level = -29;
        // A full beard or goatee stands out from the skin, so the mouth is lifted by 11 * 0.0022 =
        // 0.0242 to stay in front.
        var layer = f.Look.Beard is "full" or "goatee" ? 11 : 1;
        Vector2 left = new(-15, Level + (face.Smirk * -0.4f)), right = new(15, Level + face.Smirk);
        Vector2 middle = new(0, Level - face.Smile);
        if (!face.Teeth)
        {
            f.Skull.Stroke(f.Look.Female ? Lips : Mouth, left, middle, right, f.Look.Female ? 5 : 3, layer);
            return;
        }

        // The ceilings flatten the tops: the mouth is cut at -27, and the teeth at their own
        // middle, -28, which leaves their lower half.
        f.Skull.Spot(f.Look.Female ? Lips : Mouth, new(0, Level + 1), new(19, 9 + face.Smile), layer + 1, _ => Level + 2);
        f.Skull.Spot(Color.White, new(0, Level + 1), new(16, 5.5f), layer + 2, _ => Level + 1);
        if (face.Bruised && f.IsClose)
        {
            f.Skull.Spot(Mouth, new(5, Level - 1.5f), new(2.6f, 3.4f), layer + 3);
        }
    }

    /// <summary>What sets one face apart from another.</summary>
    /// <param name="Lid">The latitude of the upper eyelid.</param>
    /// <param name="Slant">How far lids and brows dip towards the nose.</param>
    /// <param name="Smile">How far the middle of the mouth lies below its corners.</param>
    /// <param name="Smirk">How far one corner of the mouth is raised.</param>
    private sealed record Expression(
        float Lid, float Slant, float Smile, Color Iris, float Smirk = 0, bool Teeth = false, bool Bruised = false);
}
