/*
 * Sends hats to the head slot, and has ClothingItem announce both changes as HatEquipped.
 */
namespace Vardel;

/// <summary>A hat.</summary>
public sealed record InventoryItemHat : ClothingItem
{
    public override string TargetEquipmentInventoryName => InventoryNames.Head;

    protected override HeroEventEquipment.Type Announcement => HeroEventEquipment.Type.HatEquipped;
}
