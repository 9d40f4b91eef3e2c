namespace Vardel;

/// <summary>A drink that lifts the mood, and at the top of it makes the hero drunk.</summary>
public sealed record InventoryItemAlcohol : ConsumableItem, IInventoryItemAmount
{
    /// <summary>The mood it adds, before the skill's bonus.</summary>
    public int MoodValue { get; init; } = 25;

    public override InventoryItemType Type => InventoryItemType.Drink;

    public string AmountText => CountText;

    protected override string? GetRefusal(PlayerStats stats) => stats.Drunk ? "AlcoholEnough" : null;

    protected override void Apply(PlayerStats stats)
    {
        stats.UseAlcohol(MoodValue);
        if (stats.Drunk)
        {
            DailyTasksManager_Master.Instance?.CallEventDailyTaskAddProgress(DailyTaskIds.GetDrunk);
        }
    }
}
