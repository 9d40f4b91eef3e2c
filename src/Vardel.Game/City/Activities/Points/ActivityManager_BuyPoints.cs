namespace Vardel;

/// <summary>Sells all the spent activity points back for premium currency.</summary>
public sealed class ActivityManager_BuyPoints(int activityPointPrice) : Component
{
    private ActivityManager_Master Hub => Sibling<ActivityManager_Master>();

    protected override void OnEnabled() => WhileEnabled(Hub.EventBuyActivityPoints, BuyActivityPoints);

    private void BuyActivityPoints()
    {
        if (Hub.ActivityPointsSpend is > 0 and var spent)
        {
            GameManager_Master.Required.CallEventShowYesNoDialog(
                GetTerm("ActivityPoint"),
                GetTerm("BuyActivityPointsText", spent * activityPointPrice, spent),
                Buy);
        }
    }

    // Counted again: points may have returned while the question stood.
    private void Buy()
    {
        var (spent, wallet) = (Hub.ActivityPointsSpend, Player_Master.Required);
        if (wallet.PremiumCurrency < spent * activityPointPrice)
        {
            GameManager_Master.Required.ShowTerms("NoPremiumMoney", "NoPremiumMoneyText");
            return;
        }

        wallet.CallEventUpdatePremiumCurrency(-spent * activityPointPrice);
        Hub.CallEventChangeActivityPoints(spent);
    }
}
