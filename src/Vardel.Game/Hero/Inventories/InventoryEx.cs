namespace Vardel;

/// <summary>An inventory that saves itself after every change.</summary>
public sealed class InventoryEx(HeroInventory data) : Inventory(data.Type, data.Slots)
{
    public void SaveInventory() => data.Save(SavedInventory.Of(Kind, Content));

    public void LoadSavedInventory() => Replace(data.Load().ToStacks());

    public void Clear() => data.Clear();

    public void DestroyAllItemsFromInventory(InventoryItem item)
    {
        for (var index = IndexOf(item.Id); index >= 0; index = IndexOf(item.Id))
        {
            Log.Info($"Destroy item = {item} in slot {index}");
            DestroyItem(index);
        }
    }

    protected override void OnOwnEvent(InventoryEvent request)
    {
        base.OnOwnEvent(request);

        // A use, an equip and an unequip each report a change of content too.
        if (request.EventType == InventoryEvent.Type.ContentChanged)
        {
            SaveInventory();
        }
    }
}
