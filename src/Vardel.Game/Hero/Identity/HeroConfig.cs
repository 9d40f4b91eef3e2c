namespace Vardel;

/// <summary>What a hero can start as, and what it takes to change his look.</summary>
/// <param name="DefaultClub">The id of the club of a hero who has not been created yet.</param>
/// <param name="Skins">The man's starting look, then the woman's.</param>
/// <param name="SkinConfig">The terms of a change of look.</param>
public sealed record HeroConfig(string DefaultClub, HeroSkin[] Skins, HeroSkinConfig SkinConfig) : ICheckedContent
{
    private static readonly Asset<HeroConfig> Asset = new("data/hero/hero.json");

    public static HeroConfig Find() => Asset.Value;

    public HeroSkin GetSkin(int sex) => Skins[sex == HeroData.Female ? HeroData.Female : HeroData.Male];

    public void Check(ContentCheck check) =>
        check.That(Skins is [{ Sex: HeroData.Male }, { Sex: HeroData.Female }], "skins", "It lists the man, then the woman.");
}

/// <summary>The terms of a change of look.</summary>
/// <param name="UnlockLevel">The level, counted from 0, from which the look can be changed.</param>
/// <param name="HairChangePrice">The price of new hair, in premium currency.</param>
public sealed record HeroSkinConfig(int UnlockLevel = 9, int HairChangePrice = 100);
