namespace Vardel;

/// <summary>One thing that a quest pays.</summary>
/// <param name="RewardType">In what.</param>
/// <param name="Value">How much.</param>
public sealed record QuestReward(QuestRewardTypeEnum RewardType, int Value);
