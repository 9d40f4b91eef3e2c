/*
 * Runs a trade in one window that switches between the trader's shelves and the hero's bag. A
 * caller takes Instance and calls Show with a config id, which loads the trader, offers the tabs
 * his mode allows and enters the first one through ChangeMode. A selection on the shelves or in
 * the bag comes back through a callback to ShowInfo, which fills the details panel and price that
 * both modes share. The footer buttons hand the selection to Trade, which settles or refuses.
 */
namespace Vardel;

/// <summary>The trader's window, in which the hero buys into his bag and sells out of it.</summary>
public sealed class StoreScreen : Window
{
    private const string NoValue = "---";
    private const float ContentHeight = 452;

    private static readonly RunLocal<StoreScreen?> Made = new();

    private readonly DetailsPanel productInfo = new();
    private readonly Label price = Ui.Heading().Tint(Theme.Gold).Centered();
    private readonly Button buyModeButton = Ui.Tab(GetTerm("StoreModeBuy")).Named("Mode buy");
    private readonly Button sellModeButton = Ui.Tab(GetTerm("StoreModeSell")).Named("Mode sell");
    private readonly Button purchaseButton = Ui.Primary(GetTerm("StoreBuy")).SinglePress().Named("Purchase");
    private readonly Button saleButton = Ui.Button(GetTerm("StoreSell")).Styled(Theme.Positive).SinglePress().Named("Sell");
    private readonly StoreShelves shelves;
    private readonly InventoryGrid bag;
    private readonly Widget playerViews;
    private StoreConfig? store;

    private StoreScreen() : base("StoreScreen", "", 1040)
    {
        shelves = new StoreShelves(product => ShowInfo(product.Item, product.PurchasePrice));
        bag = new InventoryGrid(PlayerInventory.Find().MainInventory, null, ShowSaleInfo) { KeepsSelection = true };
        playerViews =
            Ui.Column(bag.AlignSelf(Align.Center), Ui.Caption(GetTerm("StoreSellHint")).Centered()).Gap(24).Justify(Align.Center);
        productInfo.Footer.With(
            price, purchaseButton.OnClick(PurchaseButtonClicked), saleButton.OnClick(() => Trade.Sell(bag.SelectedIndex)));
        var modes = Ui.Row(buyModeButton.OnClick(() => ChangeMode(false)), sellModeButton.OnClick(() => ChangeMode(true)));
        WithHeader(modes, WalletView.Money()).Containing(
            Ui.Row(Ui.Stack(shelves, playerViews).Grow(), productInfo).Gap(24).AlignItems(Align.Stretch).Height(ContentHeight));
    }

    /// <summary>The scene's window, made when it is first wanted.</summary>
    public static StoreScreen Instance => Made.Value is { IsAlive: true } screen ? screen : Made.Value = new StoreScreen();

    public void Show(string configId)
    {
        // The field is replaced even when loading yields null, so a failed call forgets the
        // earlier trader and does not open the window.
        store = StoreConfig.Load(configId);
        if (store is null)
        {
            Log.Info("Store config is not set");
            return;
        }

        Title.Text = store.Title.Text;
        // Each tab is hidden only by the opposite mode, so a trader who is neither Buy nor Sell
        // shows both and opens on buying.
        buyModeButton.SetActive(store.Mode != StoreConfig.TradeMode.Sell);
        sellModeButton.SetActive(store.Mode != StoreConfig.TradeMode.Buy);
        ChangeMode(sell: store.Mode == StoreConfig.TradeMode.Sell);
        Show();
    }

    public void ChangeMode(bool sell)
    {
        (buyModeButton.Selected, sellModeButton.Selected) = (!sell, sell);
        shelves.SetActive(!sell);
        purchaseButton.SetActive(!sell);
        playerViews.SetActive(sell);
        saleButton.SetActive(sell);
        if (sell)
        {
            bag.Open();
        }
        else if (store is not null)
        {
            // Stocking again on each switch to buying rebuilds the tabs and returns to the first
            // category and its first product.
            shelves.Stock(store);
        }
    }

    private void PurchaseButtonClicked()
    {
        if (shelves.Selected is { } product)
        {
            Trade.Purchase(product);
        }
    }

    private void ShowSaleInfo(InventoryItem? item)
    {
        // An item that cannot be traded still enables the button, so that the click reaches
        // Trade.Sell and the player is told why it is refused.
        saleButton.Interactable = item is not null;
        ShowInfo(item, (item as IInventoryItemTradable)?.SellPrice);
    }

    private void ShowInfo(InventoryItem? item, int? amount)
    {
        productInfo.Show(item, "NothingToSell", bag.IsEmpty);
        // A null amount fails the comparison just as zero does, so an untradable item shows
        // dashes.
        price.Text = amount > 0 ? GetTerm("StorePrice", amount) : NoValue;
    }
}
