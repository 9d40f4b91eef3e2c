namespace Vardel;

/// <summary>The club scarf. Without one the hero is nobody's fan.</summary>
public sealed record InventoryItemScarf : TradableItem
{
    public override InventoryItemType Type => InventoryItemType.Skin;

    public override string TargetEquipmentInventoryName => InventoryNames.Scarf;

    public override bool Equip() => HeroEventEquipment.Accept(HeroEventEquipment.Type.ScarfEquipped, this);

    public override bool UnEquip() => HeroEventEquipment.Accept(HeroEventEquipment.Type.ScarfEquipped, null);

    /// <summary>Announces that the scarf was tucked away or brought out.</summary>
    public void Show() => HeroEventEquipment.Trigger(HeroEventEquipment.Type.ScarfShown, null);
}
