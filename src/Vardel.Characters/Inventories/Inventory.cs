namespace Vardel.Characters;

/// <summary>A row of slots that hold stacks of items. It is known on the event bus by the name of its object.</summary>
public partial class Inventory(InventoryKind kind, int slots) : Component
{
    private static readonly RunLocal<Dictionary<string, Inventory>> Known = new(() => []);

    private InventoryItem?[] content = new InventoryItem?[slots];

    public string Name => GameObject.Name;

    public InventoryKind Kind => kind;

    public IReadOnlyList<InventoryItem?> Content => content;

    /// <summary>Whoever carries the inventory, while that object lives.</summary>
    public GameObject? Owner
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    /// <summary>
    /// Empty slots kept for goods on their way, such as a purchase that the store has yet to answer: nothing else may fill
    /// them, so that the goods find them free when they come. Held for the run only, as the wait itself is.
    /// </summary>
    public int HeldSlots
    {
        get;
        set => field = Math.Max(0, value);
    }

    /// <summary>The stack in a slot; none for an empty slot or one that does not exist.</summary>
    public InventoryItem? this[int index] => index >= 0 && index < content.Length ? content[index] : null;

    public static Inventory Named(string name) => Known.Value[name];

    /// <summary>Posts a find to the item's inventory, or answers false when it has no room.</summary>
    public static bool TryPick(InventoryItem item, int quantity)
    {
        var fits = Named(item.TargetInventoryName).HasRoom(item, quantity);
        InventoryEvent.Trigger(
            fits ? InventoryEvent.Type.Pick : InventoryEvent.Type.NoRoom, item.TargetInventoryName, item, quantity);
        return fits;
    }

    public int IndexOf(string id) => Array.FindIndex(content, stack => stack?.Id == id);

    public int GetQuantity(string id) => content.Sum(stack => stack?.Id == id ? stack.Quantity : 0);

    public bool HasRoom(InventoryItem item, int quantity) =>
        content.Sum(stack => stack is null ? item.MaximumStack : RoomOnStack(stack, item)) - (HeldSlots * item.MaximumStack)
        >= quantity;

    /// <summary>The empty slots that nothing holds.</summary>
    public int FreeSlots => content.Count(stack => stack is null) - HeldSlots;

    /// <summary>Tops up the item's stacks, then fills empty slots. It adds everything or nothing.</summary>
    public bool AddItem(InventoryItem item, int quantity)
    {
        if (quantity <= 0 || !HasRoom(item, quantity))
        {
            return false;
        }

        foreach (var index in Enumerable.Range(0, content.Length).OrderBy(index => content[index] is null))
        {
            var taken = Math.Min(quantity, content[index] is { } stack ? RoomOnStack(stack, item) : item.MaximumStack);
            if (taken > 0)
            {
                content[index] = item with { Quantity = (content[index]?.Quantity ?? 0) + taken };
                quantity -= taken;
            }
        }

        Report(InventoryEvent.Type.ContentChanged);
        return true;
    }

    public void RemoveItem(int index, int quantity)
    {
        if (this[index] is { } stack && quantity > 0)
        {
            content[index] = stack.Quantity > quantity ? stack with { Quantity = stack.Quantity - quantity } : null;
            Report(InventoryEvent.Type.ContentChanged);
        }
    }

    public void DestroyItem(int index) => RemoveItem(index, int.MaxValue);

    protected override void OnCreated() => Known.Value[Name] = this;

    /// <summary>Takes a whole new row of slots, of any length.</summary>
    protected void Replace(IEnumerable<InventoryItem?> stacks)
    {
        content = [.. stacks];
        Report(InventoryEvent.Type.InventoryLoaded);
    }

    private static int RoomOnStack(InventoryItem stack, InventoryItem item) =>
        stack.Id == item.Id ? Math.Max(0, item.MaximumStack - stack.Quantity) : 0;

    private void Report(InventoryEvent.Type type, InventoryItem? item = null, int index = 0) =>
        InventoryEvent.Trigger(type, Name, item, item?.Quantity ?? 0, index);
}
