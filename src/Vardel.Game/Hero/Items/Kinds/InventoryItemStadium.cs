namespace Vardel;

/// <summary>Something to light, beat or blow in the stands.</summary>
public sealed record InventoryItemStadium : TradableItem, IInventoryItemAmount
{
    /// <summary>The name of the effect shown in the stands while the item acts.</summary>
    public required string Effect { get; init; }

    /// <summary>What it adds to the team's goal bar.</summary>
    public int GoalPoints { get; init; } = 10;

    /// <summary>The seconds for which it acts.</summary>
    public float Time { get; init; } = 30;

    public override InventoryItemType Type => InventoryItemType.Stadium;

    public string AmountText => CountText;

    public override bool Use()
    {
        var stadium = Inventory.Named(TargetInventoryName).Owner?.Find<IStadiumItemUser>();
        return stadium?.ApplyItem(this) == true;
    }
}
