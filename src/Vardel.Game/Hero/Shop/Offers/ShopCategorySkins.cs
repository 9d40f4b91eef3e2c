using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>Sells the clothes of the hero's sex.</summary>
public sealed class ShopCategorySkins : ShopCategory
{
    public required ItemSkin[] ItemsMale { get; init; }

    public required ItemSkin[] ItemsFemale { get; init; }

    protected override IEnumerable<IShopItem> Offers => PlayerInfo.Find().Sex == HeroData.Male ? ItemsMale : ItemsFemale;

    /// <summary>A piece of clothing, on sale until the hero owns it by whatever means.</summary>
    public sealed class ItemSkin : PremiumOffer, IShopItem
    {
        [JsonPropertyName("item")]
        public required HeroItem Clothing { get; init; }

        public string Id => Clothing.Id;

        public string Title => Clothing.Title;

        public Sprite Icon => Clothing.Icon;

        public string AmountText => "";

        public override bool Available => !PlayerInventory.Find().HasSkinItem(Id);

        protected override bool Deliver() => PlayerInventory.Find().AddSkinItem(Clothing);
    }
}
