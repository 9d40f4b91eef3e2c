/*
 * Sends shirts to the body slot, and has ClothingItem announce wearing and removal as
 * ShirtEquipped.
 */
namespace Vardel;

/// <summary>A shirt or a jacket.</summary>
public sealed record InventoryItemBody : ClothingItem
{
    public override string TargetEquipmentInventoryName => InventoryNames.Body;

    protected override HeroEventEquipment.Type Announcement => HeroEventEquipment.Type.ShirtEquipped;
}
