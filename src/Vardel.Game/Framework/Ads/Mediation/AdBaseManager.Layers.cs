/*
 * Walks the layers that StackInfo yields and settles how each one counts in the pass.
 * UpdateStackInfo takes the layer's agent, or calls OpenLayer, which starts the network if needed
 * and has CreateAgent make the agent once the network is idle. UpdateStatus then counts the agent
 * and lets a free one request an ad. An exception from making or updating an agent is caught, so
 * that layer loses its turn and the pass goes on.
 */
using KYV.ADS.Mediation;

namespace KYV.ADS.Core;

/// <summary>What a pass does with each layer that it reaches.</summary>
public abstract partial class AdBaseManager
{
    /// <summary>Clears the way for a layer's request.</summary>
    internal virtual void BeforeRequest(AdAgent agent)
    {
        SafeDisposeAd(agent.Index);
        Log("Request", agent.Index);
    }

    protected static void Request(AdAgent agent, StackInfo stack)
    {
        if (agent.TryRequestAd())
        {
            stack.SetLoading();
        }
        else
        {
            stack.Skip();
        }
    }

    /// <summary>Counts a layer into the pass, and has it request an ad if it is free to.</summary>
    protected virtual void UpdateStatus(AdAgent agent, StackInfo stack)
    {
        // The arms that test IsAdCached come first: an idle agent that still holds an ad counts as
        // ready, and only an empty one requests. A status with no arm of its own, such as
        // NotSupportedType, is skipped.
        switch (agent.Status)
        {
            case AdStatus.FirstStart when agent.IsAdCached():
                stack.SetReady();
                agent.OnAdLoaded();
                break;
            case AdStatus.Idle when agent.IsAdCached():
            case AdStatus.Cached:
                stack.SetReady();
                break;
            case AdStatus.Idle or AdStatus.FirstStart:
                Request(agent, stack);
                break;
            case AdStatus.Loading:
                stack.SetLoading();
                break;
            default:
                stack.Skip();
                break;
        }
    }

    private StackInfo UpdateStackInfo(bool fromBelow, int version)
    {
        // The stack has room for one layer while the target is above the minimum, when filling
        // from below, or in a mode past Optimal; otherwise it has room for two.
        var oneAtATime = fromBelow || minimumLevel < targetLevel || AdsSettings.LoadingMode > LoadingManagerMode.Optimal;
        var stack = new StackInfo(layers, targetLevel, fromBelow, oneAtATime ? 1 : ParallelRequests);
        while (version == updateStackVersion && stack.MoveNext())
        {
            var agent = agents[stack.Current] is { Status: not AdStatus.Pending } working ? working : OpenLayer(stack);
            if (agent is null)
            {
                continue;
            }

            try
            {
                UpdateStatus(agent, stack);
            }
            catch (Exception exception)
            {
                Penalise(agent, exception);
                stack.Skip();
            }
        }

        return stack;
    }

    /// <summary>Gets the current layer its agent, or else counts it into the pass by how its network stands.</summary>
    private AdAgent? OpenLayer(StackInfo stack)
    {
        var (index, layer) = (stack.Current, layers[stack.Current]);
        switch (MediationManager.FindProvider(layer.Network))
        {
            case { State: AdStatus.Idle } when layer.IsBlocked():
                agents[index] = new AdAgentInvalid(this, index, AdStatus.InitFailed, MediationManager.BlacklistedMessage);
                Log(MediationManager.BlacklistedMessage, index);
                return null;
            case { State: AdStatus.Idle, Provider: { } provider }:
                return CreateAgent(provider, stack);
            case { State: AdStatus.Pending or AdStatus.Loading } starting:
                // Subscribing before Init puts this waterfall on the list whichever way the start
                // ends. The null entry marks the network's request slot as taken, with no holder,
                // until CallManagersOnInit removes it.
                starting.SubscribeOnInit(this);
                starting.Init();
                stack.SetLoading();
                Requesting[layer.Network] = null;
                return null;
            case { } failed:
                // Pending makes the next pass open this layer again, so a network that reports
                // success late still gets a real agent.
                agents[index] = new AdAgentInvalid(this, index, AdStatus.Pending, failed.ErrorMessage);
                break;
        }

        stack.Skip();
        return null;
    }

    private AdAgent? CreateAgent(IAdProvider provider, StackInfo stack)
    {
        var (index, layer, problem) = (stack.Current, layers[stack.Current], "");
        try
        {
            if (InitAgent(provider, layer) is { } agent)
            {
                agent.SetManager(this, index);
                agent.Begin();
                // Stored only after Begin has returned. If making or starting the agent throws, or
                // the adapter makes none, the entry becomes an AdAgentInvalid marked
                // NotSupportedType instead of Pending, so later passes do not try to create it
                // again.
                return agents[index] = agent;
            }
        }
        catch (Exception exception)
        {
            problem = exception.Message;
        }

        agents[index] = new AdAgentInvalid(this, index, AdStatus.NotSupportedType, problem);
        Log($"{layer.Identifier} Set listener failed. {problem}");
        stack.Skip();
        return null;
    }

    private AdAgent? InitAgent(IAdProvider provider, MediationInfo layer) => Type switch
    {
        AdType.Small => provider.InitBanner(layer),
        AdType.Interstitial => provider.InitInterstitial(layer),
        AdType.Rewarded => provider.InitRewarded(layer),
        _ => throw new NotSupportedException($"Not supported type {Type}"),
    };
}
