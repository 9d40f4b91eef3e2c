/*
 * Plays the in-game phone through a TestGame as a player would, with keys and button presses, and
 * checks what is then visible. The game is put on the map before a test body runs and is disposed
 * after it. News and notifications are raised through Phone_Master, so they reach the phone by its
 * events while the assertions look at the screen. Two tests carry state further: one across a
 * scene reload, one across a kill of the game.
 */
namespace Vardel.Tests;

public sealed class PhoneTests : IDisposable
{
    private readonly TestGame game = new TestGame().OnMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tab_takes_the_phone_out_on_its_list_and_escape_walks_back_until_it_is_put_away()
    {
        // The phone is put away from inside Chat so that the next Tab shows whether it reopens on
        // the application list or on the app last used.
        game.Key(Key.Tab).Press("App Chat").Settle().Key(Key.Tab).Settle();
        Assert.False(game.IsVisible("Handset"));

        Assert.True(game.Key(Key.Tab).IsVisible("Applications"));
        Assert.False(game.IsEnabled("Phone back"));

        game.Press("App Shop").Press("Category money").Key(Key.Escape);
        Assert.True(game.IsVisible("Shop categories"));
        Assert.True(game.Key(Key.Escape).IsVisible("Applications"));
        Assert.False(game.Key(Key.Escape).IsVisible("Handset"));
    }

    [Fact]
    public void Badges_light_only_while_the_phone_is_away_and_the_last_one_cleared_clears_the_button()
    {
        // News that arrives while its own app is open counts as seen, so putting the phone away
        // must leave the button dark.
        game.OpenApp(PhoneApps.News);
        Phone_Master.Required.CallEventAddNews(NewsIds.PrepareStarted);
        Assert.False(game.PutPhoneAway().IsVisible("Badge Phone"));

        Phone_Master.Required.CallEventAddNews(NewsIds.PrepareCompleted);
        Phone_Master.Required.CallEventShowNotification(PhoneApps.TicketOffice);
        Assert.True(game.Press("Phone").IsVisible("Badge News"));
        Assert.True(game.OpenApp(PhoneApps.News).PutPhoneAway().IsVisible("Badge Phone"));
        Assert.False(game.OpenApp(PhoneApps.TicketOffice).PutPhoneAway().IsVisible("Badge Phone"));
    }

    // What happened in one scene is still new in the next, until the player opens its app.
    [Fact]
    public void A_badge_lit_in_one_scene_stays_lit_in_the_next_until_its_app_is_opened()
    {
        Phone_Master.Required.CallEventAddNews(NewsIds.PrepareStarted);
        Phone_Master.Required.CallEventShowNotification(PhoneApps.TicketOffice);
        Assert.True(ReloadMap().IsVisible("Badge Phone"));
        Assert.True(game.Press("Phone").IsVisible("Badge News") && game.IsVisible("Badge TicketOffice"));

        game.OpenApp(PhoneApps.News).PutPhoneAway();
        ReloadMap().Press("Phone");
        Assert.False(game.IsVisible("Badge News"));
        Assert.True(game.IsVisible("Badge TicketOffice"));

        TestGame ReloadMap()
        {
            // Map is the active scene before and after the reload, so the wait for LoadingScene
            // shows that the reload has begun before the wait for Map.
            LoadingScreenManager.LoadScene(ScenesEnum.Map);
            return game.WaitUntil(() => ProjectConstants.ActiveScene == ScenesEnum.LoadingScene)
                .WaitForScene(ScenesEnum.Map).Settle();
        }
    }

    [Fact]
    public void News_survive_a_crash_newest_first_with_one_that_lost_its_template_last()
    {
        Phone_Master.Required.CallEventAddNews(NewsIds.AwayMatch, "Мамонт {1}");
        // This id has no template. It is added second of three, yet must be listed last, so the
        // order is not by time alone.
        Phone_Master.Required.CallEventAddNews("gone");
        Phone_Master.Required.CallEventAddNews(NewsIds.PrepareCompleted);

        game.Kill().WaitForScene(ScenesEnum.Map).OpenApp(PhoneApps.News);

        var rows = game.InSight<NewsItemUI>().Reverse().ToList();
        Assert.True(game.Find<Label>("Сектор к матчу готов").IsWithin(rows[0]));
        Assert.True(game.InSight<Label>().Single(label => label.ShownText.Contains("Мамонт {1}")).IsWithin(rows[1]));
        Assert.True(game.Find<Label>("Заметка снята с номера").IsWithin(rows[^1]));
    }
}
