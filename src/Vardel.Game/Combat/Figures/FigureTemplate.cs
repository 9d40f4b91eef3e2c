namespace Vardel;

/// <summary>
/// A kind of person: the skins and colours that one can have. A new model wears the first of each list, or any when the
/// kind is varied. An empty id leaves a slot bare.
/// </summary>
public sealed record FigureTemplate
{
    private static readonly Catalogue<FigureTemplate, OutfitFile> Templates =
        new("data/figures/outfits.json", "outfit", outfit => outfit.Id, file => file.Outfits);

    public static IReadOnlyList<FigureTemplate> All => Templates.All;

    /// <summary>What other content calls it.</summary>
    public required string Id { get; init; }

    /// <summary>Whether it has a woman's build and face.</summary>
    public bool Female { get; init; }

    /// <summary>Whether each new model is somebody different; true of all but the hero's.</summary>
    public bool Varied { get; init; } = true;

    /// <summary>Whether a new model wears a scarf.</summary>
    public bool Scarf { get; init; }

    /// <summary>The height against an average person's.</summary>
    public float Height { get; init; } = 1;

    /// <summary>The breadth against an average person's.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>The hairstyles.</summary>
    public IReadOnlyList<string> HairSkins { get; init; } = [];

    /// <summary>The faces.</summary>
    public IReadOnlyList<string> HeadSkins { get; init; } = ["calm", "grin", "stern", "bruised", "sly"];

    /// <summary>The beards.</summary>
    public IReadOnlyList<string> BeardSkins { get; init; } = [];

    /// <summary>The hats.</summary>
    public IReadOnlyList<string> HatSkins { get; init; } = [];

    /// <summary>The accessories.</summary>
    public IReadOnlyList<string> AccSkins { get; init; } = [];

    /// <summary>The shirts.</summary>
    public IReadOnlyList<string> BodySkins { get; init; } = [];

    /// <summary>The trousers.</summary>
    public IReadOnlyList<string> LegsSkins { get; init; } = [];

    /// <summary>The skin tones.</summary>
    public IReadOnlyList<Color> SkinTones { get; init; } = [0xF0B992, 0xF5C8A6, 0xE8AC84, 0xF2BFA0, 0xD39668, 0xA86F4A];

    /// <summary>The hair colours; with none, each hairstyle has its own.</summary>
    public IReadOnlyList<Color> HairColors { get; init; } = [];

    /// <summary>The shirt's main colours, until a club's replace them.</summary>
    public IReadOnlyList<Color> ShirtColors { get; init; } = [0xFF7A1A];

    /// <summary>The colours of stripes, cuffs and the like, until a club's replace them.</summary>
    public IReadOnlyList<Color> TrimColors { get; init; } = [0xF2EFE8];

    /// <summary>The trousers' colours; with none, each cut has its own.</summary>
    public IReadOnlyList<Color> TrouserColors { get; init; } = [];

    /// <exception cref="KeyNotFoundException">There is no such outfit.</exception>
    public static FigureTemplate Get(string id) => Templates.Get(id);

    /// <summary>Lets a field of other content name an outfit by its id.</summary>
    public sealed class ById() : ContentConverter<string, FigureTemplate>(Get);

    /// <summary>The outfits, which may name only shapes that are modelled.</summary>
    private sealed record OutfitFile(IReadOnlyList<FigureTemplate> Outfits) : ICheckedContent
    {
        public void Check(ContentCheck check)
        {
            foreach (var outfit in Outfits)
            {
                Known(outfit.HairSkins, Hairstyles.Ids, "hairSkins");
                Known(outfit.HeadSkins, Faces.Ids, "headSkins");
                Known(outfit.BeardSkins, Beards.Ids, "beardSkins");
                Known(outfit.HatSkins, Hats.Ids, "hatSkins");
                Known(outfit.AccSkins, Accessories.Ids, "accSkins");
                Known(outfit.BodySkins, Shirts.Ids, "bodySkins");
                Known(outfit.LegsSkins, Trousers.Ids, "legsSkins");

                void Known(IEnumerable<string> ids, IEnumerable<string> shapes, string field)
                {
                    var unknown = ids.Except([.. shapes, ""]).FirstOrDefault();
                    check.That(unknown is null, $"{outfit.Id}.{field}", $"Nothing is modelled as \"{unknown}\".");
                }
            }
        }
    }
}
