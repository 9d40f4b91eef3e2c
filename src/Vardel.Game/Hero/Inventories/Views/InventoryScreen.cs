/*
 * Builds three tab pages once and keeps one of them active at a time. Each tab's method goes
 * through Open, which switches buttons, pages and hero preview together, and then refreshes its
 * page. Showing the window lands on the bag; hiding it announces the hero's look again.
 */
namespace Vardel;

/// <summary>The inventory window: the bag, the wardrobe and the barber's, each beside the hero himself.</summary>
public sealed class InventoryScreen : HeroWindow
{
    private const float TabHeight = 496;

    private readonly HeroPreviewEquipment preview;
    private readonly InventoryScreenMain main;
    private readonly InventoryScreenEquipment equipment;
    private readonly InventoryScreenSkin skin;
    private readonly (Button Button, Widget Page)[] tabs;

    public InventoryScreen() : base("InventoryScreen", "", 1184)
    {
        var tooltip = new InventoryScreenInfo();
        preview = Add(new HeroPreviewEquipment(PlayerInfo.Find(), PlayerInventory.Find()));
        (main, equipment, skin) = (new(preview.Main, tooltip), new(preview.Main, tooltip), new(preview.Skin));
        tabs =
        [
            (Tab("InventoryTabBag", "icons/bag", ShowMain).Named("Tab bag"), main),
            (Tab("InventoryTabClothes", "items/hoodie", ShowEquipment).Named("Tab clothes"), equipment),
            (Tab("InventoryTabHair", "icons/user", ShowSkin).Named("Tab hair"), skin),
        ];
        Shown.Add(OnOpened);
        Hidden.Add(OnClosed);
        Title.Plain().Text = PlayerInfo.Find().Name;
        CloseButton.Hotkey(Key.I, showHint: false);
        WithHeader(Ui.Row(tabs.Select(tab => tab.Button)), WalletView.Money(), WalletView.PremiumCurrency())
            .Containing(Ui.Stack(tabs.Select(tab => tab.Page)).Height(TabHeight)).With(tooltip);
    }

    public void ShowMain()
    {
        Open(main);
        main.Bag.Open();
    }

    public void ShowEquipment()
    {
        Open(equipment);
        equipment.Bag.Open();
    }

    public void ShowSkin()
    {
        var hero = PlayerInfo.Find();
        // SkinChangeUnlocked answers true while the level is still too low. With an unlock level
        // of 9, a hero at 8 is turned away and one at 9 gets in; the message then says 10, because
        // levels count from 0 here.
        if (hero.SkinChangeUnlocked(hero.Level))
        {
            GameManager_Master.Required.CallEventShowMessage(
                GetTerm("NotEnoughLevel"), GetTerm("NotEnoughLevelText", hero.SkinUnlockLevel + 1));
            // Leaving before Open keeps the current tab and its page as they were.
            return;
        }

        Open(skin);
        skin.Reset();
    }

    private void OnOpened()
    {
        ShowMain();
        InventoryEvent.Trigger(InventoryEvent.Type.InventoryOpens, null);
    }

    // The hero in the world follows what the barber's tab tries on, so he is put right too.
    private static void OnClosed()
    {
        // PlayerInfo holds the look in force, so sending it out replaces whatever was only tried
        // on.
        HeroEventSkin.TriggerAll(PlayerInfo.Find().Data);
        InventoryEvent.Trigger(InventoryEvent.Type.InventoryCloses, null);
    }

    private static Button Tab(string term, string icon, Action open) =>
        Ui.Tab(GetTerm(term), open).WithIcon(new Sprite(icon), 24);

    private void Open(Widget opened)
    {
        // One entry matches the opened page, so the same pass deselects and deactivates the other
        // two.
        foreach (var (button, page) in tabs)
        {
            button.Selected = page == opened;
            page.SetActive(page == opened);
        }

        preview.Show(skinStage: opened == skin);
    }
}
