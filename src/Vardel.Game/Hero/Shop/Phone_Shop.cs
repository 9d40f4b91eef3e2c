/*
 * Switches the phone's shop between two views on one screen: the category cards and the offers of
 * the chosen category. Install builds both and registers them, with the balances on top, as the
 * shop app. After that, events of Phone_Master drive it: opening the app shows the front page,
 * back goes up one level, and a request for a category leads straight to its offers.
 */
namespace Vardel;

/// <summary>The phone's shop app: a list of categories, each of which opens a list of offers.</summary>
public sealed class Phone_Shop(ShopCategories shop, ShopCategoriesView categories, ShopItemsView items) : Component
{
    private Phone_Master Master => Sibling<Phone_Master>();

    public static void Install(GameObject game)
    {
        var (categories, items) = (new ShopCategoriesView(), new ShopItemsView());
        var balances = Ui.Row(WalletView.Money(), WalletView.PremiumCurrency());
        PhoneScreen.AddApp(game, PhoneApps.Shop, Ui.Stack(categories, items, balances.At(Anchor.TopRight, 64, -52)))
            .Add(new Phone_Shop(ShopCategories.Find(), categories, items));
    }

    protected override void OnCreated() => categories.Init(shop, CategorySelected);

    protected override void OnEnabled()
    {
        WhileEnabled(Master.EventShowApplication, ShowApp);
        WhileEnabled(Master.EventBackButtonClick, OnBackButtonClick);
        WhileEnabled(Master.EventShowShopCategory, ShowShopCategory);
    }

    private void ShowApp(string appName)
    {
        if (appName == PhoneApps.Shop)
        {
            categories.Show();
            items.SetShown(false, instantly: true);
        }
    }

    private void OnBackButtonClick()
    {
        if (Master.ActiveApplication != PhoneApps.Shop)
        {
            return;
        }

        if (categories.IsShown)
        {
            Master.CallEventShowApplicationsList(instant: false);
        }
        else
        {
            ShowApp(PhoneApps.Shop);
        }
    }

    /// <summary>
    /// The app is opened before the category is selected, because ShowApp brings back the front
    /// page and would undo an earlier selection. An unknown id therefore leaves the front page
    /// showing.
    /// </summary>
    private void ShowShopCategory(string categoryId)
    {
        Master.CallEventShowApplication(PhoneApps.Shop);
        if (Array.Find(shop.Categories, category => category.Id == categoryId) is { } found)
        {
            CategorySelected(found);
        }
    }

    private void CategorySelected(ShopCategory category)
    {
        categories.SetShown(false, instantly: true);
        // A store offer calls UpdateViews only after a successful purchase, which can be well
        // after the click.
        items.Show(category, item => item.Purchase(items.UpdateViews));
    }
}
