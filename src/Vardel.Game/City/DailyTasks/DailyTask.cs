namespace Vardel;

/// <summary>A goal for the day, and how far the hero has got with it.</summary>
/// <param name="TaskId">One of the <see cref="DailyTaskIds"/>.</param>
/// <param name="TaskLabel">Its text.</param>
/// <param name="Icon">Its picture.</param>
/// <param name="Purpose">The count to reach.</param>
/// <param name="RewardPoints">The vardel points paid on reaching it.</param>
/// <param name="PremiumCurrency">The premium currency that may then be claimed.</param>
public sealed record DailyTask(string TaskId, string TaskLabel, Sprite Icon, int Purpose, int RewardPoints, int PremiumCurrency)
{
    public const string PrefPrefix = "IntTaskVariable_";

    private const string ReceivedSuffix = "isReceived";

    /// <summary>Lives in the preferences, which whoever writes it flushes.</summary>
    public int CurrentProgress
    {
        get => Preferences.GetInt(PrefPrefix + TaskId);
        set
        {
            Preferences.SetInt(PrefPrefix + TaskId, value);
            Preferences.SetInt(TaskId, value);
        }
    }

    /// <summary>Whether the premium reward has been claimed.</summary>
    public bool IsReceived
    {
        get => Preferences.GetInt(TaskId + ReceivedSuffix) != 0;
        set => Preferences.SetInt(TaskId + ReceivedSuffix, value ? 1 : 0);
    }

    public bool IsReached => CurrentProgress >= Purpose;

    public bool IsClaimable => IsReached && !IsReceived;
}
