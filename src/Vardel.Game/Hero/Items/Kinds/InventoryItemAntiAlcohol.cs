namespace Vardel;

/// <summary>A cure for being drunk.</summary>
public sealed record InventoryItemAntiAlcohol : ConsumableItem, IInventoryItemAmount
{
    /// <summary>The share of maximum health that it takes.</summary>
    public float HealthDecreaseRate { get; init; } = 0.1f;

    public override InventoryItemType Type => InventoryItemType.Medicine;

    public string AmountText => CountText;

    protected override string? GetRefusal(PlayerStats stats) =>
        (!stats.Drunk ? "AntiAlcohol" : stats.CanUseAntiAlcohol ? null : "AntiAlcoholTime") ?? stats.RefuseKnockout(HealthDecreaseRate);

    protected override void Apply(PlayerStats stats) => stats.UseAntiAlcohol(HealthDecreaseRate);
}
