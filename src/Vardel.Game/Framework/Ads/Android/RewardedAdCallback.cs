namespace KYV.ADS.Android;

/// <summary>Pays out and ends a rewarded ad.</summary>
public sealed class RewardedAdCallback : AdCallback
{
    public override void OnComplete() => MainThread.Enqueue(AdsManager.RewardedComplete);

    public override void OnClosed() => MainThread.Enqueue(AdsManager.RewardedClosed);

    public override void OnShowFailed(string message) => MainThread.Enqueue(() =>
    {
        AdsManager.LogError("Rewarded show failed: " + message);
        AdsManager.RewardedClosed();
    });
}
