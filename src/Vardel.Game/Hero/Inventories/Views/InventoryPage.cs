namespace Vardel;

/// <summary>A tab of the inventory window: the hero on the left, whatever the tab is about on the right.</summary>
public abstract class InventoryPage : Widget
{
    private const float StageWidth = 360;

    protected InventoryPage(string name, HeroPreview preview) : base(name)
    {
        var club = PlayerInfo.Find().Club;
        Stage = Ui.Stack(Ui.Picture(club.Icon, 280).Alpha(0.13f).At(Anchor.Center, 0, -32), preview.CreateView().Fill())
            .Gradient(Color.Lerp(Theme.Ink, club.PrimaryColor, 0.4f), Theme.Ink).Rounded(Theme.CardSurface.Radius)
            .Width(StageWidth);
        this.Flow(Flow.Row).Gap(22).AlignItems(Align.Stretch).With(Stage);
    }

    /// <summary>The picture of the hero, on which the tab lays its own controls.</summary>
    protected Widget Stage { get; }

    protected static PlayerInventory Inventories => PlayerInventory.Find();

    protected static Widget ClothingSlots(InventoryScreenInfo tooltip) =>
        Ui.Column(
            new InventoryEquipmentView(InventoryNames.Head, "items/cap", Inventories.UnequipHead, tooltip),
            new InventoryEquipmentView(InventoryNames.Body, "items/tshirt", Inventories.UnequipBody, tooltip),
            new InventoryEquipmentView(InventoryNames.Legs, "items/jeans", Inventories.UnequipLegs, tooltip))
            .Gap(12).At(Anchor.TopLeft, 12, 12);
}
