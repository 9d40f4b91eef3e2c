namespace Vardel;

/// <summary>A medicine that heals at the cost of some satiety.</summary>
public sealed record InventoryItemMedicine : ConsumableItem, IInventoryItemAmount
{
    /// <summary>The share of maximum health that it restores.</summary>
    public float HealthRestoreRate { get; init; } = 0.25f;

    /// <summary>The share of maximum satiety that it takes.</summary>
    public float SatietyDecreaseRate { get; init; } = 0.1f;

    public override InventoryItemType Type => InventoryItemType.Medicine;

    public string AmountText => CountText;

    protected override string? GetRefusal(PlayerStats stats) =>
        stats.FullHealth ? "Medicine" : stats.CanUseMedicine ? null : "MedicineTime";

    protected override void Apply(PlayerStats stats) => stats.UseMedicine(HealthRestoreRate, SatietyDecreaseRate);
}
