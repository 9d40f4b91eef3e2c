namespace Vardel;

/// <summary>Something to eat.</summary>
public sealed record InventoryItemFood : ConsumableItem, IInventoryItemAmount
{
    /// <summary>The share of maximum satiety that it restores.</summary>
    public float SatietyRestoreRate { get; init; } = 0.1f;

    public override InventoryItemType Type => InventoryItemType.Food;

    public string AmountText => CountText;

    protected override string? GetRefusal(PlayerStats stats) => stats.OverEat ? "FoodMax" : null;

    protected override void Apply(PlayerStats stats) => stats.UseFood(SatietyRestoreRate);
}
