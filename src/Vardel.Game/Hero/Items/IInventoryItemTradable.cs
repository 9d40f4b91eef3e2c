namespace Vardel;

/// <summary>An item that changes hands for money.</summary>
public interface IInventoryItemTradable
{
    InventoryItem Item { get; }

    InventoryItemType Type { get; }

    int PurchasePrice { get; }

    int PurchaseAmount { get; }

    int SellPrice { get; }

    int SellAmount { get; }
}
