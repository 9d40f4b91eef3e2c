/*
 * Buys offers in the phone's shop and checks what is charged, what is granted and what is refused.
 * A purchase goes through the screen: a category, the Buy button, a Yes or No, and for real-money
 * offers the test store's own Pay or Cancel payment. Balances and Owns then read the wallet and
 * the inventory directly. Two tests bend the surroundings: one swaps in DelistingStore to lose a
 * product halfway, the other moves the clocks to reach a seasonal sale.
 */
namespace Vardel.Tests;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with a fresh game and the shop
    /// open.
    /// </summary>
    private readonly TestGame game = new TestGame().OnMap().OpenApp(PhoneApps.Shop);

    private static (int Money, int Premium) Balances => (Wallet.Money.Value, Wallet.PremiumCurrency.Value);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The money row brings 1000 money and no item; the other two bring an item and no money. The
    /// last check tells them apart by money == 0.
    /// </summary>
    [Theory]
    [InlineData("money", "money_1000", 100, 1000)]
    [InlineData("items", "bat", 80, 0)]
    [InlineData("skins", "ushanka", 200, 0)]
    public void An_offer_is_refused_one_token_short_and_bought_with_the_exact_price(
        string category, string offer, int price, int money)
    {
        (Wallet.Money.Value, Wallet.PremiumCurrency.Value) = (0, price - 1);
        game.Press($"Category {category}").Press($"Buy {offer}").Press("Yes");
        Assert.True(game.Sees(TextLibrary.GetTerm("NoMoneyText")));
        Assert.False(Owns(offer));

        Wallet.PremiumCurrency.Value = price;
        // Saying No with the exact price in hand must leave the wallet as it was.
        game.Press("Ok").Press($"Buy {offer}").Press("No");
        Assert.Equal((0, price), Balances);

        game.Press($"Buy {offer}").Press("Yes").Press("Ok");
        // A skin leaves the shelf once bought, while the other offers can be bought again.
        Assert.Equal(category != "skins", game.IsVisible($"Buy {offer}"));
        game.Kill();
        Assert.Equal((money, 0), Balances);
        Assert.Equal(money == 0, Owns(offer));
    }

    [Fact]
    public void A_full_bag_refuses_an_item_and_nothing_is_charged()
    {
        var before = Balances;
        // AddItem returns false when nothing more fits, which ends the loop with a full bag.
        while (PlayerInventory.Find().AddItem(ItemCatalogue.Get("lighter"), 1))
        {
        }

        Assert.True(game.Press("Category items").Press("Buy drum").Press("Yes").Sees(TextLibrary.GetTerm("InventoryFull")));
        Assert.Equal(before, Balances);
    }

    [Theory]
    [InlineData("premium", "premium_300", 0, 300)]
    [InlineData("sales", "sale_starter", 1500, 150)]
    public void The_test_store_grants_nothing_when_cancelled_and_grants_once_when_confirmed(
        string category, string offer, int money, int premium)
    {
        var before = Balances;
        game.Press($"Category {category}").Press($"Buy {offer}").Press("Yes");
        Assert.True(game.Sees("Деньги не списываются"));
        // The cancelled payment comes first, so the later sums are measured from balances that it
        // must not have touched.
        Assert.True(game.Press("Cancel payment").Sees(TextLibrary.GetTerm("IAPPurchaseFailed")));
        Assert.Equal(before, Balances);

        // Enter follows Pay at once; if that key confirmed a second time, the balances would show
        // a double grant.
        game.Press("Ok").Press($"Buy {offer}").Press("Yes").Press("Pay").Key(Key.Enter).Settle();

        Assert.Equal((before.Money + money, before.Premium + premium), Balances);
        Assert.Equal(category == "sales", Owns("hoodie"));
        // The sale disappears once bought, but premium currency stays on offer.
        Assert.Equal(category != "sales", game.IsVisible($"Buy {offer}"));
    }

    [Fact]
    public void A_sale_whose_clothes_do_not_all_fit_the_wardrobe_is_refused_before_the_store_and_nothing_is_charged()
    {
        var before = Balances;
        var wardrobe = PlayerInventory.Find().SkinsInventory;
        while (PlayerInventory.Find().AddSkinItem(ItemCatalogue.Get("ushanka")))
        {
        }

        // The starter bundle brings two pieces: one free slot is still too few.
        wardrobe.DestroyItem(0);
        game.Press("Category sales").Press("Buy sale_starter").Press("Yes");
        Assert.True(game.Sees(TextLibrary.GetTerm("InventoryFull")));
        // The refusal has to come before the store is asked, or the player could pay for clothes
        // that have no room.
        Assert.False(game.IsVisible("Pay"));
        Assert.Equal(before, Balances);
        Assert.False(Owns("hoodie") || Owns("shorts"));

        // Slot 0 is still empty, so slot 1 is cleared to make the two free slots the bundle needs.
        wardrobe.DestroyItem(1);
        game.Press("Ok").Press("Buy sale_starter").Press("Yes").Press("Pay").Key(Key.Enter).Settle();
        Assert.Equal((before.Money + 1500, before.Premium + 150), Balances);
        Assert.True(Owns("hoodie") && Owns("shorts"));
    }

    [Fact]
    public void The_room_for_a_sales_clothes_is_kept_for_them_until_the_store_answers()
    {
        var wardrobe = PlayerInventory.Find().SkinsInventory;
        while (PlayerInventory.Find().AddSkinItem(ItemCatalogue.Get("ushanka")))
        {
        }

        wardrobe.DestroyItem(0);
        wardrobe.DestroyItem(1);
        // A cancelled payment must give its reserved room back, otherwise the second attempt would
        // find the wardrobe full.
        game.Press("Category sales").Press("Buy sale_starter").Press("Yes").Press("Cancel payment").Press("Ok");
        game.Press("Buy sale_starter").Press("Yes");
        Assert.True(game.IsVisible("Pay"));

        // While the store is asked, something else tries to take one of the two slots that the clothes are to fill.
        var capTaken = PlayerInventory.Find().AddSkinItem(ItemCatalogue.Get("cap"));
        game.Press("Pay").Settle();
        Assert.True(Owns("hoodie") && Owns("shorts"));
        // There were two empty slots at that moment, so the cap was turned away only because they
        // were reserved.
        Assert.False(capTaken);

        // After the grant a freed slot takes the cap, which shows that no reservation was left
        // behind.
        wardrobe.DestroyItem(0);
        Assert.True(PlayerInventory.Find().AddSkinItem(ItemCatalogue.Get("cap")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_confirmed_during_or_after_a_change_of_scene_is_granted_once(bool during)
    {
        var before = Balances.Premium;
        game.Press("Category premium").Press("Buy premium_100").Press("Yes").Settle();
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        // The player object of the old scene is gone at this point, so the true row presses Pay in
        // the middle of the change and the false row after the map has loaded.
        game.WaitUntil(() => !Player_Master.HasInstance);

        (during ? game : game.WaitForScene(ScenesEnum.Map)).Find<Button>("Pay").Click();
        game.WaitForScene(ScenesEnum.Map);

        Assert.Equal(before + 100, Balances.Premium);
    }

    [Fact]
    public void A_purchase_that_the_store_cannot_start_any_more_is_told_as_failed_and_grants_nothing()
    {
        // The store has to be in place before the game starts, so this test builds its own
        // TestGame and doesn't use the shared one.
        var store = new DelistingStore();
        using var player = new TestGame(new() { Adjust = setup => setup with { Services = setup.Services.With<IPurchaseService>(store) } })
            .OnMap().OpenApp(PhoneApps.Shop);
        var before = Balances;

        player.Press("Category premium").Press("Buy premium_100");
        // The product vanishes between the question and the Yes, after the list has already shown
        // it.
        store.IsDelisted = true;
        player.Press("Yes");

        Assert.True(player.Settle().Sees(TextLibrary.GetTerm("IAPPurchaseFailed")));
        Assert.Equal(before, Balances);
    }

    [Fact]
    public void A_seasonal_sale_is_listed_on_its_days_of_the_servers_calendar_only_and_an_unknown_category_shows_the_list()
    {
        Assert.False(game.Press("Category sales").IsVisible("Offer sale_new_year"));

        // The computer's clock set to the sale's days changes no day of the server's calendar.
        var toTheSale = new DateTime(2030, 12, 31, 12, 0, 0) - Time.UtcNow;
        game.SetClock(toTheSale);
        Assert.False(ReopenOnTheServersDay().Press("Category sales").IsVisible("Offer sale_new_year"));

        // This time Clock itself is advanced to the sale's day, with SetClock given the opposite
        // shift, and the offer has to appear.
        game.SetClock(-toTheSale).Clock.Advance(toTheSale);
        ReopenOnTheServersDay();
        Phone_Master.Required.CallEventShowShopCategory(ShopCategories.Money);
        // A name that matches no shelf must bring back the list of categories; otherwise the next
        // press would find no Category sales.
        Phone_Master.Required.CallEventShowShopCategory("no such shelf");

        Assert.True(game.Press("Category sales").IsVisible("Offer sale_new_year"));
        Assert.False(game.IsVisible("Offer sale_veteran"));
    }

    /// <summary>
    /// Restarts the game and opens the shop only after a new Daily Tasks line is logged, the sign
    /// that the day has been checked. The count is taken before the restart so that an early line
    /// isn't missed.
    /// </summary>
    private TestGame ReopenOnTheServersDay()
    {
        var checks = DayChecks();
        return game.Restart().Resume().WaitForServer(() => DayChecks() > checks).OpenApp(PhoneApps.Shop);
    }

    private int DayChecks() => game.Log.Lines.Count(line => line.StartsWith("Daily Tasks ", StringComparison.Ordinal));

    /// <summary>
    /// Clothes lie in the wardrobe and other things in the bag, so both are searched; a negative
    /// index means the bag has none.
    /// </summary>
    private static bool Owns(string id) => PlayerInventory.Find().HasSkinItem(id) || PlayerInventory.Find().GetItemIndex(id) >= 0;

    /// <summary>A store whose products may stop being sold between the list and the purchase, as a real one's may.</summary>
    private sealed class DelistingStore : IPurchaseService, IStoreController
    {
        public bool IsDelisted { get; set; }

        /// <summary>
        /// Reports itself ready at once, acting as its own controller.
        /// </summary>
        public void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener) => listener.OnInitialized(this);

        public IAPProduct? Find(string id) => IsDelisted ? null : new(id, id, "1 руб.");

        /// <summary>
        /// A purchase must stop at the missing product, so reaching this call is an error.
        /// </summary>
        public void InitiatePurchase(IAPProduct product) => throw new InvalidOperationException("A delisted product was bought.");
    }
}
