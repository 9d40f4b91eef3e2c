namespace Vardel;

/// <summary>Whether a weapon is swung or thrown.</summary>
public enum InventoryWeaponType
{
    Melee = 0,
    Range = 1,
}
