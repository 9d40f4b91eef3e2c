namespace Vardel;

/// <summary>Announces that an item was put on or, with no item, that its slot was emptied.</summary>
public readonly record struct HeroEventEquipment(HeroEventEquipment.Type EventType, InventoryItem? Item)
{
    /// <summary>What has been put on or taken off.</summary>
    public enum Type
    {
        ScarfEquipped = 0,
        HatEquipped = 1,
        ShirtEquipped = 2,
        PantsEquipped = 3,
        WeaponEquipped = 4,
        ScarfShown = 5,
    }

    public static void Trigger(Type type, InventoryItem? item) => EventBus.Post(new HeroEventEquipment(type, item));

    /// <summary>Announces the change and answers true, as an item does that never refuses it.</summary>
    internal static bool Accept(Type type, InventoryItem? item)
    {
        Trigger(type, item);
        return true;
    }
}
