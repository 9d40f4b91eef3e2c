namespace Vardel;

/// <summary>A buff in the inventory window, which explains itself on a long press.</summary>
public sealed class BuffViewInventory : BuffView, IItemInfo
{
    public BuffViewInventory(InventoryScreenInfo tooltip) => Add(new InventoryItemInfo(this, this, tooltip));

    public bool HasItem => true;

    public string Title => Kind?.Title ?? "";

    public string Descr => Kind?.Descr ?? "";
}
