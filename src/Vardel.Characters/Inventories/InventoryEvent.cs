namespace Vardel.Characters;

/// <summary>A request to the inventory of that name, or its report.</summary>
public readonly record struct InventoryEvent(
    InventoryEvent.Type EventType, string? InventoryName, InventoryItem? Item = null, int Quantity = 0, int Index = 0)
{
    /// <summary>The requests, down to <see cref="Destroy"/>, and then the reports.</summary>
    public enum Type
    {
        Pick,
        UseRequest,
        EquipRequest,
        UnEquipRequest,
        Drop,
        Destroy,
        ItemUsed,
        ItemEquipped,
        ItemUnEquipped,
        ContentChanged,
        InventoryLoaded,
        InventoryOpens,
        InventoryCloses,

        /// <summary>An item stays where it is because the inventory has no room for it.</summary>
        NoRoom,

        /// <summary>A request named an empty slot.</summary>
        Error,
    }

    public static void Trigger(Type type, string? inventoryName, InventoryItem? item = null, int quantity = 0, int index = 0) =>
        EventBus.Post(new InventoryEvent(type, inventoryName, item, quantity, index));
}
