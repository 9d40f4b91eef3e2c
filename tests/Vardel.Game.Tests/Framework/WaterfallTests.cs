/*
 * Drives the ad manager through scripted networks and checks which layer delivers, which one is
 * shown and what the player is told. A test builds a list of layers, lets engine time run with
 * Wait or Step, then asks AdsManager for an ad and plays the network's part by calling the OnAd...
 * methods of an agent. AgentOf takes an ad type and the position of the layer in the built list.
 * Remote settings come from one fake that the engine receives at construction, and Dispose ends
 * that engine after the test.
 */
using KYV;
using KYV.ADS;
using KYV.ADS.Core;
using KYV.ADS.Mediation;
using static Vardel.Tests.ScriptedNetwork;

namespace Vardel.Tests;

public sealed class WaterfallTests : IDisposable
{
    /// <summary>
    /// The engine is given this same instance, so a test can change remote values after start-up as
    /// well as before it.
    /// </summary>
    private readonly FakeRemoteSettings remote = [];
    private readonly TestEngine run;

    public WaterfallTests() =>
        run = new TestEngine(setup => setup with { Services = new Services().With<IRemoteSettings>(remote) });

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A null error stands for a network that falls through quietly; the other cases name the text
    /// that a logged error must contain.
    /// </summary>
    [Theory]
    [InlineData("no fill", null)]
    [InlineData("manual", null)]
    [InlineData("throws", "throws")]
    [InlineData("fails to start", "failed")]
    [InlineData("never starts", "canceld by time out")]
    public void A_network_that_does_not_deliver_falls_through_to_the_next_level(string network, string? error)
    {
        Build(Layer(network, level: 1), Layer("good"));

        // Long enough for the cases that never answer to run out of time: the next test finds such
        // a request already timed out after 12 seconds.
        run.Wait(15);

        foreach (var type in (AdType[])[AdType.Small, AdType.Interstitial, AdType.Rewarded])
        {
            Assert.True(AdsManager.Show(type));
            Assert.Equal("good", AdsManager.GetInfoLastActiveAd(type));
        }

        // With a null error, a logged line would have to contain a sentence that no network
        // reports, so one logged error fails the case.
        Assert.All(run.Log.TakeErrors(), logged => Assert.Contains(error ?? "no error is expected", logged));
    }

    [Fact]
    public void A_slow_answer_still_counts_and_takes_its_place_back()
    {
        Build(Layer("manual", level: 1), Layer("good"));
        run.Wait(12);
        var slow = AgentOf(AdType.Interstitial, 0);
        Assert.Equal((AdStatus.Timeout, "Request timeout"), (slow.Status, slow.GetError()));

        // The answer arrives after the layer was given up as timed out. It must still count, and
        // the layer must win over the good one, which has been ready for long.
        slow.OnAdLoaded();
        run.Step();
        AdsManager.Show(AdType.Interstitial);

        Assert.True(slow.OnScreen);
        Assert.Equal(11, slow.GetLastResponseTime());
    }

    [Fact]
    public void Two_layers_request_at_once_unless_they_share_a_networks_single_slot()
    {
        // Layers a and b use the same network in SingleRequest mode, so b cannot start while a
        // waits for its answer. Layer c has no such limit and takes the second of the two parallel
        // requests.
        Build(
            Layer("manual", label: "a") with { LoadMode = LoadingNetMode.SingleRequest },
            Layer("manual", label: "b") with { LoadMode = LoadingNetMode.SingleRequest },
            Layer("manual", label: "c"),
            Layer("manual", label: "d"));

        run.Wait(1);

        // Layer b was tried and turned away, so it has a row with a status and an error. Layer d
        // was not reached, as a and c hold both requests, and its row is null.
        Assert.Equal(
            [AdStatus.Loading, AdStatus.FirstStart, AdStatus.Loading, null],
            AdsManager.GetAdStatus(AdType.Interstitial).Select(row => row?.Status));
        Assert.Equal("Another is already processed", AgentOf(AdType.Interstitial, 1).GetError());
    }

    [Fact]
    public void Retries_go_on_after_a_level_was_dropped_and_stop_while_the_kind_is_off()
    {
        // The agent under test belongs to the second layer, b, which stands on another level than
        // a.
        Build(Layer("no fill", 1, "a"), Layer("no fill", 0, "b"));
        run.Wait(60);
        var agent = AgentOf(AdType.Interstitial, 1);
        Assert.Equal(3, agent.Requests);

        // The value is changed first and the update raised after it, since the manager is running
        // and hears of new values through that event.
        remote["use_ad_interstitial"] = false;
        remote.Updated.Raise();
        // A failure that comes in while interstitials are off must not set off another retry, so
        // the count has to stay at 3 for the whole minute.
        agent.OnAdFailedToLoad("late", 0);
        run.Wait(60);
        Assert.Equal(3, agent.Requests);

        remote.Clear();
        remote.Updated.Raise();
        run.Wait(60);
        // More than 4 means at least two further requests, so the retries go on in a row and are
        // not a single attempt on being switched on.
        Assert.True(agent.Requests > 4);
    }

    [Fact]
    public void Blacklisted_ignored_and_broken_layers_are_passed_over()
    {
        // The list has an empty entry, a wildcard and a space after a comma. A layer is matched as
        // network_label, so good_ban* hits good_banned and leaves good_last alone.
        remote["blacklist_ads"] = ",good_ban*, other";
        Build(
            Layer("cannot show"), Layer("good", label: "ignored"), Layer("good", label: "banned"), Layer("good", label: "last"));
        AdsSettings.ForcePrepareAllNetworksMode = true;
        run.Wait(5);
        // The label alone does nothing; this call is what makes the second layer ignored.
        AgentOf(AdType.Interstitial, 1).ToggleIgnoreMode();

        Assert.True(AdsManager.Show(AdType.Interstitial));

        // In layer order: the first failed to show, the second was skipped, the third was never
        // initialised because of the blacklist, and the last one was shown. Only the first leaves
        // an error in the log.
        Assert.Equal(
            [AdStatus.Error, AdStatus.Skiped, AdStatus.InitFailed, AdStatus.Idle],
            AdsManager.GetAdStatus(AdType.Interstitial).Select(row => row!.Status));
        Assert.Equal("good_last", AdsManager.GetInfoLastActiveAd(AdType.Interstitial));
        Assert.Single(run.Log.TakeErrors());
    }

    [Fact]
    public void The_interval_holds_back_a_plain_request_and_a_refusal_still_ends_in_the_closed_event()
    {
        var closed = 0;
        AdsManager.OnInterstitialClosed.Add(() => closed++);
        Build(Layer("good"));
        // The interval is 30 seconds and also runs from the start, so the first plain request is
        // made just after it has passed.
        run.Wait(31);
        Assert.True(AdsManager.ShowInterstitial());
        AgentOf(AdType.Interstitial, 0).OnAdClosed();
        run.Wait(5);

        Assert.False(AdsManager.ShowInterstitial());
        run.Step();

        // One event comes from the ad that closed and one from the refused request, which lets a
        // caller that waits for the closing go on either way. The refusal's event is delivered by
        // the Step above.
        Assert.Equal(2, closed);
        // Five of the 30 seconds have gone since the ad closed. Show by type still succeeds below,
        // as it does not heed the interval.
        Assert.Equal(25, AdsManager.GetInterDelayLeft(), 0.2f);
        Assert.True(AdsManager.Show(AdType.Interstitial));
    }

    /// <summary>
    /// The reports are sent in the written order. A reward may follow the close, so a close without
    /// a reward cannot be judged lost at once, and doubled reports must not be paid twice.
    /// </summary>
    [Theory]
    [InlineData("reward close", "earned")]
    [InlineData("close reward", "earned")]
    [InlineData("reward reward close close", "earned")]
    [InlineData("close", "lost")]
    [InlineData("fail close", "lost")]
    public void A_rewarded_ad_reports_exactly_one_outcome(string reports, string outcome)
    {
        List<string> heard = [];
        Build(Layer("good"));
        run.Wait(1);
        var agent = AgentOf(AdType.Rewarded, 0);
        AdsManager.TryShowRewardedVideoAd(() => heard.Add("earned"), () => heard.Add("lost"), successOnDisabled: false);

        foreach (var report in reports.Split(' '))
        {
            switch (report)
            {
                case "reward": agent.OnAdCompleted(); break;
                case "close": agent.OnAdClosed(); break;
                default: agent.OnAdFailedToLoad("broken"); break;
            }
        }

        // The outcome is heard only after engine time has passed, which leaves room for a reward
        // that comes behind its close.
        run.Wait(1);
        Assert.Equal([outcome], heard);
        Assert.False(AdsManager.IsDisplayedRewardedVideo());
    }

    [Theory]
    [InlineData(AdType.Rewarded)]
    [InlineData(AdType.Interstitial)]
    public void A_layers_reports_that_come_after_its_ad_closed_neither_pay_nor_end_the_next_ad_of_another_layer(AdType type)
    {
        List<string> heard = [];
        Build(Layer("good"), Layer("good"));
        // With rewarded ads off, the same request is served by an interstitial, so both kinds go
        // through one scenario.
        if (type == AdType.Interstitial)
        {
            AdsManager.DisableAdTypes(AdTypeFlags.Rewarded);
        }

        run.Wait(1);
        var (first, second) = (AgentOf(type, 0), AgentOf(type, 1));
        void Ask(string ad) =>
            Assert.True(AdsManager.ShowRewardedElseInterAd(() => heard.Add(ad + " earned"), () => heard.Add(ad + " lost"), false));
        Ask("first");
        // Both layers are equally good, so the test looks at which one is on screen instead of
        // assuming an order.
        var (stale, next) = first.OnScreen ? (first, second) : (second, first);
        stale.OnAdFailedToLoad("broken");
        run.Wait(1);

        // The layer that failed has nothing new yet, so the next ad comes from the other one.
        Ask("second");
        Assert.True(next.OnScreen);
        // These reports belong to the first ad, already settled as lost. Taken for the second,
        // they would pay its reward and close it while it is still on screen.
        stale.OnAdCompleted();
        stale.OnAdClosed();
        run.Wait(1);
        Assert.Equal(["first lost"], heard);
        Assert.True(AdsManager.IsDisplayedRewardedVideo() || AdsManager.IsDisplayedInterstitial());

        next.OnAdCompleted();
        next.OnAdClosed();
        run.Wait(1);
        Assert.Equal(["first lost", "second earned"], heard);
    }

    [Fact]
    public void Without_a_rewarded_ad_an_interstitial_earns_the_reward_and_without_either_it_is_lost()
    {
        List<string> heard = [];
        bool Ask() => AdsManager.ShowRewardedElseInterAd(
            () => heard.Add("earned"), () => heard.Add("lost"), successOnDisabled: true);
        // Nothing is built yet, so the request returns false and still calls the lost handler, the
        // first entry in the expected list.
        Assert.False(Ask());

        Build(Layer("good"));
        AdsManager.DisableAdTypes(AdTypeFlags.Rewarded);
        run.Wait(1);
        Assert.True(Ask());
        AgentOf(AdType.Interstitial, 0).OnAdClosed();
        run.Wait(1);

        // With both kinds switched off, successOnDisabled decides: the request returns true and
        // the reward is given without an ad.
        AdsManager.DisableAdTypes(AdTypeFlags.Everything);
        Assert.True(Ask());
        run.Step();

        Assert.Equal(["lost", "earned", "earned"], heard);
        run.Kill();
        Assert.False(AdsManager.IsAdsEnabled());
    }

    /// <summary>
    /// A failure settles the outcome as lost, and a close that follows it must not turn it into a
    /// reward.
    /// </summary>
    [Theory]
    [InlineData("close", "earned")]
    [InlineData("fail", "lost")]
    [InlineData("fail close", "lost")]
    public void A_fallback_interstitial_earns_the_reward_only_when_it_was_on_screen_until_closed(string reports, string outcome)
    {
        List<string> heard = [];
        Build(Layer("good"));
        AdsManager.DisableAdTypes(AdTypeFlags.Rewarded);
        run.Wait(1);
        var agent = AgentOf(AdType.Interstitial, 0);

        Assert.True(AdsManager.ShowRewardedElseInterAd(
            () => heard.Add("earned"), () => heard.Add("lost"), successOnDisabled: false));
        foreach (var report in reports.Split(' '))
        {
            if (report == "close")
            {
                agent.OnAdClosed();
            }
            else
            {
                agent.OnAdFailedToLoad("broken");
            }
        }

        run.Wait(1);
        Assert.Equal([outcome], heard);
        Assert.False(AdsManager.IsDisplayedInterstitial());
    }

    [Fact]
    public void A_better_banner_waits_five_seconds_even_across_a_new_order_and_gives_way_to_an_interstitial()
    {
        MediationInfo[] layers = [Layer("manual"), Layer("good")];
        Build(layers);
        run.Wait(1);
        var (better, first) = (AgentOf(AdType.Small, 0), AgentOf(AdType.Small, 1));
        AdsManager.ShowSmallBanner(AdPosition.Undefined);
        better.OnAdLoaded();
        // The better banner loaded at second 0. Building the same layers again at second 2 must
        // keep both the agents and the count: at second 4 the old banner still shows, at 5.2 the
        // better one does. A count begun anew would stand at only 3.2 by then.
        run.Wait(2);

        Build(layers);
        run.Wait(2);
        Assert.True(first.OnScreen && !better.OnScreen);
        run.Wait(1.2f);
        Assert.True(better.OnScreen && !first.OnScreen);

        AdsManager.Show(AdType.Interstitial);
        Assert.False(better.OnScreen);
        AgentOf(AdType.Interstitial, 1).OnAdClosed();
        run.Step(2);
        Assert.True(better.OnScreen);

        // The manual layer has reported no new ad since its first one, so after the refresh the
        // good layer shows. The adaptive size was asked for, and the placement holds the standard
        // 320x50.
        AdsManager.RefreshSmallBanner(AdPosition.Top_Left, AdSize.Adaptive_banner);
        run.Step();
        Assert.True(first.OnScreen && !better.OnScreen);
        Assert.Equal((AdPosition.Top_Left, AdSize.Standard_banner_320x50), first.Placement);
    }

    [Fact]
    public void Remote_values_overrule_and_lock_the_local_intervals()
    {
        // Zero is a real remote value and not a missing one: it beats the local 45. The banner
        // delay gets no remote value here, and the 5 written to it reads back as 10.
        remote["delay_ad_intertitial"] = 0;

        AdsSettings.SetInterstitialInterval(45);
        AdsSettings.BannerRefreshDelay = 5;

        Assert.Equal((0f, 10), (AdsSettings.GetInterstitialInterval(), AdsSettings.BannerRefreshDelay));
    }
}
