namespace Vardel;

/// <summary>An item that wears out.</summary>
public interface IInventoryItemCondition
{
    /// <summary>From 1, new, down to 0.</summary>
    float Condition { get; }
}
