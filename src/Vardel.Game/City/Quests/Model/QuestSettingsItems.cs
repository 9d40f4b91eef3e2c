using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>A sub-task to get items or to hand them over. Its kinds differ in where that happens.</summary>
public abstract class QuestSettingsItems(string name) : QuestSettings(name), IQuestProgress
{
    private const string FoundKey = "quantityFounded";

    /// <summary>Whether the hero gets the items or hands them over.</summary>
    public required QuestItemAction QuestItemAction { get; init; }

    /// <summary>An item that no other quest uses, since the end of a quest takes all of it out of the bag.</summary>
    public required HeroItem Item { get; init; }

    /// <summary>How many are needed.</summary>
    public int Quantity { get; init; } = 1;

    [JsonIgnore]
    public int QuantityFounded { get; private set; }

    public int QuantityMissing => Quantity - QuantityFounded;

    public string GetProgressText() => FormatProgress(QuantityFounded, Quantity);

    /// <summary>Counts items that were found or handed over, and completes once there are enough.</summary>
    public void Count(int quantity)
    {
        QuantityFounded += quantity;
        if (QuantityMissing <= 0)
        {
            Complete();
        }
    }

    public override void ResetProgress()
    {
        base.ResetProgress();
        QuantityFounded = 0;
    }

    protected override SavedValues GetSaveData()
    {
        var data = base.GetSaveData();
        data[FoundKey] = QuantityFounded;
        return data;
    }

    protected override void LoadSaveData(SavedValues data)
    {
        QuantityFounded = data.Get(FoundKey, QuantityFounded);
        base.LoadSaveData(data);
    }
}
