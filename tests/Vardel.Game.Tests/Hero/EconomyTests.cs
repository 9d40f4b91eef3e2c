/*
 * Checks how money, goods and club points change hands at the shop, the scarf counter and the club
 * fund. Tests set the wallet directly, work the real screens by pressing controls, and compare
 * wallet and bag afterwards. Dismiss, from the base class, both requires a message and closes it,
 * so a refusal has to be dismissed before the next press. Fund tests also depend on the server's
 * date, which OpenFundOnTheServersDay waits for.
 */
namespace Vardel.Tests;

public sealed class EconomyTests : HeroTest
{
    [Fact]
    public void A_purchase_needs_the_money_and_the_room()
    {
        Wallet.Money.Value = 250;
        StoreScreen.Instance.Show("shop");

        // The knuckles cost exactly the 250 and come as a full stack. The wait makes the second
        // press a purchase of its own instead of part of a double click, and it fails for lack of
        // money.
        Game.Press("Category Weapon").Press("Product knuckles").Press("Purchase").Wait(Theme.DoubleClickSeconds).Press("Purchase");
        Dismiss("NoMoneyText");
        Assert.Equal((0, ItemCatalogue.Get("knuckles").MaximumStack), (Wallet.Money.Value, Count("knuckles")));

        Wallet.Money.Value = 250;
        // With the knuckles stack full and no free slot left, the same purchase must be refused
        // before money is taken.
        FillBag();
        Game.Press("Purchase");
        Dismiss("InventoryFull");
        Assert.Equal(250, Wallet.Money.Value);
    }

    [Fact]
    public void A_purchase_is_one_write_so_its_loss_takes_back_the_goods_with_their_price()
    {
        Wallet.Money.Value = 250;
        StoreScreen.Instance.Show("shop");
        Game.Press("Category Weapon").Press("Product knuckles").Press("Purchase");
        // Emptying the newest save makes the game fall back on the state before it. Were price and
        // goods written separately, only one of them would be undone.
        File.WriteAllText(Path.Combine(Game.Folder, "saves", Preferences.FileName), "");

        Restart();

        Assert.Equal((250, 0), (Wallet.Money.Value, Count("knuckles")));
    }

    /// <summary>
    /// One press sells one unit of ordinary goods, so 2 of 3 shawarmas stay. For a weapon the
    /// quantity is its remaining uses, so the knuckles with 10 uses go as a whole for 31.
    /// </summary>
    [Theory]
    [InlineData("shawarma", 3, 42, 2)]
    [InlineData("watch", 1, 160, 0)]
    [InlineData("knuckles", 10, 31, 0)]
    [InlineData("trophy-scarf", 2, 0, 2)]
    public void A_trader_pays_half_for_goods_all_for_loot_and_by_wear_for_weapons(string id, int owned, int paid, int left)
    {
        Wallet.Money.Value = 0;
        Give(id, owned);
        StoreScreen.Instance.Show("shop");

        Game.Press("Mode sell").Press($"Item {id}").Press("Sell");
        // A price of 0 marks the goods that cannot be sold, and only they may bring up the
        // refusal.
        Assert.Equal(paid == 0, Game.Settle().Sees(TextLibrary.GetTerm("NotTradableItem")));
        Restart();

        Assert.Equal((paid, left), (Wallet.Money.Value, Count(id)));
    }

    /// <summary>
    /// Level 1 takes 200 points: 150 + 100 leaves 50 on level 2. A gain of 1000 also stops at level
    /// 2 and keeps the other 800. A gain of 0 raises nothing even with 300 points in hand, and
    /// level 0 is left with the first point, which is kept.
    /// </summary>
    [Theory]
    [InlineData(1, 150, 100, 2, 50)]
    [InlineData(1, 0, 1000, 2, 800)]
    [InlineData(0, 0, 1, 1, 1)]
    [InlineData(1, 300, 0, 1, 300)]
    [InlineData(4, 1000, 39, 4, 1039)]
    public void Vardel_points_raise_one_level_at_most(int level, int points, int gain, int newLevel, int newPoints)
    {
        (Wallet.VardelLevel.Value, Wallet.VardelLevelPoints.Value) = (level, points);

        Player_Master.Required.CallEventIncreaseVardelLevelPoints(gain);

        Assert.Equal((newLevel, newPoints), (Player_Master.Required.VardelLevel, Player_Master.Required.VardelLevelPoints));
    }

    [Fact]
    public void Trophy_scarves_are_handed_in_once()
    {
        Give("trophy-scarf", 13);
        // Adding the counter to the scene takes the scarves and shows the message by itself, one
        // point for each of the 13. The call below then finds none and must stay silent.
        var counter = new GameObject("Counter").Add(new EnemyScarfs());
        Dismiss("EnemyScarfsTake", 13);

        counter.TakeEnemyScarfs();

        Assert.False(Game.Settle().IsVisible("Ok"));
        Assert.Equal((13, 0), (Wallet.VardelLevelPoints.Value, Count("trophy-scarf")));
    }

    [Fact]
    public void The_club_fund_takes_deposits_up_to_a_limit_that_a_new_server_day_refills_and_no_setting_of_the_clock()
    {
        var rules = Wallet.Rules;
        // Enough for a full day's limit and one deposit more, so that the deposit on the next day
        // empties the wallet.
        Wallet.Money.Value = rules.DayLimit + rules.DepositAmount;
        OpenFundOnTheServersDay();
        for (var paid = 0; paid < rules.DayLimit; paid += rules.DepositAmount)
        {
            Game.Press("Deposit").Press("Yes");
        }

        // A year ahead and back again: the limit neither comes back at once nor stays away for a year.
        foreach (var days in new[] { 0, 365, -365 })
        {
            Game.SetClock(TimeSpan.FromDays(days));
            OpenFundOnTheServersDay();
            Game.Press("Deposit");
            Dismiss("ClubMoneyDayLimit");
        }

        // This moves time itself on, for the server too, while SetClock above changes only the
        // clock setting of the device.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        OpenFundOnTheServersDay();
        // The second press is refused for lack of money and not because of the limit, which shows
        // that the limit was refilled.
        Game.Press("Deposit").Press("Yes").Press("Deposit");
        Dismiss("NoMoneyText");

        var total = rules.DayLimit + rules.DepositAmount;
        Assert.Equal((total, total / 100), (Wallet.ClubMoney.Value, Wallet.VardelLevelPoints.Value));
    }

    [Fact]
    public void A_deposit_to_the_club_fund_is_asked_for_so_a_hurried_triple_click_gives_once()
    {
        var amount = Wallet.Rules.DepositAmount;
        Wallet.Money.Value = 3 * amount;
        OpenFund();

        // The three clicks only open the question, and no money moves before Yes. The presses
        // below check that No gives nothing and Yes gives one deposit.
        Game.PressRapidly("Deposit", times: 3).Settle();
        Assert.Equal(3 * amount, Wallet.Money.Value);
        Assert.True(Game.IsVisible("Yes"));
        Game.Press("No").Press("Deposit").Press("Yes");

        Assert.Equal((2 * amount, amount), (Wallet.Money.Value, Wallet.ClubMoney.Value));
        Assert.False(Game.Settle().IsVisible("Yes"));
    }

    // After a restart, once the server has told the date to the tasks of the map and of this scene, and to the panel.
    private void OpenFundOnTheServersDay()
    {
        // Counted before the restart, because the log keeps its older lines; only the three
        // answers that come after it may end the wait.
        var answers = ServerTimeAnswers();
        Game.Restart().WaitForScene(ScenesEnum.Map).InBareScene();
        OpenFund();
        Game.WaitForServer(() => ServerTimeAnswers() >= answers + 3);
    }

    private int ServerTimeAnswers() => Game.Log.Lines.Count(line => line.StartsWith("Server time is", StringComparison.Ordinal));

    private Canvas OpenFund()
    {
        var canvas = Ui.Canvas("Fund", CanvasOrder.Screen, ClubMoneyUI.Create().At(Anchor.Center));
        Game.Wait(0.5f);
        return canvas;
    }
}
