/*
 * Offers sums of money for premium currency; the inherited Purchase confirms, checks the balance,
 * calls Deliver and only then takes the price.
 */
namespace Vardel;

/// <summary>Sells money.</summary>
public sealed class ShopCategoryMoney : ShopCategory
{
    public required ItemMoney[] Items { get; init; }

    protected override IEnumerable<IShopItem> Offers => Items;

    /// <summary>A sum of money.</summary>
    public sealed class ItemMoney : PremiumOffer, IShopItem
    {
        public required string Id { get; init; }

        public required string Title { get; init; }

        public required Sprite Icon { get; init; }

        /// <summary>The sum.</summary>
        public int Money { get; init; } = 1000;

        public string AmountText => $"+{Money}";

        /// <summary>
        /// Money needs no room, so this returns true and Purchase never reaches its inventory-full
        /// dialog.
        /// </summary>
        protected override bool Deliver()
        {
            Player_Master.Required.CallEventUpdateMoney(Money);
            return true;
        }
    }
}
