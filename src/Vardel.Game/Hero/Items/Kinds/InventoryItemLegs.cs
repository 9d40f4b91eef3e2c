/*
 * Sends trousers to the legs slot, and has ClothingItem announce wearing and removal as
 * PantsEquipped.
 */
namespace Vardel;

/// <summary>A pair of trousers.</summary>
public sealed record InventoryItemLegs : ClothingItem
{
    public override string TargetEquipmentInventoryName => InventoryNames.Legs;

    protected override HeroEventEquipment.Type Announcement => HeroEventEquipment.Type.PantsEquipped;
}
