namespace Vardel;

/// <summary>Sells all the spent activity points back for premium currency.</summary>
public sealed class ActivityManager_BuyPoints(IntVariable points, int activityPointPrice) : Component
{
    private TaskDialog? question;

    private ActivityManager_Master Hub => Sibling<ActivityManager_Master>();

    protected override void OnEnabled()
    {
        WhileEnabled(Hub.EventBuyActivityPoints, BuyActivityPoints);
        WhileEnabled(points.OnValueChanged, Reword);
    }

    // With nothing spent, the answer says so rather than nothing happening.
    private void BuyActivityPoints() => question = TaskDialog.Open(Offer());

    // Points that return while the question stands change its price, and all of them leave nothing to buy.
    private void Reword()
    {
        if (question is { IsShown: true })
        {
            question.UpdateDialog(Offer());
        }
    }

    private TaskDialogSettings Offer() => Hub.ActivityPointsSpend is > 0 and var spent
        ? new(GetTerm("ActivityPoint"), GetTerm("BuyActivityPointsText", spent * activityPointPrice, spent),
            GetTerm("Yes"), Buy, GetTerm("No"), null)
        : new(GetTerm("ActivityPoint"), GetTerm("ActivityPointsFullText"));

    // Counted again: the answer may come in the frame in which a point returned.
    private void Buy()
    {
        var (spent, wallet) = (Hub.ActivityPointsSpend, Player_Master.Required);
        if (spent == 0)
        {
            return;
        }

        if (wallet.PremiumCurrency < spent * activityPointPrice)
        {
            GameManager_Master.Required.ShowTerms("NoPremiumMoney", "NoPremiumMoneyText");
            return;
        }

        wallet.CallEventUpdatePremiumCurrency(-spent * activityPointPrice);
        Hub.CallEventChangeActivityPoints(spent);
    }
}
