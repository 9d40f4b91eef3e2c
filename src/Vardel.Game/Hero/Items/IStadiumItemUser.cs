namespace Vardel;

/// <summary>The owner of the inventories during a match: the only one on whom stadium items work.</summary>
public interface IStadiumItemUser
{
    /// <summary>Puts the item to work; false when it is refused, and then nothing is spent.</summary>
    bool ApplyItem(InventoryItemStadium item);
}
