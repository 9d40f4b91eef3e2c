using KYV.ADS.Core;

namespace KYV.ADS.Android;

/// <summary>Ends an interstitial.</summary>
public sealed class InterstitialAdCallback : AdCallback
{
    public override void OnClosed() => MainThread.Enqueue(AdsManager.InterstitialClosed);

    public override void OnShowFailed(string message) => MainThread.Enqueue(() =>
    {
        AdsManager.LogError("Interstitial show failed: " + message);
        AdsInterop.Current.InterstitialFailed();
    });
}
