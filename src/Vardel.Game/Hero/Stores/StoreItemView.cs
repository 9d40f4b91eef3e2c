/*
 * Builds a clickable tile for one product and reports a click by passing itself to the owner's
 * callback, which can mark it through Select. The badge is refreshed on each InventoryEvent, so it
 * follows purchases and sales.
 */
namespace Vardel;

/// <summary>A product on a trader's shelf, with its price and how many the hero already has.</summary>
public sealed class StoreItemView : Widget
{
    private readonly Button button;
    private readonly Label owned = Ui.Badge("", Theme.Grass).At(Anchor.TopRight, 8, 8);

    public StoreItemView(IInventoryItemTradable product, Action<StoreItemView> onSelected) : base("Product")
    {
        Product = product;
        button = Ui.Tile(
            Ui.Picture(product.Item.Icon, 88).AlignSelf(Align.Center),
            Ui.Caption(product.Item.Title).Tint(Theme.Text).Centered().Lines(2).Height(42),
            Ui.Label(GetTerm("StorePrice", product.PurchasePrice)).Bold().Tint(Theme.Gold).Centered(),
            owned);
        this.With(button.Gap(4).Padding(6, 12).Named($"Product {product.Item.Id}").OnClick(() => onSelected(this)));
        this.With(new Follower(ShowOwned), new Follower<InventoryEvent>(_ => ShowOwned()));
    }

    public IInventoryItemTradable Product { get; }

    public void Select(bool on) => button.Selected = on;

    private void ShowOwned()
    {
        var units = PlayerInventory.Find().MainInventory.GetQuantity(Product.Item.Id);
        // Counts purchases instead of units, rounded up: at 10 units a purchase, 25 owned give (25
        // + 10 - 1) / 10 = 3. The badge is hidden at 0 units.
        owned.Visible(units > 0).SetNumber((units + Product.PurchaseAmount - 1) / Product.PurchaseAmount);
    }
}
