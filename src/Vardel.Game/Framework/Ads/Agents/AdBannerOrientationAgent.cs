namespace KYV.ADS.Mediation;

/// <summary>A banner layer whose ad is good only until the screen turns.</summary>
public abstract class AdBannerOrientationAgent : AdBannerAgent
{
    private const float TurnSeconds = 1.5f;
    private const float ReloadSeconds = 2;

    private bool loadedLandscape = OrientationMonitor.CheckLandscapeOrientation();

    protected AdBannerOrientationAgent() => OrientationMonitor.OnOrientationChanged += OnOrientationChanged;

    private bool FitsScreen => loadedLandscape == OrientationMonitor.CheckLandscapeOrientation();

    public override bool IsAdCached() => AdReady && FitsScreen;

    public override void OnAdLoaded()
    {
        MainThread.Enqueue(SetOrientationReady);
        base.OnAdLoaded();
    }

    /// <summary>Takes the banner down and has it requested again for the screen as it is now.</summary>
    protected void OnAdShouldReload()
    {
        HideAd();
        loadedLandscape = OrientationMonitor.CheckLandscapeOrientation();
        OnAdFailedToLoad("Orientation changed", ReloadSeconds);
    }

    /// <summary>For a network that notices a turn before the monitor does.</summary>
    protected void ChangeOrientation()
    {
        if (FitsScreen || (!AdReady && !IsLoading()))
        {
            loadedLandscape = !loadedLandscape;
        }
        else
        {
            OnOrientationChanged();
        }
    }

    protected virtual void OnOrientationChanged()
    {
        Log("Before orientation changed");
        DelayedCallHandler.DelayedCall(OnOrientationAfterChanged, TurnSeconds, undestroyable: true);
    }

    protected virtual void OnOrientationAfterChanged() => Log("After orientation changed");

    private void SetOrientationReady()
    {
        if (!FitsScreen)
        {
            loadedLandscape = !loadedLandscape;
            Log("Ad ready for orientation " + (loadedLandscape ? "Landscape" : "Portrait"));
        }
    }
}
