namespace KYV.ADS.Android;

/// <summary>
/// Hears of one full-screen ad on the ad library's threads, and passes the news to the main thread. Each showing has one
/// of its own, which falls silent once its ad has closed or failed: a report that the library sends later belongs to an
/// ad that is over, and must not end, or pay, the one after it.
/// </summary>
public abstract class AdCallback
{
    private int ended;

    protected MainThreadDispatcher MainThread { get; } = NextFrameCall.Dispatcher;

    /// <summary>Whether its ad has closed or failed to show.</summary>
    protected bool IsOver => Volatile.Read(ref ended) != 0;

    public virtual void OnShown(IAndroidObject? ad)
    {
    }

    public virtual void OnClicked()
    {
    }

    public virtual void OnComplete()
    {
    }

    public void OnClosed()
    {
        if (End())
        {
            Closed();
        }
    }

    public void OnShowFailed(string message)
    {
        if (End())
        {
            ShowFailed(message);
        }
    }

    protected abstract void Closed();

    protected abstract void ShowFailed(string message);

    // Only the first of the closing reports counts.
    private bool End() => Interlocked.Exchange(ref ended, 1) == 0;
}
