namespace Vardel;

/// <summary>The news templates that the game posts.</summary>
public static class NewsIds
{
    /// <summary>Takes the rival club's title.</summary>
    public const string HomeMatch = "news01";

    /// <summary>Takes the rival club's title.</summary>
    public const string AwayMatch = "news01a";

    public const string PrepareStarted = "news02";
    public const string PrepareCompleted = "news03";
}
