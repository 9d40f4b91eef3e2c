namespace Vardel.Characters;

/// <summary>Whether an inventory carries things or wears one. The numbers are saved.</summary>
public enum InventoryKind
{
    Main = 0,
    Equipment = 1,
}
