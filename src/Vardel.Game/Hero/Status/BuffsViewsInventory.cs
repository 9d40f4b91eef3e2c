namespace Vardel;

/// <summary>The inventory window's row, whose tooltip closes when the buffs under it shift.</summary>
public sealed class BuffsViewsInventory(InventoryScreenInfo tooltip) : BuffsViews(() => new BuffViewInventory(tooltip))
{
    public override void UpdateViews()
    {
        var before = Count;
        base.UpdateViews();
        if (Count != before)
        {
            tooltip.Hide();
        }
    }
}
