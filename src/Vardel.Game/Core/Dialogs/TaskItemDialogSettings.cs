namespace Vardel;

/// <summary>A request for a one-button dialog that shows an inventory item.</summary>
public sealed record TaskItemDialogSettings(InventoryItem Item, string Title, string Text, Action? Callback)
    : TaskDialogSettings(Title, Text, Ok, Callback);
