using System.Text.Json;

namespace Vardel;

/// <summary>The definition of one of the hero's inventories, and its record in the preferences.</summary>
/// <param name="Name">One of <see cref="InventoryNames"/>.</param>
/// <param name="DefaultItems">What a new hero has in it, a slot each.</param>
/// <param name="Type">Whether it is a bag or an equipment slot.</param>
/// <param name="Slots">The size of a new one; a saved record keeps its own.</param>
/// <param name="SaveToPrefs">When false, it starts from its defaults at every load.</param>
public sealed record HeroInventory(
    string Name,
    HeroInventory.ItemCount[] DefaultItems,
    InventoryKind Type = InventoryKind.Main,
    int Slots = 8,
    bool SaveToPrefs = false)
{
    public string Key => $"{Name}Inventory";

    public SavedInventory Load()
    {
        var text = Preferences.GetString(Key);
        return (text.Length > 0 ? Parse(text) : null) ?? CreateInventory();
    }

    public SavedInventory CreateInventory()
    {
        var slots = new InventoryItem?[Slots];
        foreach (var (index, (item, count)) in DefaultItems.Index())
        {
            slots[index] = item with { Quantity = count };
        }

        return SavedInventory.Of(Type, slots);
    }

    public void Save(SavedInventory record)
    {
        if (SaveToPrefs)
        {
            Preferences.SetString(Key, JsonSerializer.Serialize(record));
            Preferences.Flush();
        }
    }

    public void Clear()
    {
        Preferences.DeleteKey(Key);
        Preferences.Flush();
    }

    private SavedInventory? Parse(string text)
    {
        if (PlainJson.TryRead<SavedInventory>(text) is { ContentType.Length: > 0, ContentQuantity: not null } record
            && record.ContentType.Length == record.ContentQuantity.Length)
        {
            return record;
        }

        Log.Warning($"HeroInventory: the record \"{Key}\" is unreadable, so a fresh one is used");
        return null;
    }

    /// <summary>So many units of an item.</summary>
    public sealed record ItemCount(HeroItem Item, int Count = 1);
}
