/*
 * Queues either ending for the main thread, a close for AdsManager and a failed show, once logged,
 * for AdsInterop.
 */
using KYV.ADS.Core;

namespace KYV.ADS.Android;

/// <summary>Ends an interstitial.</summary>
public sealed class InterstitialAdCallback : AdCallback
{
    protected override void Closed() => MainThread.Enqueue(AdsManager.InterstitialClosed);

    protected override void ShowFailed(string message) => MainThread.Enqueue(() =>
    {
        AdsManager.LogError("Interstitial show failed: " + message);
        AdsInterop.Current.InterstitialFailed();
    });
}
