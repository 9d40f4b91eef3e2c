namespace Vardel;

/// <summary>One spoken line.</summary>
/// <param name="CharacterName">The name in the bubble.</param>
/// <param name="Text">The words.</param>
/// <param name="Time">The seconds it stays up.</param>
public sealed record CharacterDialogMessage(string CharacterName, string Text, float Time = 5)
{
    /// <summary>Whether it is said only once.</summary>
    public bool Expired { get; init; }

    /// <summary>Whether the quest sign hangs over the speaker while this line is his next.</summary>
    public bool ShowQuestSign { get; init; }

    /// <summary>The hand-over that ends the line, if any.</summary>
    public IItemErrand? QuestSettingsItem { get; init; }
}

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
