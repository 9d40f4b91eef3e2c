namespace Vardel;

/// <summary>How a quest's rewards and places are written.</summary>
public static class QuestTexts
{
    public static string Rewards(Quest quest) => string.Join("   ", quest.QuestRewards
        .Where(reward => reward.RewardType != QuestRewardTypeEnum.None)
        .Select(reward => GetTerm($"QuestReward{reward.RewardType}", quest.AmountOf(reward))));

    /// <summary>The landmarks that it sends the hero to, in order.</summary>
    public static string Route(Quest quest) => string.Join(" · ", quest.QuestSettings
        .Select(task => MapSettings.Find().GetLocationSettings(task.GetLocation()).Name).Distinct());
}
