namespace Vardel;

/// <summary>An item that writes its amount over its slot.</summary>
public interface IInventoryItemAmount
{
    string AmountText { get; }
}
