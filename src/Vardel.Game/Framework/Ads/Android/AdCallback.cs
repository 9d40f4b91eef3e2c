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
