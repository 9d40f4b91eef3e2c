using KYV.ADS.Core;

namespace KYV.ADS.Mediation;

/// <summary>What an adapter reports, from any thread. Each report is handled on the main thread in the next frame.</summary>
public abstract partial class AdAgent
{
    /// <summary>The delay that stands for the waterfall's usual request interval.</summary>
    public const float UsualDelay = -1;

    protected MainThreadDispatcher MainThread { get; } = NextFrameCall.Dispatcher;

    public virtual void OnAdLoaded() => MainThread.Enqueue(HandleLoaded);

    /// <param name="delay">The seconds until the layer may be asked again.</param>
    public void OnAdFailedToLoad(string error, float delay = UsualDelay) => MainThread.Enqueue(() => HandleFailed(error, delay));

    public void OnAdReadyChanged(bool ready, string error, float delay = UsualDelay)
    {
        if (ready)
        {
            OnAdLoaded();
        }
        else
        {
            OnAdFailedToLoad(error, delay);
        }
    }

    public void OnAdShown() => MainThread.Enqueue(() => Manager.OnShown(this));

    public void OnAdClicked() => MainThread.Enqueue(() => Manager.OnClick(this));

    public void OnAdCompleted() => MainThread.Enqueue(() => Manager.OnCompleted(this));

    /// <summary>Takes a frame longer than the others, so that a reward reported just after the close still comes first.</summary>
    public void OnAdClosed() => MainThread.Enqueue(() =>
    {
        AdReady = false;
        AdReady = IsReady();
        NextFrameCall.Add(HandleClosed);
    });

    private void HandleLoaded()
    {
        AdReady = true;
        if (requestedAt is { } since)
        {
            responseSeconds = Time.Now - since;
            requestInterval = Math.Max(requestInterval, responseSeconds);
            requestedAt = null;
        }

        if (Layer.LoadMode == LoadingNetMode.SingleRequest && HoldsRequestSlot)
        {
            ReleaseRequestSlot();
        }

        Enter(AdStatus.Idle);
        Manager.OnLoaded(this);
    }

    private void HandleFailed(string error, float delay)
    {
        (AdReady, requestedAt) = (false, null);
        if (delay == 0)
        {
            Enter(AdStatus.Idle, error);
        }
        else
        {
            Enter(AdStatus.Error, error, delay < 0 ? requestInterval : delay);
        }

        ReleaseRequestSlot();
        Manager.OnFailedToLoad(this);
    }

    private void HandleClosed()
    {
        ReleaseRequestSlot();
        Manager.OnClosed(this);
        AdsManager.ChangeAdStatus(this);
    }
}
