/*
 * Carries requests and announcements about activities between their callers and the components on
 * one game object, which Install builds. The CallEvent methods only raise signals;
 * ActivityManager_Activity, listening while it is enabled, does the checking, paying and
 * rewarding. The hub keeps no activity state of its own, and reads names, seconds and points from
 * its siblings.
 */
namespace Vardel;

/// <summary>The scene's hub of the activities and of the points that they cost.</summary>
public sealed class ActivityManager_Master : MasterSingleton<ActivityManager_Master>
{
    public Signal<ActivityRequest> EventShowActivityInfo { get; } = new();

    /// <summary>
    /// A request that resolves to an activity first closes the one still open, paying its rewards,
    /// even if the new one is then refused.
    /// </summary>
    public Signal<ActivityRequest> EventStartActivity { get; } = new();

    /// <summary>Raised with the activity's name once it is paid.</summary>
    public Signal<string> EventActivityStarted { get; } = new();

    /// <summary>Raised with the activity's name when its result window is closed.</summary>
    public Signal<string, ActivityResults> EventActivityComplete { get; } = new();

    /// <summary>
    /// Carries a signed change, not a total: a start that costs 3 points raises -3.
    /// </summary>
    public Signal<int> EventChangeActivityPoints { get; } = new();

    public Signal EventBuyActivityPoints { get; } = new();

    public int ActivityPoints => Sibling<ActivityManager_Points>().ActivityPoints;

    public int ActivityPointsSpend => Sibling<ActivityManager_Points>().ActivityPointsSpend;

    /// <summary>Makes the hub with its companions and windows.</summary>
    public static void Install()
    {
        // The activity component must get the same two window objects that join the game object.
        var (rules, info, result) = (ActivityPool.Rules, new ActivityInfoRefs(), new ActivityResultRefs());
        new GameObject("ActivityManager").With(
            new ActivityManager_Master(),
            info,
            result,
            new ActivityManager_Activity(info, result),
            new ActivityManager_Points(ActivityPool.Points, rules.MaxActivityPoints, rules.RestoreDurationInSeconds),
            new ActivityManager_BuyPoints(ActivityPool.Points, rules.ActivityPointPrice));
    }

    public bool IsCurrentActivity(string activityName) => Sibling<ActivityManager_Activity>().CurrentActivityName == activityName;

    /// <summary>
    /// Above 0 only inside handlers of EventActivityStarted: a 30-minute activity reads 1800 there
    /// and 0 afterwards.
    /// </summary>
    public float GetSecondsLeft(string activityName) =>
        IsCurrentActivity(activityName) ? Sibling<ActivityManager_Activity>().SecondsLeft : 0;

    /// <summary>
    /// Announces under the library's Name, while the overload of CallEventStartActivity that takes
    /// an id uses the enum's name, so listeners must compare with the right one.
    /// </summary>
    public void CallEventShowActivityInfo(Activities activity, int moneyPrice = Activity.Unchanged) =>
        CallEventShowActivityInfo(
            new ActivityRequest(activity, Settings.ActivityLibrary.GetActivity(activity)?.Name ?? "", MoneyPrice: moneyPrice));

    public void CallEventShowActivityInfo(ActivityRequest request) => EventShowActivityInfo.Raise(request);

    /// <summary>Starts an activity on the library's terms, with no information window.</summary>
    public void CallEventStartActivity(Activities activity) =>
        CallEventStartActivity(new ActivityRequest(activity, activity.ToString()));

    public void CallEventStartActivity(ActivityRequest request) => EventStartActivity.Raise(request);

    public void CallEventActivityStarted(string activityName) => EventActivityStarted.Raise(activityName);

    public void CallEventActivityComplete(string activityName, ActivityResults result) =>
        EventActivityComplete.Raise(activityName, result);

    public void CallEventChangeActivityPoints(int value) => EventChangeActivityPoints.Raise(value);

    public void CallEventBuyActivityPoints() => EventBuyActivityPoints.Raise();
}
