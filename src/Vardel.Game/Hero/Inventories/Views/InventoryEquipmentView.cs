namespace Vardel;

/// <summary>An equipment slot. Empty, it shows the shade of what goes there; full, a press takes the item off.</summary>
public sealed class InventoryEquipmentView : InventoryItemView
{
    private const float SlotSize = 72;

    private readonly string slot;

    /// <param name="slot">One of <see cref="InventoryNames"/>.</param>
    /// <param name="shade">The picture whose outline marks the empty slot.</param>
    public InventoryEquipmentView(string slot, string shade, Action takeOff, InventoryScreenInfo tooltip)
        : base(tooltip, SlotSize)
    {
        this.slot = slot;
        OnSelected = _ => takeOff();
        AddChild(Ui.Picture(new Sprite(shade)).Tint(Theme.Muted).Alpha(0.3f).Fill().Margin(12)).SetSiblingIndex(0);
        var cross = Ui.Stack(Ui.Symbol(SymbolKind.Close, 12).At(Anchor.Center)).Size(22).Background(Theme.Line).Rounded();
        Button.With(cross.At(Anchor.TopRight, -5, -5));
        this.Border(Theme.Hairline, 1);
        Add(new Follower(Refresh));
        Add(new Follower<InventoryEvent>(_ => Refresh()));
    }

    private void Refresh()
    {
        Setup(Inventory.Named(slot)[0]);
        Button.Named($"Take off {slot}");
    }
}
