namespace Vardel;

/// <summary>Sells premium currency through the platform's store.</summary>
public sealed class ShopCategoryPremiumCurrency : ShopCategory
{
    public required ItemPremiumCurrency[] Items { get; init; }

    protected override IEnumerable<IShopItem> Offers => Items;

    /// <summary>A pack of premium currency.</summary>
    public sealed class ItemPremiumCurrency : StoreOffer, IShopItem
    {
        public required string Title { get; init; }

        public string AmountText => $"+{PremiumCurrency}";

        protected override void Apply() => Credit(0, PremiumCurrency);
    }
}
