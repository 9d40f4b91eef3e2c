/*
 * Lays the hero's status, level, free header and balances along the top and the round buttons at
 * the bottom right, with the guide added last. The buttons only raise events on the masters or
 * open the inventory, and change no balance themselves. Widget names double as keys: tips and
 * guide texts are looked up by them, so renaming a widget also changes the terms it needs.
 */
namespace Vardel;

/// <summary>The hero's state, his balances, the guide and the buttons, which lie over the map and over every place.</summary>
public sealed class CityHud : Canvas
{
    private const float ButtonSize = 72;

    public CityHud() : base("CityHud", PlaceScreens.Order + 1)
    {
        // The inventory is made before the buttons, as the bag button takes its Show method.
        var (inventory, vardel) = (AddChild(new InventoryScreen()), new VardelLevelInfo());
        var balances = Ui.Row(
            TopUp(WalletView.Money(), "Buy money", () => OpenShop(ShopCategories.Money)),
            TopUp(WalletView.PremiumCurrency(), "Buy premium", () => OpenShop(ShopCategories.Premium)),
            TopUp(ActivityPoints(), "Buy activity", () => ActivityManager_Master.Required.CallEventBuyActivityPoints()));
        var buttons = Ui.Row(
            Button("icons/settings", "Settings", () => GameManager_Master.Required.CallEventShowSettings()),
            Button("icons/trophy", "Leaderboard", () => GameManager_Master.Required.CallEventShowClubLeaderboard()),
            Button("icons/bag", "Inventory", inventory.Show).Hotkey(Key.I),
            new PhoneButton(ButtonSize));
        this.With(
            Ui.Row(HeroStatusPanel.ForCity(), vardel, Header, balances).AlignItems(Align.Start).Margin(16, 12).Dock(Anchor.Top),
            buttons.At(Anchor.BottomRight, 24, 24),
            Guide);
        // TopUp returns the chip itself, so these are the named chips, and ActivityPoints asks for
        // the term HelpActivityPoints.
        foreach (var widget in balances.Widgets.Append(vardel))
        {
            Guide.Explains(widget, () => $"Help{widget.Name}");
        }
    }

    /// <summary>The free room in the middle of the top row.</summary>
    public Widget Header { get; } = Ui.Stack().Height(56).Grow();

    public CycleGuide Guide { get; } = new();

    private static Widget ActivityPoints()
    {
        var chip = Ui.Chip(new Sprite("stats/activity"), Ui.Label().As(out var count)).Named("ActivityPoints");
        // The doubled braces leave a {0} for the current points, while the maximum is written in
        // once, here: a maximum of 50 gives the format {0}/50.
        return chip.With(new IntVariableUI(ActivityPool.Points, count, $"{{0}}/{ActivityPool.Rules.MaxActivityPoints}"));
    }

    /// <summary>
    /// The chip and its plus button carry separate tips, each found by its own name.
    /// </summary>
    private static Widget TopUp(Widget chip, string name, Action buy) => chip.Padding(8, 4, 4, 4).Tip(GetTerm($"Tip{chip.Name}"))
        .With(Ui.SymbolButton(SymbolKind.Plus, buy).Named(name).MinHeight(0).Size(32).Rounded().Tip(GetTerm($"Tip{name}")));

    private static Button Button(string icon, string name, Action action) =>
        Ui.IconButton(new Sprite(icon), action, ButtonSize).Named(name).Tip(GetTerm($"Tip{name}"));

    private static void OpenShop(string category)
    {
        // The phone is brought up before its shop category is chosen.
        Phone_Master.Required.CallEventShowPhone();
        Phone_Master.Required.CallEventShowShopCategory(category);
    }
}
