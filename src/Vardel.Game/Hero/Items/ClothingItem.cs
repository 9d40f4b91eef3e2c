namespace Vardel;

/// <summary>A piece of clothing: it lives in the skins bag and shows as a part of the hero's model.</summary>
public abstract record ClothingItem : HeroItem
{
    /// <summary>The skin of the model that is shown while the item is worn.</summary>
    public string ModelId { get; init; } = "";

    public sealed override bool Droppable => false;

    public sealed override string TargetInventoryName => InventoryNames.Skins;

    protected abstract HeroEventEquipment.Type Announcement { get; }

    public sealed override bool Equip() => HeroEventEquipment.Accept(Announcement, this);

    public sealed override bool UnEquip() => HeroEventEquipment.Accept(Announcement, null);
}
