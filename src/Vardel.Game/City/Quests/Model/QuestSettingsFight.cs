/*
 * Tracks beaten fighters by the count kept in the target, which is saved beside the base class's
 * mark and reset with it. QuestTargetSpawner starts from the same count, so only the missing
 * fighters are spawned. Raising the count does not by itself complete the sub-task.
 */
namespace Vardel;

/// <summary>A sub-task to beat some fighters in a district.</summary>
public sealed class QuestSettingsFight(string name) : QuestSettings(name), IQuestProgress
{
    private const string CountKey = "completedCount";

    /// <summary>Whom to beat.</summary>
    public required QuestCharacterTarget FightQuestTarget { get; init; }

    public override Locations GetLocation() => EntranceOf(FightQuestTarget.District);

    /// <summary>
    /// The count is not capped: 4 fallen of 3 reads "4 из 3".
    /// </summary>
    public string GetProgressText() => FormatProgress(FightQuestTarget.CompletedCount, FightQuestTarget.Count);

    public override void ResetProgress()
    {
        base.ResetProgress();
        FightQuestTarget.CompletedCount = 0;
    }

    protected override SavedValues GetSaveData()
    {
        var data = base.GetSaveData();
        data[CountKey] = FightQuestTarget.CompletedCount;
        return data;
    }

    protected override void LoadSaveData(SavedValues data)
    {
        FightQuestTarget.CompletedCount = data.Get(CountKey, FightQuestTarget.CompletedCount);
        base.LoadSaveData(data);
    }
}
