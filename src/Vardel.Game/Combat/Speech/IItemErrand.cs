namespace Vardel;

/// <summary>A quest's hand-over of items, as far as a speaker needs to know it.</summary>
public interface IItemErrand
{
    /// <summary>True when the speaker gives the item to the hero; false when the hero must bring it.</summary>
    bool HeroTakes { get; }

    InventoryItem Item { get; }

    int Quantity { get; }

    /// <summary>How many of them are counted already.</summary>
    int QuantityFounded { get; }

    /// <summary>The hero has brought them all: completes the sub-task and has the quests checked.</summary>
    void Deliver();
}
