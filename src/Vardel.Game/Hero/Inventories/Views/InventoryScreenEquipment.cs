/*
 * Pairs a grid over the skins inventory with clothing slots and a details panel that holds the
 * wear button. Selecting in the grid calls OnSelected, which refreshes button and panel, while a
 * click reads the grid's SelectedIndex at that moment.
 */
namespace Vardel;

/// <summary>The wardrobe tab: the clothes that the hero owns.</summary>
public sealed class InventoryScreenEquipment : InventoryPage
{
    private readonly DetailsPanel details = new();
    private readonly Button equipButton = Ui.Primary(GetTerm("ItemWear")).Named("Wear");

    public InventoryScreenEquipment(HeroPreview preview, InventoryScreenInfo tooltip) : base("InventoryClothes", preview)
    {
        Bag = new InventoryGrid(Inventories.SkinsInventory, tooltip, OnSelected);
        details.Footer.With(equipButton.OnClick(() => Inventories.EquipSkinItem(Bag.SelectedIndex)));
        Stage.With(ClothingSlots(tooltip));
        var hint =
            Ui.Row(Ui.Picture(new Sprite("apps/shop"), 56), Ui.Caption(GetTerm("WardrobeHint")).Grow()).Gap(16);
        this.With(Ui.Column(Bag, Ui.Card(hint).Justify(Align.Center).Grow()).Gap(12).Grow(), details);
    }

    public InventoryGrid Bag { get; }

    private void OnSelected(InventoryItem? item)
    {
        // Active only while an item is selected, because the click passes the index on without a
        // check.
        equipButton.SetActive(item is not null);
        details.Show(item, "WardrobeEmptyText", Bag.IsEmpty);
    }
}
