namespace Vardel;

/// <summary>A stack of items on the ground, which goes into the bag of the hero who walks over it, if it has room.</summary>
public sealed class ItemPicker(Collider trigger, InventoryItem item, int quantity) : PickableItem(trigger)
{
    public InventoryItem Item => item;

    public int Quantity => quantity;

    protected override bool Pick(Character picker)
    {
        // In a fight a full bag goes unmentioned: the message would take the controls from the player.
        var staysQuiet = picker.FindSibling<CharacterBattleMode>() is { InBattle: true }
            && !Inventory.Named(item.TargetInventoryName).HasRoom(item, quantity);
        return !staysQuiet && Inventory.TryPick(item, quantity);
    }
}
