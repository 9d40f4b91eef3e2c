using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>An errand that earns prepare points. Its name keys its save file and its entry in the offered list.</summary>
public sealed class Quest(string name) : SaveableScriptable(name)
{
    public const int MaxDifficulty = 5;

    private const string StateKey = "questState";

    /// <summary>The display name.</summary>
    public required string QuestName { get; init; }

    /// <summary>The picture on its card and in its last message.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>How the story begins.</summary>
    public required string QuestDescription { get; init; }

    /// <summary>How the story ends.</summary>
    public required string Outcome { get; init; }

    /// <summary>From 1 to <see cref="MaxDifficulty"/>; it multiplies the reward in vardel points.</summary>
    public required int Difficulty { get; init; }

    /// <summary>The premium price of finishing it at once.</summary>
    public required int SkipPrice { get; init; }

    /// <summary>What it pays, in order.</summary>
    public required QuestReward[] QuestRewards { get; init; }

    /// <summary>The sub-tasks.</summary>
    public required QuestSettings[] QuestSettings { get; init; }

    /// <summary>Whether a game started for debugging draws it before the others.</summary>
    public bool DebugAlwaysShow { get; init; }

    [JsonIgnore]
    public QuestState QuestState { get; private set; }

    /// <summary>What it counts for in a draw: its first reward of that kind.</summary>
    public int PreparePoints =>
        Array.Find(QuestRewards, reward => reward.RewardType == QuestRewardTypeEnum.PreparePoints)?.Value ?? 0;

    /// <summary>The first sub-task that is not done.</summary>
    public QuestSettings? OpenTask => Array.Find(QuestSettings, task => !task.Completed);

    /// <summary>Whether every sub-task is done and the rewards are still to be paid.</summary>
    public bool IsDue => QuestState != QuestState.Completed && OpenTask is null;

    /// <summary>What one of its rewards comes to.</summary>
    public int AmountOf(QuestReward reward) =>
        reward.Value * (reward.RewardType == QuestRewardTypeEnum.VardelPoints ? Difficulty : 1);

    public void ResetQuest()
    {
        Array.ForEach(QuestSettings, task => task.ResetProgress());
        Become(QuestState.None);
    }

    public void Accept() => Become(QuestState.Accepted);

    public void Complete()
    {
        Analytic_Master.Instance?.CallEventSendEvent(AnalyticEvent.CompletedVardelMissions);
        Become(QuestState.Completed);
    }

    protected override SavedValues GetSaveData()
    {
        Array.ForEach(QuestSettings, task => task.Save());
        return new() { [StateKey] = QuestState };
    }

    protected override void LoadSaveData(SavedValues data)
    {
        QuestState = data.Get(StateKey, QuestState);
        Array.ForEach(QuestSettings, task => task.Load());
    }

    private void Become(QuestState state)
    {
        QuestState = state;
        Save();
    }
}
