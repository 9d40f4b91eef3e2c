/*
 * Drives the ad framework on the Android platform against LocalAndroid, which records calls and
 * returns prepared answers. A test changes settings or asks for an ad, then plays the library's
 * part by reporting through the proxy that the framework handed over. Those reports arrive on
 * another thread and take effect only when the engine steps, so a step stands between a report and
 * the check of its outcome. What the framework sent to the library is read from the recorded
 * calls.
 */
using KYV;
using KYV.ADS;
using KYV.ADS.Android;
using KYV.ADS.Core;

namespace Vardel.Tests;

public sealed class AndroidAdsTests : IDisposable
{
    private readonly LocalAndroid android = new();
    private readonly TestEngine run;

    public AndroidAdsTests()
    {
        // The engine with its platform and bridge comes first, so that the initialization below
        // already finds Android in place.
        run = new TestEngine(
            setup => setup with { Platform = Platform.Android, Services = new Services().With<IAndroidBridge>(android) });
        AdsManager.ForceInitialize();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_library_gets_its_settings_before_it_starts_and_every_change_after()
    {
        run.Wait(2.1f);
        AdsSettings.SetConsent(true);
        AdsSettings.SetBannerRefreshDelay(30);
        AdsSettings.SetBannerRefreshDelay(40000);
        AdsManager.RefreshSmallBanner(AdPosition.Top_Left, default);
        AdsManager.RefreshSmallBanner(AdPosition.Undefined, AdSize.Adaptive_banner);

        // Repeating the delay of 30 leaves no call, as that value was already sent at the start,
        // while 40000 arrives capped at 32767. A position with a default size sends only the
        // position, and an undefined position with a size sends only the size. LocalAndroid notes
        // value-type arguments alone, so strings and proxies do not appear here.
        Assert.Equal(
            [
                "setAnalyticsCollectionEnabled True", "setLoadingMode 2", "setNativeDebug False", "setTaggedForChildren True",
                "setRefreshBannerDelay 30", "new", "refreshBannerView 3 320 50", "setConsent False", "setConsent True",
                "setRefreshBannerDelay 32767", "setBannerPositionId 1", "refreshBannerView 9 -1 -1",
            ],
            android.Calls);
    }

    [Fact]
    public void Reports_from_the_librarys_thread_take_effect_in_the_next_frame()
    {
        List<string> heard = [];
        AdsManager.TryShowRewardedVideoAd(() => heard.Add("earned"), () => heard.Add("lost"), successOnDisabled: false);
        android.Report<AdCallback>(callback => callback.OnComplete());
        android.Report<AdCallback>(callback => callback.OnClosed());
        // Report joins its thread, so both callbacks have returned by now; the list is still empty
        // because their effect waits for the next step.
        Assert.Empty(heard);
        run.Step();
        Assert.Equal(["earned"], heard);

        Assert.True(AdsManager.Show(AdType.Interstitial));
        android.Report<AdCallback>(callback => callback.OnShowFailed("nothing loaded"));
        run.Step();
        // The failure must clear the displayed state too, or the interstitial would still pass for
        // one on screen.
        Assert.False(AdsManager.IsDisplayedInterstitial());
        Assert.Contains("Interstitial show failed: nothing loaded", Assert.Single(run.Log.TakeErrors()));
    }

    [Fact]
    public void An_interstitial_that_failed_to_show_earns_no_reward_that_waited_on_it()
    {
        List<string> heard = [];
        Assert.True(AdsManager.Show(AdType.Interstitial));
        // The interstitial is already up, so this request hangs its outcome on that ad, and the
        // failure below settles it as lost.
        AdsManager.ShowRewardedElseInterAd(() => heard.Add("earned"), () => heard.Add("lost"), successOnDisabled: false);

        android.Report<AdCallback>(callback => callback.OnShowFailed("nothing loaded"));
        run.Step();

        Assert.Equal(["lost"], heard);
        Assert.Single(run.Log.TakeErrors());
    }

    [Fact]
    public void A_rewarded_ads_report_that_comes_after_its_close_pays_neither_it_nor_the_next_one()
    {
        List<string> heard = [];
        AdsManager.TryShowRewardedVideoAd(() => heard.Add("first earned"), () => heard.Add("first lost"), successOnDisabled: false);
        // Kept now because Held returns only the latest proxy, which the second video replaces.
        var first = android.Held<AdCallback>();
        android.Report<AdCallback>(callback => callback.OnClosed());
        run.Step();

        AdsManager.TryShowRewardedVideoAd(() => heard.Add("second earned"), () => heard.Add("second lost"), successOnDisabled: false);
        // The late completion must not turn the first loss into a reward, and the late close must
        // not end the second video.
        LocalAndroid.Report(first, callback => callback.OnComplete());
        LocalAndroid.Report(first, callback => callback.OnClosed());
        run.Step();
        Assert.Equal(["first lost"], heard);
        Assert.True(AdsManager.IsDisplayedRewardedVideo());

        android.Report<AdCallback>(callback => callback.OnClosed());
        run.Step();
        Assert.Equal(["first lost", "second lost"], heard);
    }

    [Fact]
    public void Status_rows_are_read_from_the_library_and_a_bad_one_is_only_logged()
    {
        const string Row = """{ "type": 1, "name": "Net", "state": 3, "ready": 1, "extra": 0 }""";
        List<IAdStatus> heard = [];
        // The listener below reports the same row, so the status that was heard and the one
        // fetched later can be compared as equal.
        android.Answers["getMediationStatus"] = $$"""{ "infos": [{{Row}}] }""";
        AdsManager.OnStatusChanged += heard.Add;

        android.Report<AdStatusListener>(listener => listener.OnAdStatusChanged(Row));
        // The text breaks off after its first brace, so it must cost one logged error and raise no
        // status change.
        android.Report<AdStatusListener>(listener => listener.OnAdStatusChanged("{"));
        run.Step();
        Assert.Single(heard).ToggleIgnoreMode();
        // Taking away the only handler also makes the framework remove its listener from the
        // library, which is the last call checked below.
        AdsManager.OnStatusChanged -= heard.Add;

        Assert.Equal(heard, AdsManager.GetAdStatus(AdType.Interstitial));
        // State 3 is read as Error and ready 1 as true; the two are independent, so a status in
        // error can still be ready.
        Assert.Equal((AdStatus.Error, true), (heard[0].Status, heard[0].IsReady()));
        Assert.Empty(AdsManager.GetAdOrder(AdType.Interstitial));
        Assert.Equal(["addStatusChangedListener", "toggleIgnoreModeFor 1", "removeStatusChangedListener"], android.Calls[^3..]);
        Assert.Single(run.Log.TakeErrors());
    }

    [Fact]
    public void The_banner_follows_the_fade_and_an_override_lasts_one_scene()
    {
        AdsManager.SmallBannerLifecycle.OverrideSettings(false, AdPosition.Undefined, default);
        ServiceFade.FadeScreen(0, 0, null);
        Assert.False(AdsManager.GetBannerVisible());

        // The first fade has used up the override, so the same fade now brings the banner back.
        ServiceFade.FadeScreen(0, 0, null);
        Assert.Equal("show 0", android.Calls[^1]);

        ServiceFade.SceneTransition(open: false, null, 1);
        Assert.Equal("hideBanner", android.Calls[^1]);
    }

    /// <summary>
    /// LocalAndroid gives 23 as the system version. In the first row the bare 23 matches although
    /// "&lt;21" does not, and in the second 23 is above 22. The last row blocks nothing: both
    /// comparisons are strict, and blank or unreadable entries are passed over.
    /// </summary>
    [Theory]
    [InlineData("<21, 23", true)]
    [InlineData(">22", true)]
    [InlineData("<23,>23,,x,<", false)]
    public void A_layer_is_blocked_on_the_system_versions_it_names(string versions, bool blocked) =>
        Assert.Equal(blocked, new KYV.ADS.Mediation.MediationInfo { BlacklistOs = versions }.IsBlocked());

    [Fact]
    public void An_installed_sink_hears_of_show_requests_only_while_the_remote_switch_is_on()
    {
        List<string> heard = [];
        AnalyticsManager.OnLogEvent = (name, fields) => heard.Add($"{name} {AnalyticsManager.ConvertFieldsToString(fields)}");
        // This request comes before the switch is set, so it is missing from the expected list,
        // which holds only the later one.
        AdsManager.ShowInterstitial();
        run.Engine.Setup.Services.With<IRemoteSettings>(new FakeRemoteSettings { ["analytics_ad_allowed"] = true });
        Scenes.Register(new SceneDefinition(0, "Map", () => { }));
        Scenes.Load(0);
        run.Wait(2);

        AdsManager.ShowInterstitial();
        // A name of 41 characters is refused: it leaves the one error taken below and does not
        // reach the sink.
        AnalyticsManager.Log(new string('x', 41));

        Assert.Equal(
            ["StartApplication ", "LogScreen message:Map", "KYV_AdShows lastTime:2;valid:False;ad:Interstitial;lastNet:"], heard);
        Assert.Single(run.Log.TakeErrors());
    }
}
