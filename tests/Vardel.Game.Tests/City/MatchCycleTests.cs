/*
 * Takes the hero through the match cycle: a rival is announced, the hero prepares in the pub or by
 * train to another city, buys a ticket and goes to the stadium, and after the last phase a new
 * cycle starts. Tests either save a phase and restart into it or play up to it with InPhase, then
 * check the phase, the rival, the money and the screens. Several lose the hero's identity first
 * and make him anew through MakeHeroAnew, to see what of the running cycle survives and what must
 * fit the new club.
 */
using static Vardel.CoreLoopPhaseEnum;

namespace Vardel.Tests;

/// <summary>The match cycle, from its announcement to the ticket and round again.</summary>
public sealed class MatchCycleTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hero_whom_the_server_does_not_know_keeps_his_money_and_gets_back_to_his_match()
    {
        game.SavePhase(Match);
        Wallet.Money.Value = 5000;
        File.Delete(Path.Combine(game.Folder, DeviceId.FileName));
        // The backup goes too, or the identity could be restored from it and the server would know
        // the hero.
        File.Delete(Path.Combine(game.Folder, DeviceId.FileName + ".bak"));

        game.Restart().WaitForServer(() => game.Sees("Ключ игрока потерян")).Press("Новый ник");
        game.WaitForScene(ScenesEnum.Customization).CreateHero("Новичок").WaitForScene(ScenesEnum.Tutorial);
        ExitPoint.LoadMap();

        // The map was asked for, but the saved match phase leads to the stadium instead.
        game.WaitForScene(ScenesEnum.Stadium);
        Assert.Equal(5000, Wallet.Money.Value);
    }

    /// <summary>
    /// In both cases the drawn rival cannot stay: the hero joins either that very club or one that
    /// lists it among its exceptions.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_made_anew_after_his_identity_was_lost_plays_his_new_clubs_fixture(bool isRivalsFriend)
    {
        game.SavePhase(UsualLife);
        var drawn = CoreLoopSettings.LoadActive().RivalClub;
        var club = isRivalsFriend ? ClubsConfig.Find().Clubs.First(other => other.ExceptionClubs.Contains(drawn.Id)) : drawn;

        MakeHeroAnewOnMap(club.Id);

        var cycle = game.Cycle;
        Assert.Equal((UsualLife, 1), (cycle.ActivePhase, cycle.ActiveCycle));
        Assert.NotEqual(club.Id, cycle.RivalClub.Id);
        Assert.DoesNotContain(cycle.RivalClub.Id, club.ExceptionClubs);
        // The history holds the new rival alone, so the fixture that was dropped does not count as
        // one played.
        Assert.Equal([cycle.RivalClub.Id], cycle.CyclesHistory.Select(entry => entry.ClubId));
        Assert.Equal(cycle.GameCityId == club.CityId, cycle.IsHomeCityGame);
        Assert.Equal(club.CityId, MapManager_Master.Required.ActiveCityId);
        // A home game is prepared for in the pub and an away game begins at the station, so the
        // hint has to point there.
        var wayToMatch = game.Find<Landmark>(cycle.IsHomeCityGame ? "Pub" : "Station").Get<MapPoint_Master>();
        Assert.Equal(wayToMatch.Position, game.WaitUntil(() => game.IsVisible("Hint")).Find<MapHelperPoint>("Hint").Position);
    }

    /// <summary>
    /// Only the hero's own club leaves the fixture as it was. The club far away could meet the
    /// drawn rival, but its city is another, so the match is announced anew all the same.
    /// </summary>
    [Theory]
    [InlineData("own club", false)]
    [InlineData("rival", true)]
    [InlineData("rival's friend", true)]
    [InlineData("club far away", true)]
    public void The_news_of_a_hero_made_anew_keep_the_old_announcement_and_bring_his_new_clubs_one(string pick, bool changes)
    {
        game.InPhase(None).WaitForCycleStart();
        var (own, drawn) = (PlayerInfo.Find().Club, game.Cycle.RivalClub);
        var club = pick switch
        {
            "own club" => own,
            "rival" => drawn,
            "rival's friend" => ClubsConfig.Find().Clubs.First(other => other.ExceptionClubs.Contains(drawn.Id)),
            _ => ClubsConfig.Find().Clubs.First(other => other.CityId != own.CityId && Fixtures.CanMeet(other, drawn)),
        };

        MakeHeroAnewOnMap(club.Id);

        var cycle = game.Cycle;
        Assert.Equal(changes, game.Settle().Press("Phone").IsVisible("Badge News"));
        // Reversed, the rows run from the newest to the oldest. When nothing changed there is one
        // row, and the first and the last checks below both read it.
        var rows = game.OpenApp(PhoneApps.News).InSight<NewsItemUI>().Reverse().ToList();
        Assert.Equal(changes ? 2 : 1, rows.Count);
        AssertAnnounces(rows[0], cycle.IsHomeCityGame, cycle.RivalClub);
        // The old announcement is of the first cycle, which is a home game.
        AssertAnnounces(rows[^1], atHome: true, drawn);

        void AssertAnnounces(NewsItemUI row, bool atHome, ClubConfig rival)
        {
            var texts = game.InSight<Label>().Where(label => label.IsWithin(row)).Select(label => label.ShownText).ToList();
            // The title must equal a whole label, while the rival's name may stand within a longer
            // text.
            Assert.Contains(NewsLibrary.Load().Find(atHome ? NewsIds.HomeMatch : NewsIds.AwayMatch)!.Title, texts);
            Assert.Contains(texts, text => text.Contains(rival.Title, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_match_that_a_hero_made_anew_changed_is_announced_at_the_stadium_after_a_quit_on_the_way()
    {
        game.SavePhase(Match);
        var drawn = CoreLoopSettings.LoadActive().RivalClub;

        // The hero quits in the tutorial, before he has reached the map, and resumes at the
        // stadium.
        MakeHeroAnew(drawn.Id).Restart().Resume();

        // The stadium has no phone to look at, so the feed is read as it will be opened after the match.
        var cycle = game.Cycle;
        var told = (cycle.IsHomeCityGame ? NewsIds.HomeMatch : NewsIds.AwayMatch, cycle.RivalClub.Title);
        Assert.NotEqual(drawn.Id, cycle.RivalClub.Id);
        Assert.Equal([told], News().Select(item => (item.Id, item.Parameters.Single())));
        // One more start must not announce the same match again.
        game.Restart().Resume().Step(3);
        Assert.Single(News());

        static List<NewsItem> News() => SaveManager.LoadData(Phone_News.SavePrefName).Get<List<NewsItem>>("newsIds", []);
    }

    [Fact]
    public void The_first_cycle_is_a_home_game_that_is_prepared_for_in_the_pub()
    {
        game.InPhase(None).WaitForCycleStart();

        Assert.True(game.Cycle is { ActiveCycle: 1, IsHomeCityGame: true });
        Assert.Equal(game.Find<Landmark>("Pub").Get<MapPoint_Master>().Position, game.Find<MapHelperPoint>("Hint").Position);
        // A home game needs no journey, so the station offers no train.
        Assert.False(game.Enter(Locations.Station).IsVisible("PhaseTrain"));

        game.BeginPrepare();
        // The place is left only if the button is gone, since the second half runs when the first
        // is false; the hint is then looked for on the map.
        Assert.False(game.IsVisible("PhaseGather") || game.Leave().IsVisible("Hint"));

        var rival = game.Cycle.RivalClub.Id;
        // Waiting past the delay of a cycle's start gives a second start time to show itself,
        // which would change the phase, the count or the rival.
        game.Kill().Resume().Wait(GameManager_CoreLoop.CycleStartDelaySeconds + 1);
        Assert.Equal((Prepare, 1, rival), (game.Cycle.ActivePhase, game.Cycle.ActiveCycle, game.Cycle.RivalClub.Id));
    }

    [Fact]
    public void The_train_to_an_away_game_is_paid_for_and_ends_in_a_city_with_a_hotel()
    {
        var fare = CoreLoopConfig.Find().FirstCycle.TrainTicketPrice;
        // One coin short of the fare, the train is refused and the phase stays as it was.
        game.InPhase(UsualLife, away: true, money: fare - 1).Enter(Locations.Station).Press("PhaseTrain").Press("Yes")
            .Press("Ok");
        Assert.Equal(UsualLife, game.Cycle.ActivePhase);

        game.EarnUpTo(fare);
        var money = Wallet.Money.Value;
        game.BeginPrepare().Restart().Resume();

        Assert.Equal((Prepare, money - fare), (game.Cycle.ActivePhase, Wallet.Money.Value));
        // The away city is known by its name, by a hotel and by the lack of the hero's home.
        Assert.True(
            game.Sees(MapSettings.Find().GetCityName(CitySaves.AwayCity)!) && game.IsVisible("Hotel") && !game.IsVisible("Home"));
    }

    [Fact]
    public void A_ticket_needs_the_prepare_points_the_money_and_a_scarf()
    {
        // The refusals are met in turn: first the points, then the money, then the scarf. Each
        // step supplies only what the last one asked for, so the next refusal can show.
        game.InPhase(Prepare, money: 0).Enter(Locations.Stadium).Press("PhaseTicket");
        Assert.True(game.Sees(TextLibrary.GetTerm("NotNowText")));

        game.Press("Ok");
        GameManager_Master.Required.CallEventIncreasePreparePoints(GameManager_Master.Required.MaxPreparePoints);
        Assert.True(game.Settle().Sees(TextLibrary.GetTerm("NeedBuyTicketsText")));
        Assert.True(game.Press("Ok").BuyTicket().Settle().Sees(TextLibrary.GetTerm("NoMoneyText")));

        game.Press("Ok").EarnUpTo(game.Cycle.PreparePhase.TicketPrice);
        PlayerInventory.Find().UnequipScarf();
        var money = Wallet.Money.Value;
        Assert.True(game.BuyTicket().Settle().Sees(TextLibrary.GetTerm("NeedScarfText")));
        // A refusal for the scarf comes before any payment.
        Assert.Equal((Prepare, money), (game.Cycle.ActivePhase, Wallet.Money.Value));
    }

    [Fact]
    public void A_bought_ticket_leads_to_the_stadium_with_time_running()
    {
        // The money is exactly the ticket's price, so 0 must be left.
        game.InPhase(Prepare, prepared: true, money: CoreLoopConfig.Find().FirstCycle.TicketPrice);

        game.BuyTicket().WaitForScene(ScenesEnum.Stadium);

        Assert.Equal((Match, 0, 1), (game.Cycle.ActivePhase, Wallet.Money.Value, Time.Scale));
        Assert.True(DailyTasksLibrary.Find().GetTask(DailyTaskIds.BuyTicket)!.IsReached);
    }

    [Fact]
    public void After_an_away_game_the_hero_comes_home_to_a_new_rival_and_a_greater_need()
    {
        game.InPhase(LastPhase, away: true, at: Locations.Hotel);
        var (rival, need) = (game.Cycle.RivalClub.Id, game.Cycle.PreparePhase.PreparePoints);
        GameManager_Master.Required.CallEventCoreLoopNextPhase();

        // The journey home comes before the new cycle: the hero already stands at his own station
        // while the last phase still holds, until the cycle starts.
        Assert.Equal(LastPhase, game.Cycle.ActivePhase);
        Assert.Equal(Locations.Station, MapManager_Master.Required.ActiveLocation);
        Assert.True(game.IsVisible("Home"));

        game.WaitForCycleStart().Restart().Resume();
        Assert.NotEqual(rival, game.Cycle.RivalClub.Id);
        Assert.True(game.Cycle.PreparePhase.PreparePoints > need);
        // The need stops growing after enough cycles, so the 100th and the 1000th ask the same.
        Assert.Equal(CoreLoopConfig.Find().PrepareOf(100), CoreLoopConfig.Find().PrepareOf(1000));
    }

    [Fact]
    public void Every_rival_is_met_once_before_any_is_met_again()
    {
        var club = ClubsConfig.Find().Clubs[0];
        // A club never meets itself or its exceptions, so these are left out of the expected
        // rivals.
        var rivals = ClubsConfig.Find().Clubs.Select(other => other.Id).Except([club.Id, .. club.ExceptionClubs]).ToList();
        List<CycleHistory> history = [];
        // Each draw sees the history of those before it. With 5 rivals there are 15 draws: the
        // first 5 must name each rival once, and the other 10 must stay among them.
        while (history.Count < 3 * rivals.Count)
        {
            history.Add(new CycleHistory(Fixtures.GetNextClub(club, history).Id, club.CityId));
        }

        Assert.Equal(rivals.Order(), history.Take(rivals.Count).Select(cycle => cycle.ClubId).Order());
        Assert.All(history, cycle => Assert.Contains(cycle.ClubId, rivals));
    }

    [Theory]
    [InlineData(Match, ScenesEnum.Stadium)]
    [InlineData(Fight, ScenesEnum.Forest)]
    [InlineData(LastPhase, ScenesEnum.Map)]
    public void A_game_resumes_in_the_scene_of_its_phase(CoreLoopPhaseEnum phase, ScenesEnum scene)
    {
        game.SavePhase(phase);

        // The scene is worked out from the saved phase alone, without starting the game.
        Assert.Equal(scene, Boot.GetLastScene());
    }

    // Loses the identity that the preferences keep and makes a hero of the club anew, who then stands in the tutorial.
    private TestGame MakeHeroAnew(string clubId)
    {
        // The trailing star also matches longer names that begin like the preferences file, so no
        // copy beside it is left to restore from.
        game.Restart(() => Array.ForEach(
            Directory.GetFiles(Path.Combine(game.Folder, "saves"), Preferences.FileName + "*"), File.Delete));
        return game.WaitUntil(() => game.Sees("Часть сохранения потеряна")).Press("Ok").ReachCreation()
            .CreateHero("Новичок", clubId).WaitForScene(ScenesEnum.Tutorial);
    }

    private void MakeHeroAnewOnMap(string clubId)
    {
        MakeHeroAnew(clubId);
        // Leaves the tutorial for the map, so the saved phase must be one that is played there;
        // the wait would not end in the match phase.
        ExitPoint.LoadMap();
        game.WaitForScene(ScenesEnum.Map);
    }
}
