namespace Vardel;

/// <summary>An item that shows the damage it deals.</summary>
public interface IInventoryItemDamage
{
    InventoryWeaponType WeaponType { get; }

    string DamageText { get; }
}
