namespace Vardel;

/// <summary>A scarf taken from a rival fan, to be handed in for vardel points.</summary>
public sealed record InventoryItemThrophyScarf : HeroItem, IInventoryItemAmount
{
    public string AmountText => $"{Quantity} / {MaximumStack}";
}
