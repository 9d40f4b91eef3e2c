using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>Sells things for the hero's bag.</summary>
public sealed class ShopCategoryInventory : ShopCategory
{
    public required ItemInventory[] Items { get; init; }

    protected override IEnumerable<IShopItem> Offers => Items;

    /// <summary>A number of one item.</summary>
    public sealed class ItemInventory : PremiumOffer, IShopItem
    {
        [JsonPropertyName("item")]
        public required HeroItem Goods { get; init; }

        /// <summary>How many are bought at once; for a weapon, its uses.</summary>
        public int Amount { get; init; } = 1;

        public string Id => Goods.Id;

        public string Title => Goods.Title;

        public Sprite Icon => Goods.Icon;

        public string AmountText => $"x{Amount}";

        protected override bool Deliver() => PlayerInventory.Find().AddItem(Goods, Amount);
    }
}
