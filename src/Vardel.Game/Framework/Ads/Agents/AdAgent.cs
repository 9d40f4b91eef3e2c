using KYV.ADS.Core;

namespace KYV.ADS.Mediation;

/// <summary>
/// One layer of one waterfall: its state, its deadline and its retries. Adapters supply the request and the show.
/// </summary>
public abstract partial class AdAgent : IAdStatus, IDisposable
{
    private const float ShareOfIntervalToAnswer = 0.25f;
    private const float InvalidCacheRetrySeconds = 10;

    private AdBaseManager? owner;
    private string message = "";
    private float? deadline;
    private float requestInterval;
    private float? requestedAt;
    private float responseSeconds;

    public AdStatus Status { get; private set; } = AdStatus.Pending;

    /// <summary>The layer's place in its waterfall.</summary>
    public int Index { get; private set; }

    /// <summary>An ad is cached.</summary>
    protected bool AdReady { get; private set; }

    protected AdBaseManager Manager => owner ?? throw new InvalidOperationException("The agent is in no waterfall yet.");

    protected MediationInfo Layer => Manager.MediationInfos[Index];

    private bool UsesRequestSlot => Layer.LoadMode is LoadingNetMode.SingleRequest or LoadingNetMode.SingleCache;

    private bool HoldsRequestSlot => Manager.Requesting.GetValueOrDefault(Layer.Network) == this;

    public virtual string GetNetwork() => Layer.Network;

    public abstract string GetMediationInfo();

    public AdType GetAdType() => Manager.Type;

    public string GetIdentifier() => Layer.Identifier;

    public string GetError() => message;

    public string GetLoadingMode() => owner is null ? "Uncnow" : Layer.LoadMode.ToString();

    /// <summary>The whole seconds that the last load took.</summary>
    public int GetLastResponseTime() => (int)responseSeconds;

    /// <summary>An adapter whose network knows better may answer for it.</summary>
    public virtual bool IsAdCached() => AdReady;

    public bool IsReady()
    {
        var cached = false;
        return Manager.Try(() => cached = IsAdCached(), Index) && cached;
    }

    public bool IsLoading() => Status is AdStatus.Loading or AdStatus.Timeout;

    public bool IsVisible() => Manager.ActiveIndex == Index;

    /// <summary>Lets go of the cached ad; the agent can request another afterwards.</summary>
    public virtual void Dispose() => AdReady = false;

    public void ToggleIgnoreMode()
    {
        if (Status is AdStatus.InitFailed or AdStatus.NotSupportedType)
        {
            return;
        }

        var network = MediationManager.FindProvider(GetNetwork());
        if (network?.State is null or AdStatus.Timeout or AdStatus.Error or AdStatus.InitFailed)
        {
            Log(network is null ? $"Network wapper not found for {GetNetwork()}" : $"Network right now {network.State}");
            return;
        }

        if (HoldsRequestSlot)
        {
            ReleaseRequestSlot();
        }

        switch (Status)
        {
            case AdStatus.Skiped: Enter(AdStatus.Idle); break;
            case AdStatus.Ignored: Enter(AdStatus.Pending); break;
            case AdStatus.Pending: Enter(AdStatus.Ignored, message); break;
            default: Enter(AdStatus.Skiped, "Ignored"); break;
        }

        Manager.UpdateStack();
    }

    internal void SetManager(AdBaseManager manager, int index) =>
        (owner, Index, requestInterval) = (manager, index, manager.GetRequestInterval());

    /// <summary>Gives a new agent its first state, which nobody is told of.</summary>
    internal void Begin(AdStatus status = AdStatus.FirstStart, string note = "") => (Status, message) = (status, note);

    internal bool CanServe(string? network) =>
        Status == AdStatus.Idle && (string.IsNullOrEmpty(network) || network == GetNetwork());

    internal bool IsWaitingOperation() => deadline is not null;

    internal bool TryRequestAd()
    {
        if (UsesRequestSlot && Manager.Requesting.ContainsKey(Layer.Network) && !HoldsRequestSlot)
        {
            message = "Another is already processed";
            return false;
        }

        Manager.BeforeRequest(this);
        AdReady = false;
        if (RequestAd() is { Length: > 0 } error)
        {
            Log("Load canceled with error: " + error);
            ReleaseRequestSlot();
            Enter(AdStatus.Idle, error);
            return false;
        }

        requestedAt = Time.Now;
        if (UsesRequestSlot)
        {
            Manager.Requesting[Layer.Network] = this;
        }

        Enter(AdStatus.Loading, forSeconds: requestInterval * ShareOfIntervalToAnswer);
        return true;
    }

    internal void SetErrorState(float seconds, string error)
    {
        if (Status != AdStatus.Pending)
        {
            requestedAt = null;
            ReleaseRequestSlot();
            Enter(AdStatus.Error, error, seconds);
        }
    }

    /// <summary>
    /// Moves on when the deadline has passed. A timed-out request is not cancelled: its late answer still counts.
    /// </summary>
    internal bool CheckState(float now)
    {
        if (deadline is null || now <= deadline)
        {
            return false;
        }

        if (Status == AdStatus.Loading)
        {
            Enter(AdStatus.Timeout, "Request timeout", requestInterval);
        }
        else
        {
            ReleaseRequestSlot();
            Enter(AdStatus.Idle);
        }

        return true;
    }

    internal bool CheckValidCache()
    {
        var valid = IsAdCached();
        if (!valid)
        {
            OnAdFailedToLoad("Invalid cache", InvalidCacheRetrySeconds);
        }

        return valid;
    }

    internal void TryShowAd()
    {
        Preferences.SetString(MediationManager.LastInfoPref + GetAdType(), GetIdentifier());
        Preferences.Flush();
        ShowAd();
    }

    /// <summary>Starts loading an ad, whose outcome is reported later. Returns why it could not start, or nothing.</summary>
    protected abstract string? RequestAd();

    /// <summary>Shows the cached ad, whose showing and closing are reported later.</summary>
    protected abstract void ShowAd();

    protected void Log(string line) => Manager.Log(line, Index);

    protected void Warning(string line) => Manager.Warning(line, Index);

    private void Enter(AdStatus status, string note = "", float? forSeconds = null)
    {
        (Status, message, deadline) = (status, note, Time.Now + forSeconds);
        AdsManager.ChangeAdStatus(this);
    }

    private void ReleaseRequestSlot()
    {
        if (UsesRequestSlot)
        {
            Manager.Requesting.Remove(Layer.Network);
        }
    }
}
