namespace Vardel.Engine.UI;

/// <summary>A list of any length with rows of one height, of which only those in sight exist.</summary>
/// <param name="rowHeight">The height of a row, without the gap.</param>
/// <param name="createRow">Makes an empty row.</param>
/// <param name="fillRow">Shows the entry of the given index in a row.</param>
public sealed class VirtualList<TRow>(float rowHeight, Func<TRow> createRow, Action<TRow, int> fillRow) : ScrollView
    where TRow : Widget
{
    private readonly List<(TRow Row, int Index)> rows = [];

    /// <summary>The number of entries; setting it refills the rows in sight.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < rows.Count; i++)
            {
                rows[i] = (rows[i].Row, -1);
            }

            Content.Height(Math.Max(0, (value * Pitch) - Content.Layout.Gap));
            InvalidateLayout();
        }
    }

    private float Pitch => rowHeight + Content.Layout.Gap;

    /// <summary>Brings an entry to the middle of the view.</summary>
    public void ScrollToRow(int index, bool instantly = false)
    {
        UiSystem.Current.UpdateLayout();
        ScrollTo((index * Pitch) - ((ViewLength - rowHeight) / 2), instantly);
    }

    protected override void OnScrolled()
    {
        while (rows.Count < Math.Min(Count, (int)(ViewLength / Pitch) + 2))
        {
            rows.Add((createRow().Height(rowHeight).Dock(Anchor.Top), -1));
            Content.With(rows[^1].Row);
        }

        // An entry keeps its row while it stays in sight, so scrolling refills only the rows that come in.
        var first = (int)(Scrolled / Pitch);
        for (var index = first; index < first + rows.Count; index++)
        {
            var (row, shown) = rows[index % rows.Count];
            row.SetActive(index < Count);
            if (index < Count && index != shown)
            {
                rows[index % rows.Count] = (row, index);
                row.Offset = new Vector2(0, index * Pitch);
                fillRow(row, index);
            }
        }

        Content.Arrange(Content.Rect);
    }
}
