using System.Text.Json.Serialization;
using QuennelGames;

namespace Vardel;

/// <summary>A shelf of the phone's shop.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(ShopCategoryInventory), "inventory")]
[JsonDerivedType(typeof(ShopCategoryMoney), "money")]
[JsonDerivedType(typeof(ShopCategorySkins), "skins")]
[JsonDerivedType(typeof(ShopCategoryPremiumCurrency), "premiumCurrency")]
[JsonDerivedType(typeof(ShopCategorySales), "sales")]
public abstract class ShopCategory
{
    /// <summary>The key by which the app can be opened at this category.</summary>
    public required string Id { get; init; }

    public required string Title { get; init; }

    /// <summary>A line about what is on the shelf.</summary>
    public required string Description { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>The colour behind its pictures.</summary>
    public required Color Color { get; init; }

    /// <summary>How many offers stand in a row.</summary>
    public int Columns { get; init; } = 5;

    /// <summary>Every offer the hero could be shown.</summary>
    protected abstract IEnumerable<IShopItem> Offers { get; }

    public void Init()
    {
        foreach (var offer in Offers)
        {
            offer.Load();
        }
    }

    /// <summary>The offers to show now.</summary>
    public virtual IEnumerable<IShopItem> GetItems() => Offers;

    /// <summary>The base of every offer, with the shop's dialogs.</summary>
    public abstract class Item
    {
        private const string DialogTitle = "ShopPurchase";

        /// <summary>The price with the sign of its currency.</summary>
        public abstract string PriceTag { get; }

        protected void ConfirmPurchaseDialog(Action callback) => GameManager_Master.Required.CallEventShowYesNoDialog(
            GetTerm(DialogTitle), GetTerm("ShopPurchaseQuestion", PriceTag), callback);

        protected static void NoMoneyDialog() => Dialog("NoMoneyText");

        protected static void InventoryFullDialog() => Dialog("InventoryFull");

        protected static void CompletePurchaseDialog()
        {
            SoundManager.Play(Sounds.Purchase);
            Dialog("ShopPurchaseComplete");
        }

        protected static void Dialog(string textTerm) => GameManager_Master.Instance?.ShowTerms(DialogTitle, textTerm);
    }
}
