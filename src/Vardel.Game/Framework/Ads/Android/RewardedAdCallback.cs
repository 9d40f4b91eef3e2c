/*
 * Queues payout and ending for the main thread, where a failed show ends through the same
 * RewardedClosed as a normal close.
 */
namespace KYV.ADS.Android;

/// <summary>Pays out and ends a rewarded ad.</summary>
public sealed class RewardedAdCallback : AdCallback
{
    public override void OnComplete()
    {
        // A completion reported after the end is dropped and pays nothing.
        if (!IsOver)
        {
            MainThread.Enqueue(AdsManager.RewardedComplete);
        }
    }

    protected override void Closed() => MainThread.Enqueue(AdsManager.RewardedClosed);

    protected override void ShowFailed(string message) => MainThread.Enqueue(() =>
    {
        AdsManager.LogError("Rewarded show failed: " + message);
        AdsManager.RewardedClosed();
    });
}
