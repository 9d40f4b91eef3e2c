namespace Vardel;

/// <summary>The slots of a bag, one of which is selected whenever any holds something.</summary>
public sealed class InventoryGrid : Widget
{
    private const int SlotsPerRow = 5;

    private readonly Inventory bag;
    private readonly InventoryItemView[] views;
    private readonly Action<InventoryItem?> onSelected;

    /// <param name="onSelected">Gets the selected stack whenever it may have changed; none when the bag is empty.</param>
    public InventoryGrid(Inventory bag, InventoryScreenInfo? tooltip, Action<InventoryItem?> onSelected) : base($"Bag {bag.Name}")
    {
        (this.bag, this.onSelected) = (bag, onSelected);
        views = [.. bag.Content.Select((_, index) => new InventoryItemView(tooltip) { OnSelected = _ => SelectItem(index) })];
        this.Columns(SlotsPerRow).Gap(Theme.Gap).Width((SlotsPerRow * (InventoryItemView.DefaultSize + Theme.Gap)) - Theme.Gap)
            .With(views);
        Add(new Follower<InventoryEvent>(OnInventoryEvent));
    }

    /// <summary>Whether a change leaves the selection on a slot that is still filled, or moves it to the first.</summary>
    public bool KeepsSelection { get; init; }

    public int SelectedIndex { get; private set; }

    public void UpdateViews()
    {
        foreach (var (index, view) in views.Index())
        {
            view.Setup(bag[index]);
        }

        var firstFilled = Math.Max(0, Array.FindIndex(views, view => view.HasItem));
        SelectItem(KeepsSelection && views[SelectedIndex].HasItem ? SelectedIndex : firstFilled);
    }

    private void SelectItem(int index)
    {
        views[SelectedIndex].Select(false);
        views[SelectedIndex = index].Select(true);
        onSelected(bag[index]);
    }

    private void OnInventoryEvent(InventoryEvent report)
    {
        if (report.EventType == InventoryEvent.Type.ContentChanged && report.InventoryName == bag.Name)
        {
            UpdateViews();
        }
    }
}
