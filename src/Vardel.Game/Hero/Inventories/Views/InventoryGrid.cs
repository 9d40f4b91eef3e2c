namespace Vardel;

/// <summary>The slots of a bag, and the one that the player chose, for as long as it holds what he chose.</summary>
public sealed class InventoryGrid : Widget
{
    private const int SlotsPerRow = 5;
    private const int None = -1;

    private readonly Inventory bag;
    private readonly InventoryItemView[] views;
    private readonly Action<InventoryItem?> onSelected;
    private string? chosenId;

    /// <param name="onSelected">Gets the chosen stack whenever it may have changed; none when nothing is chosen.</param>
    public InventoryGrid(Inventory bag, InventoryScreenInfo? tooltip, Action<InventoryItem?> onSelected) : base($"Bag {bag.Name}")
    {
        (this.bag, this.onSelected) = (bag, onSelected);
        views = [.. bag.Content.Select((_, index) => new InventoryItemView(tooltip) { OnSelected = _ => SelectItem(index) })];
        this.Columns(SlotsPerRow).Gap(Theme.Gap).Width((SlotsPerRow * (InventoryItemView.DefaultSize + Theme.Gap)) - Theme.Gap)
            .With(views);
        Add(new Follower<InventoryEvent>(OnInventoryEvent));
    }

    /// <summary>Whether opening the bag again keeps the last choice, while its slot still holds the same goods.</summary>
    public bool KeepsSelection { get; init; }

    /// <summary>The chosen slot, or -1 when none is, so that an action on it acts on nothing.</summary>
    public int SelectedIndex { get; private set; } = None;

    public bool IsEmpty => !Array.Exists(views, view => view.HasItem);

    private bool ChoiceHolds => bag[SelectedIndex] is { } stack && stack.Id == chosenId;

    /// <summary>Redraws the bag as a window opens on it, and chooses its first filled slot, if any.</summary>
    public void Open()
    {
        Redraw();
        SelectItem(KeepsSelection && ChoiceHolds ? SelectedIndex : Array.FindIndex(views, view => view.HasItem));
    }

    private void Redraw()
    {
        foreach (var (index, view) in views.Index())
        {
            view.Setup(bag[index]);
        }
    }

    private void SelectItem(int index)
    {
        (SelectedIndex, chosenId) = (index, bag[index]?.Id);
        foreach (var (slot, view) in views.Index())
        {
            view.Select(slot == index);
        }

        onSelected(bag[index]);
    }

    // A change keeps the choice while its slot holds the same goods. Once the goods are gone nothing is chosen: moving
    // the choice on to other goods would let the second press of a double click act on something never chosen.
    private void OnInventoryEvent(InventoryEvent report)
    {
        if (report.EventType == InventoryEvent.Type.ContentChanged && report.InventoryName == bag.Name)
        {
            Redraw();
            SelectItem(ChoiceHolds ? SelectedIndex : None);
        }
    }
}
