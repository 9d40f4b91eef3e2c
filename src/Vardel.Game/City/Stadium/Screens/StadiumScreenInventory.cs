/*
 * Offers the stadium items of the player's inventory in two ways: a quick button, also on key 1,
 * for one configured item, and a window showing every slot. Both paths end in Use, which checks
 * the slot, hands it to the inventory and redraws the views. Items live in the inventory alone, so
 * the views are only as fresh as the last Refresh.
 */
namespace Vardel;

/// <summary>The hero's bag in the stands: the quick-use button on the HUD, and the picker for any other stadium item.</summary>
public sealed class StadiumScreenInventory : Component
{
    private const int Columns = 10;
    private const float SlotSize = 72;

    private readonly PlayerInventory playerInventory = PlayerInventory.Find();
    private readonly HeroItem fireItem;
    private readonly InventoryItemView fireItemView;
    private readonly InventoryItemView[] views;
    private readonly Window picker;

    public StadiumScreenInventory(Widget hud, HeroItem fireItem)
    {
        this.fireItem = fireItem;
        var info = new InventoryScreenInfo();
        // A view keeps its slot number for life, so its place in the grid is also its index in the
        // inventory.
        views = [.. Enumerable.Range(0, playerInventory.InventorySize).Select(slot => new InventoryItemView(info, SlotSize)
        {
            OnSelected = _ => ItemSelected(slot),
        })];
        picker = new Window("Stadium items", GetTerm("StadiumItems"), width: 840)
            .Containing(Ui.Caption(GetTerm("StadiumItemsHint")), Ui.Grid(Columns, views)).With(info);

        fireItemView = new InventoryItemView(size: SlotSize) { OnSelected = _ => UseFireItem() }.Named("Quick item");
        fireItemView.With(
            Ui.Picture(fireItem.Icon).Fill().Margin(8).Alpha(0.2f).As(out var ghost),
            Ui.KeyCap("1").At(Anchor.Bottom, 0, -12));
        // The faint icon goes behind the button's other content and still shows which item belongs
        // there when the bag has none.
        ghost.SetSiblingIndex(0);
        hud.With(Ui.Row(Ui.IconButton(new Sprite("icons/bag"), Show, SlotSize).Named("Bag").Hotkey(Key.I).Tip(GetTerm("TipStadiumBag")), fireItemView)
            .Gap(12).At(Anchor.BottomLeft, 16, 24));
    }

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        // The key is ignored while the interface holds the input, for example behind an open
        // window.
        if (Input.WasPressed(Key.Digit1) && !Input.IsCapturedByUi)
        {
            UseFireItem();
        }
    }

    private void Show()
    {
        Refresh();
        picker.Show();
    }

    // Looked up at the press: a remembered slot could hold something else by then.
    private void UseFireItem() => Use(playerInventory.GetItemIndex(fireItem.Id));

    private void ItemSelected(int slot)
    {
        if (Use(slot))
        {
            picker.Hide();
        }
    }

    /// <summary>
    /// A slot of -1 (item not found), an empty slot or an item of another kind gives false and
    /// changes nothing, so the picker stays open.
    /// </summary>
    private bool Use(int slot)
    {
        if (slot < 0 || playerInventory.GetItem(slot) is not InventoryItemStadium)
        {
            return false;
        }

        playerInventory.UseItem(slot);
        Refresh();
        return true;
    }

    private void Refresh()
    {
        var fireSlot = playerInventory.GetItemIndex(fireItem.Id);
        fireItemView.Setup(fireSlot < 0 ? null : playerInventory.GetItem(fireSlot));
        foreach (var (slot, view) in views.Index())
        {
            view.Setup(playerInventory.GetItem(slot));
            // Empty slots keep full opacity; only items that have no use here are dimmed.
            view.Alpha = view.Item is null or InventoryItemStadium ? 1 : Theme.DisabledAlpha;
        }
    }
}
