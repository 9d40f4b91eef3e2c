namespace Vardel;

/// <summary>Everything that decides one person's shape and colours. An empty skin id leaves its slot bare.</summary>
public sealed record FigureLook(
    bool Female,
    float Height,
    float Girth,
    Color Skin,
    Color? HairColor,
    Color Shirt,
    Color Trim,
    Color? Trousers,
    string Hair,
    string Head,
    string Beard,
    string Hat,
    string Acc,
    string Body,
    string Legs,
    bool ScarfShown)
{
    private const float BuildVariation = 0.06f;

    public Color Scarf { get; init; } = Shirt;

    public Color ScarfStripe { get; init; } = Trim;

    /// <summary>One person of a kind: the same for the same seed, and the first of every list for none.</summary>
    public static FigureLook Of(FigureTemplate kind, uint? seed)
    {
        var dice = new Scatter(seed ?? 0, 0);
        return new FigureLook(
            kind.Female, Vary(kind.Height), Vary(kind.Girth), Pick(kind.SkinTones), Tone(kind.HairColors), Pick(kind.ShirtColors),
            Pick(kind.TrimColors), Tone(kind.TrouserColors), Skin(kind.HairSkins), Skin(kind.HeadSkins), Skin(kind.BeardSkins),
            Skin(kind.HatSkins), Skin(kind.AccSkins), Skin(kind.BodySkins), Skin(kind.LegsSkins), kind.Scarf);

        float Vary(float usual) => seed is null ? usual : usual * dice.Range(1 - BuildVariation, 1 + BuildVariation);
        T Pick<T>(IReadOnlyList<T> choices) => seed is null ? choices[0] : dice.Pick(choices);
        Color? Tone(IReadOnlyList<Color> choices) => choices.Count > 0 ? Pick(choices) : null;
        string Skin(IReadOnlyList<string> choices) => choices.Count > 0 ? Pick(choices) : "";
    }
}
