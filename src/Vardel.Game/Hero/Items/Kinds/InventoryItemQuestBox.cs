namespace Vardel;

/// <summary>Something that a quest has the hero find or deliver.</summary>
public sealed record InventoryItemQuestBox : HeroItem, IInventoryItemAmount
{
    public string AmountText => CountText;

    /// <summary>Dropped, it could be counted twice or lost for good.</summary>
    public override bool Droppable => false;
}
