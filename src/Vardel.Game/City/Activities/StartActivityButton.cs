namespace Vardel;

/// <summary>Offers an activity on a place's screen.</summary>
/// <param name="activity">Which one.</param>
/// <param name="activityMoneyPrice">Its money price here, when that is not the library's.</param>
public class StartActivityButton(Activities activity, int activityMoneyPrice = Activity.Unchanged) : Component
{
    /// <summary>The terms of a question to ask first, if any.</summary>
    public (string Title, string Text)? DialogTerms { get; init; }

    /// <summary>The activity on the terms of this place.</summary>
    public Activity Offer =>
        Settings.ActivityLibrary.GetActivity(activity)?.With(new ActivityRequest(activity, "", MoneyPrice: ActivityMoneyPrice))
        ?? throw new InvalidOperationException($"The library has no activity {activity}.");

    protected virtual int ActivityMoneyPrice => activityMoneyPrice;

    public void StartActivity()
    {
        if (DialogTerms is var (title, text))
        {
            GameManager_Master.Required.CallEventShowYesNoDialog(GetTerm(title), GetTerm(text), Request);
        }
        else
        {
            Request();
        }
    }

    private void Request() => ActivityManager_Master.Required.CallEventShowActivityInfo(activity, ActivityMoneyPrice);
}
