/*
 * Plays the poster ads that the game shows before a scene change or in return for a reward.
 * OnTheMap brings a game to the start of a cycle on the map with ads left for the test to close;
 * the test then loads a scene or asks for a rewarded poster. Rewarded outcomes gather in a list
 * that is compared whole, so a second payment fails as surely as a missing one. Tests that change
 * settings write the local settings file before OnTheMap, because the ads start only after the
 * consent given on that way.
 */
using KYV;
using KYV.ADS;

namespace Vardel.Tests;

public sealed class PosterTests
{
    [Theory]
    [InlineData(Platform.Linux, "button")]
    [InlineData(Platform.Windows, "Escape")]
    [InlineData(Platform.MacOS, "Enter")]
    [InlineData(Platform.Linux, "anywhere")]
    public void A_poster_holds_the_next_scene_until_the_player_closes_it(Platform platform, string how)
    {
        using var game = OnTheMap(new TestGame(new TestGameOptions { Adjust = setup => setup with { Platform = platform } }));

        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        // The loading scene is still active after ten seconds, so the poster does not close by
        // itself.
        game.Wait(10);
        Assert.True(game.Sees("Реклама") && AdsSettings.GetConsent());
        Assert.Equal(ScenesEnum.LoadingScene, ProjectConstants.ActiveScene);

        // Any word other than "button" and "anywhere" is parsed as a Key, so a new row must use
        // the exact name of a member.
        _ = how switch
        {
            "button" => game.Press("Close ad"),
            "anywhere" => game.Click(new(20, 20)),
            _ => game.Key(Enum.Parse<Key>(how)),
        };

        game.WaitForScene(ScenesEnum.Map);
        Assert.False(game.IsVisible("Poster"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(365)]
    [InlineData(-365)]
    public void After_a_poster_the_next_is_not_due_for_some_minutes_however_the_clock_is_set(int days)
    {
        using var game = OnTheMap(new TestGame());
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        game.Wait(1).Press("Close ad").WaitForScene(ScenesEnum.Map);

        // The clock jumps a year either way, yet only elapsed time counts: after 300 seconds no
        // poster is due, and one must be within 90 more.
        game.SetClock(TimeSpan.FromDays(days)).Wait(300);
        Assert.False(AdsManager.IsInterstitialReady());

        game.WaitUntil(AdsManager.IsInterstitialReady, 90);
    }

    [Fact]
    public void No_poster_shows_out_of_the_boot_or_on_the_way_to_and_from_the_creation_screen()
    {
        using var game = OnTheMap(new TestGame());

        LoadingScreenManager.LoadScene(ScenesEnum.Customization);
        game.WaitForScene(ScenesEnum.Customization);
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        game.WaitForScene(ScenesEnum.Map);

        // A poster was ready all along, so the empty record below shows that the route kept it
        // back and not a lack of ads.
        Assert.True(AdsManager.IsInterstitialReady());
        Assert.Empty(AdsManager.GetInfoLastActiveAd(AdType.Interstitial));
    }

    [Fact]
    public void Nothing_starts_before_the_consent_and_a_setting_switches_posters_off()
    {
        using var game = new TestGame().Wait(3);
        Assert.Empty(AdsManager.GetAdOrder(AdType.Interstitial));

        File.WriteAllText(Path.Combine(game.Folder, LocalSettingsFile.FileName), """{ "use_ad_interstitial": false }""");
        OnTheMap(game);
        LoadingScreenManager.LoadScene(ScenesEnum.Map);

        Assert.False(game.Wait(1).IsVisible("Poster"));
    }

    [Theory]
    [InlineData(1, "lost")]
    [InlineData(6, "earned")]
    public void A_rewarded_poster_pays_only_when_watched_to_its_end(float seconds, string outcome)
    {
        using var game = OnTheMap(new TestGame());
        List<string> heard = [];

        AdsController.Required.ShowRewarded(() => heard.Add("earned"), () => heard.Add("lost"));
        // The wait after the close gives a second outcome time to appear, which would break the
        // comparison below.
        game.Wait(seconds).Press("Close ad").Wait(6);

        Assert.Equal([outcome], heard);
    }

    [Fact]
    public void A_rewarded_poster_counts_no_time_while_the_window_is_minimised()
    {
        using var game = OnTheMap(new TestGame());
        List<string> heard = [];
        AdsController.Required.ShowRewarded(() => heard.Add("earned"), () => heard.Add("lost"));

        game.Wait(1);
        Application.PauseChanged.Raise(true);
        game.Wait(10);
        Application.PauseChanged.Raise(false);
        // Only 1 + 1 seconds were watched. Had the ten minimised ones counted, the total of 12
        // would have earned the reward.
        game.Wait(1).Press("Close ad").Wait(2);
        Assert.Equal(["lost"], heard);

        AdsController.Required.ShowRewarded(() => heard.Add("earned"), () => heard.Add("lost"));
        game.Wait(3);
        Application.PauseChanged.Raise(true);
        game.Wait(1);
        Application.PauseChanged.Raise(false);
        // Here 3 + 3.5 seconds are watched around the pause, which is enough, so a pause stops the
        // count without resetting it.
        game.Wait(3.5f).Press("Close ad").Wait(2);
        Assert.Equal(["lost", "earned"], heard);
    }

    /// <summary>
    /// One setting turns the whole kind off and the other blacklists ads by a name pattern; the
    /// player must see the same result.
    /// </summary>
    [Theory]
    [InlineData("""{ "use_ad_rewarded": false }""")]
    [InlineData("""{ "blacklist_ads": "House*" }""")]
    public void With_no_rewarded_ad_to_watch_the_offer_pays_nothing_and_says_so(string settings)
    {
        using var game = new TestGame().Wait(3);
        File.WriteAllText(Path.Combine(game.Folder, LocalSettingsFile.FileName), settings);
        OnTheMap(game).Wait(2);
        List<string> heard = [];

        AdsController.Required.ShowRewarded(() => heard.Add("earned"), () => heard.Add("lost"));
        game.Wait(1);

        Assert.Equal(["lost"], heard);
        Assert.False(game.IsVisible("Poster"));
        Assert.True(game.Sees("Рекламы сейчас нет"));
    }

    private static TestGame OnTheMap(TestGame game)
    {
        // Set before the game moves on, so that the driver does not close a poster that the test
        // wants to find open.
        game.ClosesAds = false;
        return game.WithHero().WaitForScene(ScenesEnum.Map).WaitForCycleStart();
    }
}
