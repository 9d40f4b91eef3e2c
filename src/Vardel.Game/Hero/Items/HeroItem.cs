using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>An item of the game's catalogue. Content names one by its id.</summary>
[JsonConverter(typeof(ById))]
public abstract record HeroItem : InventoryItem
{
    public override string TargetInventoryName => InventoryNames.Main;

    /// <summary>The text over a slot for the kinds that count their units: nothing for a single one.</summary>
    protected string CountText => Quantity > 1 ? $"{Quantity}" : "";

    public override void DropNear(GameObject owner) => ItemPickup.SpawnNear(this, owner);

    /// <summary>Tells the player why the item cannot be used now, and answers false.</summary>
    protected bool Refuse(string term)
    {
        GameManager_Master.Instance?.CallEventShowMessage(Title, GetTerm(term));
        return false;
    }

    private sealed class ById() : ContentConverter<string, HeroItem>(ItemCatalogue.Get);
}
