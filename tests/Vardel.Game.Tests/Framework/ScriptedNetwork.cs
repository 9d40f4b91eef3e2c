/*
 * Puts networks with scripted outcomes behind the real mediation, so that a test can watch how it
 * deals with them. Build registers a network for each layer and hands the layers to the mediation,
 * which then asks for agents. The layer's network name travels into each agent and selects its
 * behaviour, and AgentOf fetches an agent back from the status list so that its state can be read.
 */
using KYV;
using KYV.ADS;
using KYV.ADS.Core;
using KYV.ADS.Mediation;

namespace Vardel.Tests;

/// <summary>An ad network that behaves as its name says. A "manual" one answers when the test makes it.</summary>
internal sealed class ScriptedNetwork(string name) : IAdProvider
{
    /// <summary>Registers the networks and builds the mediation on one order for every kind.</summary>
    public static void Build(params MediationInfo[] layers)
    {
        foreach (var layer in layers)
        {
            AdProviders.Register(layer.Network, () => new ScriptedNetwork(layer.Network));
        }

        int[] order = [.. Enumerable.Range(0, layers.Length)];
        // Created only when missing, so a second Build updates the manager already in use.
        AdsInterop.Current.Manager ??= new MediationManager();
        MediationManager.CreateOrUpdateProviders(
            new() { Providers = layers, Banner = order, Interstitial = order, Rewarded = order });
    }

    public static MediationInfo Layer(string network, int level = 0, string label = "") =>
        new() { Network = network, Lvl = level, Label = label, Settings = "" };

    public static Agent AgentOf(AdType type, int index) => Assert.IsType<Agent>(AdsManager.GetAdStatus(type)[index]);

    public void PrepareSettings(IMediationInfo info)
    {
    }

    public void InitMain(IAdProviderListener listener)
    {
        // "never starts" stays silent, "fails to start" reports failure and other names report
        // success. The report runs as a task but is waited for, so it has arrived when this method
        // returns.
        if (name != "never starts")
        {
            Task.Run(() => listener.OnInitialized(name != "fails to start", "")).Wait();
        }
    }

    public AdBannerAgent InitBanner(IMediationInfo info) => new Agent(name);

    public AdAgent InitInterstitial(IMediationInfo info) => new Agent(name);

    public AdAgent InitRewarded(IMediationInfo info) => new Agent(name);

    internal sealed class Agent(string name) : AdBannerAgent
    {
        public int Requests { get; private set; }

        public bool OnScreen { get; private set; }

        public override string GetMediationInfo() => name;

        public override void HideAd() => OnScreen = false;

        protected override string? RequestAd()
        {
            // Counted first, so a request that throws counts too. Names outside the list below get
            // no answer here, and "cannot show" reports ready and fails only in ShowAd.
            Requests++;
            if (name is "good" or "no fill" or "cannot show")
            {
                Task.Run(() => OnAdReadyChanged(name != "no fill", "No fill")).Wait();
            }

            return name == "throws" ? throw new InvalidOperationException(name) : null;
        }

        protected override void ShowAd() => OnScreen = name != "cannot show" ? true : throw new InvalidOperationException(name);
    }
}
