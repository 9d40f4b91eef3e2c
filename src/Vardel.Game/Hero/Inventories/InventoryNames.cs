namespace Vardel;

/// <summary>The names of the hero's seven inventories, on the event bus and in the save.</summary>
public static class InventoryNames
{
    public const string Main = "Main";
    public const string Skins = "Skins";
    public const string Scarf = "Scarf";
    public const string Weapon = "Weapon";
    public const string Head = "Head";
    public const string Body = "Body";
    public const string Legs = "Legs";
}
