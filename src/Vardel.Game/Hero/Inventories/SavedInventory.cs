namespace Vardel;

/// <summary>An inventory as the preferences hold it. The names and their order are the saved format.</summary>
/// <param name="ContentType">The id of the item in each slot; empty for an empty slot.</param>
/// <param name="ContentQuantity">The quantity in each slot.</param>
public sealed record SavedInventory(
    int NumberOfRows,
    int NumberOfColumns,
    string InventoryName,
    InventoryKind InventoryType,
    bool DrawContentInInspector,
    string[] ContentType,
    int[] ContentQuantity)
{
    public static SavedInventory Of(InventoryKind kind, IReadOnlyList<InventoryItem?> slots) =>
        new(0, 0, "Inventory", kind, false,
            [.. slots.Select(slot => slot?.Id ?? "")],
            [.. slots.Select(slot => slot?.Quantity ?? 0)]);

    /// <summary>The stacks, slot by slot. An item that the game no longer knows leaves its slot empty.</summary>
    public IEnumerable<InventoryItem?> ToStacks() => ContentType.Zip(ContentQuantity, ToStack);

    private static InventoryItem? ToStack(string? id, int quantity)
    {
        if (string.IsNullOrEmpty(id) || quantity <= 0)
        {
            return null;
        }

        if (ItemCatalogue.Find(id) is { } item)
        {
            return item with { Quantity = quantity };
        }

        Log.Error($"SavedInventory: there is no item \"{id}\"");
        return null;
    }
}
