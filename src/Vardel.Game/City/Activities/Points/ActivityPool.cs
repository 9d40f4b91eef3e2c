namespace Vardel;

/// <summary>The saved activity points. They outlive the scenes, whose hubs change them.</summary>
public static class ActivityPool
{
    private static readonly Asset<Config> Asset = new("data/city/activity-points.json");

    private static readonly RunLocal<IntVariable> Variable =
        new(() => new IntVariable("ActivityPoints", Rules.MaxActivityPoints, varName: "activity"));

    public static Config Rules => Asset.Value;

    public static IntVariable Points => Variable.Value;

    /// <summary>The pool's size, how fast it refills and what a point costs.</summary>
    /// <param name="MaxActivityPoints">The size of the pool, which starts full.</param>
    /// <param name="RestoreDurationInSeconds">The real time in which one point returns.</param>
    /// <param name="ActivityPointPrice">The premium price of one point.</param>
    public sealed record Config(int MaxActivityPoints, int RestoreDurationInSeconds, int ActivityPointPrice);
}
