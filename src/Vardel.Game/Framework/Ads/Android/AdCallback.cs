using KYV.ADS.Core;

namespace KYV.ADS.Android;

/// <summary>Hears of a full-screen ad on the ad library's threads, and passes the news to the main thread.</summary>
public abstract class AdCallback
{
    protected MainThreadDispatcher MainThread { get; } = NextFrameCall.Dispatcher;

    public virtual void OnShown(IAndroidObject? ad)
    {
    }

    public virtual void OnClicked()
    {
    }

    public virtual void OnComplete()
    {
    }

    public abstract void OnClosed();

    public abstract void OnShowFailed(string message);
}

/// <summary>Ends an interstitial.</summary>
public sealed class InterstitialAdCallback : AdCallback
{
    public override void OnClosed() => MainThread.Enqueue(AdsManager.InterstitialClosed);

    public override void OnShowFailed(string message) => MainThread.Enqueue(() =>
    {
        AdsManager.LogError("Interstitial show failed: " + message);
        AdsInterop.Current.InterstitialClosed();
    });
}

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
