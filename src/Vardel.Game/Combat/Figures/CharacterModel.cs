namespace Vardel;

/// <summary>
/// How one person looks: a skin for each slot, chosen by id, the scarf, the club's colours and the weapon in hand.
/// </summary>
public sealed class CharacterModel : Component
{
    private static readonly RunLocal<uint> Made = new();

    private CharacterModel(FigureTemplate template, CharacterAnimator animator)
    {
        (Template, AnimControl) = (template, animator);
        Renderer = new FigureRenderer(this);
        Look = FigureLook.Of(template, template.Varied ? ++Made.Value : null);
    }

    public FigureTemplate Template { get; }

    public CharacterAnimator AnimControl { get; }

    public FigureRenderer Renderer { get; }

    public FigureLook Look { get; private set; }

    /// <summary>The id of the weapon model in the right hand; empty when unarmed.</summary>
    public string Weapon { get; private set; } = "";

    /// <summary>Makes a person on a new object, which takes its parent's layer.</summary>
    public static CharacterModel Create(FigureTemplate template, GameObject? parent = null)
    {
        var body = new GameObject("Model", parent) { Layer = parent?.Layer ?? 0 };
        var model = body.Add(new CharacterModel(template, body.Add(new CharacterAnimator())));
        body.Add(model.Renderer);
        return model;
    }

    public void ShowHair(string id) => Look = Look with { Hair = Among(Template.HairSkins, id) };

    public void ShowHead(string id) => Look = Look with { Head = Among(Template.HeadSkins, id) };

    public void ShowBeard(string id) => Look = Look with { Beard = Among(Template.BeardSkins, id) };

    public void ShowHat(string id) => Look = Look with { Hat = Among(Template.HatSkins, id) };

    public void ShowAcc(string id) => Look = Look with { Acc = Among(Template.AccSkins, id) };

    /// <summary>Puts a shirt on; with none, a vest shows.</summary>
    public void ShowBody(string id) => Look = Look with { Body = Among(Template.BodySkins, id) };

    /// <summary>Puts trousers on; with none, plain ones show.</summary>
    public void ShowLegs(string id) => Look = Look with { Legs = Among(Template.LegsSkins, id) };

    public void HideHair() => ShowHair("");

    public void ShowScarf(bool shown) => Look = Look with { ScarfShown = shown };

    public void ShowRandomHair() => ShowHair(Draw(Template.HairSkins));

    public void ShowRandomHead() => ShowHead(Draw(Template.HeadSkins));

    public void ShowRandomBeard() => ShowBeard(Draw(Template.BeardSkins));

    public void ShowRandomHat() => ShowHat(Draw(Template.HatSkins));

    public void ShowRandomAcc() => ShowAcc(Draw(Template.AccSkins));

    public void ShowRandomBody() => ShowBody(Draw(Template.BodySkins));

    public void ShowRandomLegs() => ShowLegs(Draw(Template.LegsSkins));

    /// <summary>Draws a new hairstyle and leaves the other slots as they are.</summary>
    public void ShowRandomSkin() => ShowRandomHair();

    public void SetupClubColors(IClubColors club) => Look = Look with
    {
        Shirt = club.PrimaryColor,
        Trim = club.SecondaryColor,
        Scarf = club.ScarfColor,
        ScarfStripe = club.ScarfColor == club.SecondaryColor ? club.PrimaryColor : club.SecondaryColor,
    };

    /// <summary>Puts one of the <see cref="WeaponModels"/> in the hand, or empties it.</summary>
    public void ShowWeapon(string? id) => Weapon = id ?? "";

    private static string Among(IReadOnlyList<string> skins, string id) => skins.Contains(id) ? id : "";

    private static string Draw(IReadOnlyList<string> skins) => skins.Count > 0 ? Rng.PickButLast(skins) : "";
}
