/*
 * Keeps the first layer on screen that can serve the wanted network at the current position and
 * size. Show, Hide, and loads and failures that matter to the screen lead to UpdateVisible, which
 * picks a layer, hides the previous one and presents the new one. A better layer that loads early
 * waits until the present banner has had its minimum time. A change of placement takes the banner
 * down and has the layers requested again, since an ad fits only the placement it was requested
 * for.
 */
using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>The banner's waterfall. It goes on loading while a banner shows, and swaps in a better one after a while.</summary>
public sealed class BannerManager : AdBaseManager
{
    private const float MinimumVisibleSeconds = 5;

    private bool visible;
    private string? targetNetwork;
    /// <summary>
    /// Null when no minimum time is being counted, in which case a better layer may take over at
    /// once.
    /// </summary>
    private float? shownAt;
    /// <summary>
    /// Not null while an update is pending; CancelDelayedUpdateVisible clears it together with
    /// shownAt.
    /// </summary>
    private Routine? updateVisibleDelayed;

    public BannerManager(AdsSettingsData settings, BannerManager? source)
        : base(AdType.Small, settings.Banner, settings.Providers, source)
    {
        Position = source?.Position ?? AdsManager.GetAdPos();
        Size = source?.Size ?? Fixed(AdsManager.GetAdSize());
        visible = AdsManager.SmallBannerLifecycle.ShouldVisible;
        AdsInterop.Current.OnRefreshBannerAd.Add(RefreshBannerAd);
        if (source is not null)
        {
            // From here on the new manager answers placement changes, and the replaced one must
            // not act on them as well.
            AdsInterop.Current.OnRefreshBannerAd.Remove(source.RefreshBannerAd);
            shownAt = source.shownAt;
            // Needs shownAt copied first, since the rest of the wait is counted from it. The
            // source is cancelled last, because that clears both values read here.
            if (source.updateVisibleDelayed is { IsRunning: true })
            {
                ScheduleUpdateVisible();
            }

            source.CancelDelayedUpdateVisible();
        }
    }

    public AdPosition Position { get; private set; }

    public AdSize Size { get; private set; }

    private AdBannerAgent? OnScreen => Agents.ElementAtOrDefault(ActiveIndex) as AdBannerAgent;

    public override bool Show(string? network)
    {
        (targetNetwork, visible) = (network, true);
        UpdateVisible();
        // False when no layer could be shown. The wish stays noted, so the next layer to load
        // brings the banner up.
        return ActiveIndex != NoLayer;
    }

    public override bool Hide()
    {
        if (visible)
        {
            visible = false;
            UpdateVisible();
        }

        return true;
    }

    public override void DisableManager(string message)
    {
        TakeDown();
        base.DisableManager(message);
    }

    // The placement is noted with the request: a layer that never answers must time out, not be asked again as a misfit.
    internal override void BeforeRequest(AdAgent agent)
    {
        Log($"Request Position({Position}) Size{Size}", agent.Index);
        (agent as AdBannerAgent)?.Placement = (Position, Size);
    }

    internal override void OnLoaded(AdAgent agent)
    {
        base.OnLoaded(agent);
        // A lower index is a better layer: with layer 2 on screen, a load of layer 0 starts a swap
        // and one of layer 3 does not.
        if (visible && (ActiveIndex == NoLayer || agent.Index < ActiveIndex))
        {
            DelayedUpdateVisible();
        }
    }

    internal override void OnFailedToLoad(AdAgent agent)
    {
        base.OnFailedToLoad(agent);
        if (agent.IsVisible())
        {
            UpdateVisible();
        }
    }

    /// <summary>
    /// An ad loaded for another position or size does not count as ready.
    /// </summary>
    protected override bool IsReady(int index) => base.IsReady(index) && Matches(Agents[index]);

    protected override void UpdateStatus(AdAgent agent, StackInfo stack)
    {
        if (agent is not AdBannerAgent)
        {
            return;
        }

        // An ad cached for the old placement is of no use, so its layer is asked anew. Misfits in
        // other states, such as a timeout, fall through to the branches below.
        if (!Matches(agent) && (agent.IsLoading() || agent.Status is AdStatus.Idle or AdStatus.FirstStart or AdStatus.Cached))
        {
            Request(agent, stack);
        }
        else if (agent.Status == AdStatus.Timeout)
        {
            stack.Skip(mayStillAnswer: true);
        }
        else
        {
            base.UpdateStatus(agent, stack);
        }
    }

    private static AdSize Fixed(AdSize size) => size == AdSize.Adaptive_banner ? AdSize.Standard_banner_320x50 : size;

    private bool Matches(AdAgent? agent) => agent is AdBannerAgent banner && banner.Placement == (Position, Size);

    private void RefreshBannerAd(AdPosition position, AdSize size)
    {
        var before = (Position, Size);
        // Undefined keeps the present position, so a caller can change the size alone.
        Position = position == AdPosition.Undefined ? Position : position;
        Size = Fixed(size).Or(Size);
        if (before != (Position, Size))
        {
            TakeDown();
            CancelDelayedUpdateVisible();
            UpdateStack();
        }
    }

    /// <summary>
    /// Leaves the visible wish as it is, so a banner taken down for a new placement returns once a
    /// fitting ad loads.
    /// </summary>
    private void TakeDown()
    {
        if (OnScreen is { } agent)
        {
            Try(agent.HideAd, agent.Index);
        }

        ActiveIndex = NoLayer;
    }

    private void UpdateVisible()
    {
        CancelDelayedUpdateVisible();
        var previous = OnScreen;
        // Layers are tried in order and the search stops at the first that passes, so later ones
        // are not checked.
        var chosen = Enabled && visible ? Agents.OfType<AdBannerAgent>().FirstOrDefault(CanShow) : null;
        ActiveIndex = chosen?.Index ?? NoLayer;
        if (previous is not null && previous != chosen)
        {
            Log("Hidden", previous.Index);
            Attempt(previous, previous.HideAd);
        }

        if (chosen is not null)
        {
            Present(chosen, isNew: chosen != previous);
        }
        else if (visible || previous is null)
        {
            Log(visible ? $"Show {targetNetwork} Failed. No Fill" : "Hidden");
        }
    }

    private bool CanShow(AdBannerAgent agent)
    {
        var valid = false;
        // If a check throws, valid stays false, the layer is marked through FailShow and the
        // search goes on.
        Attempt(agent, () => valid = agent.CanServe(targetNetwork) && Matches(agent) && agent.CheckValidCache());
        return valid;
    }

    private void Present(AdBannerAgent agent, bool isNew)
    {
        if (isNew && !Attempt(agent, agent.TryShowAd))
        {
            // Tries the next layer. With no active index the old banner is not hidden a second
            // time. The recursion ends because a failed layer is expected to be refused by
            // CanShow, so FailShow must keep it from serving.
            ActiveIndex = NoLayer;
            UpdateVisible();
            return;
        }

        // A banner that merely stays on starts no new minimum time.
        shownAt = isNew ? Time.Now : null;
        Log("Shown", agent.Index);
    }

    private bool Attempt(AdAgent agent, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            FailShow(agent, exception);
            return false;
        }
    }

    private void DelayedUpdateVisible()
    {
        // One pending update is enough, as it picks the best layer at the time it runs.
        if (updateVisibleDelayed is not null)
        {
            return;
        }

        // Shown at 10, a better layer loaded at 12 waits until 15, and one loaded at 16 is swapped
        // in at once. A null shownAt makes the comparison false, so the update runs at once.
        if (shownAt + MinimumVisibleSeconds > Time.Now)
        {
            ScheduleUpdateVisible();
        }
        else
        {
            UpdateVisible();
        }
    }

    private void ScheduleUpdateVisible() => updateVisibleDelayed =
        DelayedCallHandler.DelayedCall(UpdateVisible, (shownAt ?? 0) + MinimumVisibleSeconds - Time.Now, undestroyable: true);

    private void CancelDelayedUpdateVisible()
    {
        updateVisibleDelayed?.Stop();
        (updateVisibleDelayed, shownAt) = (null, null);
    }
}
