namespace Vardel;

/// <summary>The owner of the inventories during a match: the only one on whom stadium items work.</summary>
public interface IStadiumItemUser
{
    void ApplyItem(InventoryItemStadium item);
}
