namespace Vardel;

/// <summary>Loot, good only for selling, and sold at its full price.</summary>
public sealed record InventoryItemEnemyDrop : TradableItem, IInventoryItemAmount
{
    public override InventoryItemType Type => InventoryItemType.EnemyDrop;

    public override int SellPrice => Price;

    public string AmountText => CountText;
}
