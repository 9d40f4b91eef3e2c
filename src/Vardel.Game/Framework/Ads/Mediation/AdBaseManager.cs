using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>The waterfall of one kind of ad: its layers, an agent for each, and the showing of the best ad among them.</summary>
public abstract partial class AdBaseManager
{
    protected const int NoLayer = -1;

    private const float SecondsOutAfterException = 120;

    private readonly List<MediationInfo> layers = [];
    private readonly List<AdAgent?> agents = [];

    /// <param name="source">The previous build's manager, which hands over the agents of the layers that stay.</param>
    protected AdBaseManager(AdType type, int[]? order, MediationInfo?[]? providers, AdBaseManager? source)
    {
        Type = type;
        foreach (var layer in (order ?? []).Select(index => providers?.ElementAtOrDefault(index)).OfType<MediationInfo>())
        {
            targetLevel = Math.Max(targetLevel, layer.Lvl);
            minimumLevel = Math.Min(minimumLevel, layer.Lvl);
            layers.Add(layer);
            agents.Add(source is null ? null : TakeAgent(source, source.layers.IndexOf(layer), layers.Count - 1));
        }

        source?.DisableManager("Replaced by a new order.");
        Log($"Init {layers.Count} providers");
    }

    public AdType Type { get; }

    public bool Enabled { get; private set; }

    /// <summary>The layer whose ad is on screen.</summary>
    public int ActiveIndex { get; protected set; } = NoLayer;

    public IReadOnlyList<MediationInfo> MediationInfos => layers;

    /// <summary>An agent for each layer that a pass has reached.</summary>
    public IReadOnlyList<AdAgent?> Agents => agents;

    /// <summary>Who holds each network's single request slot; nobody does while the network is starting.</summary>
    internal Dictionary<string, AdAgent?> Requesting { get; } = [];

    /// <summary>The seconds between two requests of a layer.</summary>
    public virtual float GetRequestInterval() => AdsSettings.LoadingMode switch
    {
        LoadingManagerMode.FastestRequests => 15,
        LoadingManagerMode.FastRequests => 20,
        LoadingManagerMode.HighePerformance => 30,
        LoadingManagerMode.HighestPerformance => 50,
        _ => 25,
    };

    public void EnableManager()
    {
        if (layers.Count == 0)
        {
            Log("Unsuccessful attempt to activate since providers list empty.");
        }
        else if (!Enabled)
        {
            Enabled = true;
            Log("Will enabled");
            NextFrameCall.Add(UpdateStack);
        }
    }

    public virtual void DisableManager(string message)
    {
        if (!Enabled)
        {
            return;
        }

        Log("Will disabled. " + message);
        for (var index = 0; index < agents.Count; index++)
        {
            SafeDisposeAd(index);
        }

        updateStackVersion++;
        StopIntervals();
        Enabled = false;
    }

    public bool IsReady()
    {
        if (!Enabled)
        {
            Log($"You try get load state {Type} but manager is disabled!");
        }

        return Enabled && AnyLayerIsReady();
    }

    /// <summary>Shows the first layer that holds a valid ad, of a network or of any.</summary>
    public virtual bool Show(string? network)
    {
        if (!Enabled || (!Device.Current.IsOnline && !AdsSettings.Remote.IsAllowedAdNoNetwork()))
        {
            Log(Enabled ? "Show Failed. Network not reachable" : $"You try show {Type} but manager is disabled!");
            return false;
        }

        foreach (var agent in agents.OfType<AdAgent>().ToArray())
        {
            try
            {
                if (agent.CanServe(network) && agent.CheckValidCache())
                {
                    Log($"Try Show. Response seconds: {agent.GetLastResponseTime()}", agent.Index);
                    AnalyticsLog("TryShow", agent.Index, agent.GetLastResponseTime());
                    ActiveIndex = agent.Index;
                    agent.TryShowAd();
                    return true;
                }
            }
            catch (Exception exception)
            {
                FailShow(agent, exception);
            }
        }

        ActiveIndex = NoLayer;
        Log($"Show {network} Failed. No Fill");
        if (!string.IsNullOrEmpty(network))
        {
            AnalyticsLog("ShowFailed");
        }

        return false;
    }

    public virtual bool Hide() => false;

    protected virtual bool IsReady(int index) => agents[index] is { Status: AdStatus.Idle } agent && agent.IsReady();

    /// <summary>Puts a layer whose adapter threw out of work for a while.</summary>
    protected void Penalise(AdAgent agent, Exception exception, string messagePrefix = "")
    {
        LogException(exception, agent.Index);
        agent.SetErrorState(SecondsOutAfterException, messagePrefix + exception.Message);
    }

    protected void FailShow(AdAgent agent, Exception exception)
    {
        SafeDisposeAd(agent.Index);
        Penalise(agent, exception, "Show failed:");
        StartHandlerIntervals();
    }

    private bool AnyLayerIsReady() => Enumerable.Range(0, agents.Count).Any(IsReady);

    private AdAgent? TakeAgent(AdBaseManager source, int from, int to)
    {
        if (source.agents.ElementAtOrDefault(from) is not { } agent)
        {
            return null;
        }

        source.agents[from] = null;
        ActiveIndex = source.ActiveIndex == from ? to : ActiveIndex;
        agent.SetManager(this, to);
        return agent;
    }

    private void SafeDisposeAd(int index)
    {
        if (agents[index] is { } agent)
        {
            Log("Dispose", index);
            Try(agent.Dispose, index);
        }
    }
}
