/*
 * Supplies the refusal and the effect that ConsumableItem.Use runs in that order.
 */
namespace Vardel;

/// <summary>A cure for overeating.</summary>
public sealed record InventoryItemAntiFood : ConsumableItem, IInventoryItemAmount
{
    /// <summary>The share of maximum health that it takes.</summary>
    public float HealthDecreaseRate { get; init; } = 0.1f;

    public override InventoryItemType Type => InventoryItemType.Medicine;

    public string AmountText => CountText;

    /// <summary>
    /// The first reason wins: not overeating, then CanUseAntiEat being false; RefuseKnockout is
    /// asked only when neither applies.
    /// </summary>
    protected override string? GetRefusal(PlayerStats stats) =>
        (!stats.OverEat ? "AntiFood" : stats.CanUseAntiEat ? null : "AntiFoodTime") ?? stats.RefuseKnockout(HealthDecreaseRate);

    protected override void Apply(PlayerStats stats) => stats.UseAntiEat(HealthDecreaseRate);
}
