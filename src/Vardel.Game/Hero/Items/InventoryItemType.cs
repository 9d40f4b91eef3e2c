namespace Vardel;

/// <summary>The store category of a tradable item.</summary>
public enum InventoryItemType
{
    Food = 0,
    Drink = 1,
    Medicine = 2,
    Stadium = 3,
    Weapon = 4,
    Skin = 5,
    EnemyDrop = 6,
}
