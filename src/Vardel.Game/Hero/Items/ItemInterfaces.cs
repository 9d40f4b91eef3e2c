namespace Vardel;

/// <summary>Whether a weapon is swung or thrown.</summary>
public enum InventoryWeaponType
{
    Melee = 0,
    Range = 1,
}

/// <summary>An item that changes hands for money.</summary>
public interface IInventoryItemTradable
{
    InventoryItem Item { get; }

    InventoryItemType Type { get; }

    int PurchasePrice { get; }

    int PurchaseAmount { get; }

    int SellPrice { get; }

    int SellAmount { get; }
}

/// <summary>An item that writes its amount over its slot.</summary>
public interface IInventoryItemAmount
{
    string AmountText { get; }
}

/// <summary>An item that wears out.</summary>
public interface IInventoryItemCondition
{
    /// <summary>From 1, new, down to 0.</summary>
    float Condition { get; }
}

/// <summary>An item that shows the damage it deals.</summary>
public interface IInventoryItemDamage
{
    InventoryWeaponType WeaponType { get; }

    string DamageText { get; }
}

/// <summary>The owner of the inventories during a match: the only one on whom stadium items work.</summary>
public interface IStadiumItemUser
{
    void ApplyItem(InventoryItemStadium item);
}
