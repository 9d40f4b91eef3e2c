namespace Vardel;

/// <summary>A weapon. Its quantity is the uses it has left, and its maximum stack those of a new one.</summary>
public sealed record InventoryItemWeapon : TradableItem, IInventoryItemAmount, IInventoryItemCondition, IInventoryItemDamage
{
    private const float ResaleRate = 0.5f;

    /// <summary>The id of the model shown in the hand.</summary>
    public required string Model { get; init; }

    /// <summary>The id of the weapon template that makes the attacks.</summary>
    public required string Weapon { get; init; }

    /// <summary>The metres within which the hero turns to a target.</summary>
    public float AimDistance { get; init; } = 3;

    /// <summary>Whether it is swung or thrown.</summary>
    public InventoryWeaponType WeaponType { get; init; }

    /// <summary>The damage of one blow.</summary>
    public int Damage { get; init; } = 10;

    public override InventoryItemType Type => InventoryItemType.Weapon;

    public override string TargetEquipmentInventoryName => InventoryNames.Weapon;

    public override int PurchaseAmount => MaximumStack;

    public override int SellPrice => Maths.RoundToInt(Condition * Price * ResaleRate);

    public override int SellAmount => Quantity;

    public string AmountText => "";

    public float Condition => (float)Quantity / MaximumStack;

    public string DamageText => $"{Damage}";

    public override bool Use() => Quantity > 1 || UnEquip();

    public override bool Equip() => HeroEventEquipment.Accept(HeroEventEquipment.Type.WeaponEquipped, this);

    public override bool UnEquip() => HeroEventEquipment.Accept(HeroEventEquipment.Type.WeaponEquipped, null);
}
