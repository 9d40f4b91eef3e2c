namespace Vardel;

/// <summary>One person being modelled: the builder, the look, and the head and torso that everything else is fitted to.</summary>
internal sealed class Figure
{
    public const float Waist = -0.07f;
    public const float Collar = 0.47f;
    public static readonly Color Ink = 0x1E1B22;
    public static readonly Color Chalk = 0xF4F1E8;
    public static readonly Color Gold = 0xF5C542;
    public static readonly Color Steel = 0xB4BCC6;

    private const float TorsoStep = (Collar - Waist) / 6;
    private static readonly Vector3 HeadRadii = new(0.205f, 0.215f, 0.195f);

    private Figure(FigureLook look, float detail)
    {
        Look = look;
        B = new MeshBuilder(detail);
        Skull = new Hull(B, SkullPoint, rowStep: 28);
        Torso = new Hull(B, TorsoPoint, rowStep: TorsoStep, level =>
            Waist + (MathF.Round((level - Waist) / TorsoStep) * TorsoStep));
        HairColor = look.HairColor ?? Hairstyles.UsualColor(look.Hair);
        Limb = (look.Female ? 0.8f : 1) * float.Lerp(1, look.Girth, 0.6f);
    }

    public FigureLook Look { get; }

    public MeshBuilder B { get; }

    /// <summary>The head, by latitude in degrees, about its own middle.</summary>
    public Hull Skull { get; }

    /// <summary>The torso, by height above the chest bone.</summary>
    public Hull Torso { get; }

    public Color HairColor { get; }

    /// <summary>How thick the limbs are against an average man's.</summary>
    public float Limb { get; }

    /// <summary>Whether it is seen from near enough for buttons and glints.</summary>
    public bool IsClose => B.Detail > 1;

    /// <summary>Whether it is seen from so far that only its outline and main colours tell.</summary>
    public bool IsFar => B.Detail < 0.7f;

    public static Skeleton SkeletonFor(FigureLook look) =>
        HumanSkeleton.Create((look.Female ? 0.178f : 0.222f) * look.Girth, 0.096f * look.Girth);

    /// <summary>Models a person as one mesh, each piece on its bone.</summary>
    public static Mesh Model(FigureLook look, string weapon, float detail)
    {
        var figure = new Figure(look, detail);
        figure.On(HumanBone.Head, () =>
        {
            using var middle = figure.B.At(0, HumanSkeleton.HeadHeight, 0);
            Faces.Add(figure);
            Beards.Add(figure);
            Hairstyles.Add(figure);
            Hats.Add(figure);
        });
        Faces.AddEyes(figure);
        Shirts.Add(figure);
        Trousers.Add(figure);
        Accessories.Add(figure);
        figure.On(HumanBone.HandR, () => WeaponModels.Add(figure.B, weapon));
        return figure.B.Build();
    }

    public static Color Shade(Color color, float share = 0.25f) => Color.Lerp(color, Ink, share);

    public void On(HumanBone bone, Action build)
    {
        using var scope = B.OnBone((int)bone);
        build();
    }

    /// <summary>Builds something on a right limb, and its mirror image on the left one.</summary>
    public void OnBoth(HumanBone right, Action build)
    {
        On(right, build);
        using var mirror = B.Scaled(-1, 1, 1);
        On(right - 1, build);
    }

    /// <summary>Builds something on the right side, and its mirror image on the left.</summary>
    public void Mirrored(Action build)
    {
        build();
        using var mirror = B.Scaled(-1, 1, 1);
        build();
    }

    private Vector3 SkullPoint(float angle, float latitude, float lift)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        var (height, reach) = float.SinCosPi(latitude / 180);

        // Below the eyes a man's head squares off into a jaw, and a woman's narrows to a chin.
        var jaw = MathF.Max(0, -height);
        var fullness = 1 + (jaw * jaw * (Look.Female ? -0.1f : 0.26f));
        var direction = new Vector3(sin * reach * fullness, height, cos * reach * fullness);
        return (direction * (HeadRadii + new Vector3(lift))) + new Vector3(0, 0, jaw * 0.03f);
    }

    private Vector3 TorsoPoint(float angle, float level, float lift)
    {
        ReadOnlySpan<float> widths = Look.Female
            ? [0.2f, 0.158f, 0.128f, 0.148f, 0.172f, 0.18f, 0.05f]
            : [0.2f, 0.186f, 0.186f, 0.205f, 0.232f, 0.24f, 0.07f];
        ReadOnlySpan<float> fronts = Look.Female
            ? [0.128f, 0.11f, 0.102f, 0.158f, 0.165f, 0.1f, 0.05f]
            : [0.145f, 0.15f, 0.155f, 0.16f, 0.16f, 0.135f, 0.06f];
        var share = (level - Waist) / (Collar - Waist);
        var (sin, cos) = float.SinCosPi(angle / 180);
        var belly = MathF.Max(0, Look.Girth - 1) * Hull.Read([0.2f, 0.42f, 0.4f, 0.2f, 0, 0, 0], share);
        ReadOnlySpan<float> backs = Look.Female
            ? [0.145f, 0.11f, 0.092f, 0.105f, 0.118f, 0.105f, 0.05f]
            : [0.14f, 0.125f, 0.125f, 0.135f, 0.14f, 0.125f, 0.05f];
        var depth = cos > 0 ? Hull.Read(fronts, share) + belly : Hull.Read(backs, share);
        return new(sin * ((Hull.Read(widths, share) * Look.Girth) + lift), level, cos * ((depth * Look.Girth) + lift));
    }
}
