namespace Vardel;

/// <summary>An energy drink.</summary>
public sealed record InventoryItemEnergy : ConsumableItem
{
    /// <summary>The seconds for which the hero is charged.</summary>
    public float Duration { get; init; } = 10;

    public override InventoryItemType Type => InventoryItemType.Drink;

    protected override string? GetRefusal(PlayerStats stats) => stats.CanUseEnergy ? null : "EnergyMax";

    protected override void Apply(PlayerStats stats) => stats.UseEnergy(Duration);
}
