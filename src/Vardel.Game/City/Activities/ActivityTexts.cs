namespace Vardel;

/// <summary>What the cards and windows say about an activity.</summary>
public static class ActivityTexts
{
    private const float MinutesInHour = 60;

    /// <summary>A span in hours and minutes, in words, so that an hour never reads as a minute.</summary>
    public static string GetDurationString(TimeSpan time) =>
        ((int)time.TotalHours, time.Minutes) switch
        {
            (0, var minutes) => GetTerm("DurationMinutes", minutes),
            (var hours, 0) => GetTerm("DurationHours", hours),
            var (hours, minutes) => GetTerm("DurationHoursMinutes", hours, minutes),
        };

    /// <summary>The description, with the hourly rate of the first reward that goes to a balance.</summary>
    public static string Description(Activity activity) =>
        Array.Find(activity.ActivityRewards, reward => reward.Variable is not null) is { } pay && activity.Duration > 0
            ? activity.Description.Replace("{price}", $"{MathF.Floor(pay.Value / (activity.Duration / MinutesInHour)):0}")
            : activity.Description;

    /// <summary>The duration and everything that the start will charge.</summary>
    public static string Terms(Activity activity) =>
        GetTerm("ActivityTerms", GetDurationString(TimeSpan.FromMinutes(activity.Duration)), activity.Cost)
        + (activity.GetMoneyByLevel() is > 0 and var price ? GetTerm("ActivityPrice", price) : "");

    /// <summary>One of the success texts, and under it the rewards.</summary>
    public static string Result(Activity activity) =>
        Rng.Pick(activity.ResultSuccessTexts)
        + (activity.ActivityRewards is { Length: > 0 } all ? GetTerm("ActivityRewards", string.Concat(all.Select(Line))) : "");

    /// <summary>The rewards in short: a number and a picture for each.</summary>
    public static string Rewards(Activity activity) => string.Join("  ", activity.ActivityRewards.Select(Brief));

    public static string Brief(ActivityReward reward) => $"{reward.RealValue:+0;-0} <sprite={reward.Icon}>";

    private static string Line(ActivityReward reward) => reward.RealValue == 0
        ? GetTerm("ActivityRewardEmpty")
        : GetTerm("ActivityReward", reward.RealValue > 0 ? "+" : "", reward.RealValue, GetTerm(reward.ReceiverTerm));
}
