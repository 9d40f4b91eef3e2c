namespace Vardel;

/// <summary>An item that traders sell by the unit and buy back at half price, unless its kind says otherwise.</summary>
public abstract record TradableItem : HeroItem, IInventoryItemTradable
{
    /// <summary>What a trader asks, in money.</summary>
    public int Price { get; init; } = 100;

    public InventoryItem Item => this;

    public abstract InventoryItemType Type { get; }

    public int PurchasePrice => Price;

    public virtual int PurchaseAmount => 1;

    public virtual int SellPrice => Price / 2;

    public virtual int SellAmount => 1;
}
