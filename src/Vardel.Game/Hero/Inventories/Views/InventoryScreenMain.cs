/*
 * Puts the main inventory's grid beside the stage, the status views and a details panel with three
 * action buttons. A selection in the grid reaches OnSelected, which decides from the item's flags
 * which buttons are active. The buttons keep no item of their own: each click passes the grid's
 * current SelectedIndex to Inventories. The weapon and scarf slots get their unequip calls
 * directly, so they don't depend on the selection.
 */
namespace Vardel;

/// <summary>The bag tab: what the hero carries and wears, and what state he is in.</summary>
public sealed class InventoryScreenMain : InventoryPage
{
    private readonly DetailsPanel details = new();
    private readonly Button useButton = Ui.Primary(GetTerm("ItemUse")).SinglePress().Named("Use");
    private readonly Button equipButton = Ui.Primary(GetTerm("ItemEquip")).SinglePress().Named("Equip");
    private readonly Button dropButton = Ui.Button(GetTerm("ItemDrop")).WithIcon(new Sprite("icons/trash"), 22).Named("Drop");

    public InventoryScreenMain(HeroPreview preview, InventoryScreenInfo tooltip) : base("InventoryMain", preview)
    {
        Bag = new InventoryGrid(Inventories.MainInventory, tooltip, OnSelected);
        details.Footer.With(
            useButton.OnClick(() => Inventories.UseItem(Bag.SelectedIndex)),
            equipButton.OnClick(() => Inventories.EquipItem(Bag.SelectedIndex)),
            dropButton.OnClick(() => Inventories.DropItem(Bag.SelectedIndex)));
        Stage.With(
            ClothingSlots(tooltip),
            Ui.Column(
                new InventoryEquipmentView(InventoryNames.Scarf, "items/scarf", Inventories.UnequipScarf, tooltip),
                new InventoryEquipmentView(InventoryNames.Weapon, "items/bat", Inventories.UnequipWeapon, tooltip))
                .Gap(12).At(Anchor.TopRight, 12, 12),
            Ui.TickBox(GetTerm("ScarfShown"), PlayerInfo.Find().Scarf, _ => ToggleScarf()).Named("Show scarf")
                .At(Anchor.Bottom, 0, 4));
        this.With(
            Ui.Column(
                Bag,
                Ui.Card(
                    Ui.Row(Ui.Column(new HealthView(), new SatietyView()).Gap(4).Grow(), new MoodView(48)).Gap(16),
                    Ui.Row(new BuffsViewsInventory(tooltip), Ui.Caption(GetTerm("TooltipHint")).TextAlign(Align.End).Grow())
                        .Height(44))
                    .Padding(16, 12).Justify(Align.Center).Grow()).Gap(12),
            details);
    }

    public InventoryGrid Bag { get; }

    /// <summary>
    /// The tick box's new value is dropped, since SetScarf takes no argument. The announcement
    /// follows SetScarf, and is skipped when the equipped scarf is null or not an
    /// InventoryItemScarf.
    /// </summary>
    private static void ToggleScarf()
    {
        PlayerInfo.Find().SetScarf();
        (Inventories.Scarf as InventoryItemScarf)?.Show();
    }

    private void OnSelected(InventoryItem? item)
    {
        // A null item fails the property patterns here and below, so clearing the selection
        // deactivates all three buttons.
        useButton.SetActive(item is { Usable: true });
        equipButton.SetActive(item is { Equippable: true });
        // Either flag is enough: a usable item can be dropped even if its Droppable is false.
        dropButton.SetActive(item is { Usable: true } or { Droppable: true });
        details.Show(item, "BagEmptyText", Bag.IsEmpty);
    }
}
