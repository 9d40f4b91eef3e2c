/*
 * Plays the online arena from entering and queueing to the result and the way home, with a server
 * run by the test. One or two TestGame players meet there; MeetInArena joins the second to the
 * first one's network and fight. The tests then look at the texts on screen, the fighters in
 * game.Arena and any desyncs reported. Failures are covered by stopping the network, cancelling a
 * search or limiting logins. The last test skips the server and hands events to the arena through
 * Push.
 */
using Microsoft.Extensions.Time.Testing;
using Vardel.Server;
using VardelFan.Common.Enums;
using VardelFan.Realtime;

namespace Vardel.Tests;

/// <summary>Visits to the online arena, against a real server.</summary>
public sealed class ArenaTests
{
    private const string Victory = "Вы победили!";
    private const string Defeat = "Вы проиграли!";
    private const string Draw = "Ничья!";
    private const string NoMatch = "Не удалось найти матч, попробуйте снова.";

    [Fact]
    public void A_lone_player_wins_by_fighting_loses_by_standing_and_goes_home_unhurt()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);
        // Taken before the first fight, because neither the win nor the loss may touch the hero's
        // own health and energy.
        var before = (HeroStats.Health.Value, HeroStats.Energy.Value);

        game.EnterArena().Queue(1).WaitForBattle().FightInArena().Settle();
        Assert.True(game.Sees(Victory));
        Assert.Empty(game.Desyncs());

        // Enter closes the first result. In the second fight the hero does nothing, and must be
        // beaten within a minute.
        game.Key(Key.Enter).Queue(1).WaitForBattle().WaitUntil(() => game.Sees(Defeat), seconds: 60);
        Assert.Equal(Stance.Fallen, game.Arena.Hero?.Animator?.Stance);
        Assert.Equal(before, (HeroStats.Health.Value, HeroStats.Energy.Value));

        // The peer is kept in a variable before leaving, so that it can still be asked after the
        // arena scene is gone.
        var peer = game.Arena.PeerClient;
        game.Settle().Key(Key.Enter).Press("To map").WaitForScene(ScenesEnum.Map);
        Assert.False(peer.IsConnected);
    }

    [Fact]
    public void Two_players_see_the_same_fight_and_each_his_own_result()
    {
        using var anna = new TestGame();
        using var boris = anna.MeetInArena(sideSize: 1);

        anna.FightInArena().Settle();

        Assert.True(anna.Sees(Victory) && boris.Sees(Defeat));
        // Both sides are checked, since either of them could have drifted from the server's
        // account of the fight.
        Assert.Empty(anna.Desyncs().ToList().Concat(boris.Desyncs()));
        Assert.Equal(0, boris.Arena.Hero?.Vitals.CurrentHealth);
    }

    [Fact]
    public void A_fight_level_at_the_time_limit_is_a_draw_for_both_sides()
    {
        using var anna = new TestGame();
        using var boris = anna.MeetInArena(sideSize: 1);

        // Nobody strikes, so both keep full health until time runs out; the ten seconds on top
        // leave room for the result to arrive.
        anna.WaitUntil(() => !anna.Arena.Battle, ArenaConfig.Rules.TimeLimitSeconds + 10).Settle();

        Assert.Equal(ArenaConfig.Rules.MaxHealth, anna.Arena.Hero?.Vitals.CurrentHealth);
        Assert.True(anna.Sees(Draw) && boris.Sees(Draw), string.Join(" | ", anna.Texts));
    }

    [Fact]
    public void A_player_who_drops_out_is_shown_as_out_and_the_fight_goes_on()
    {
        using var anna = new TestGame();
        // With sides of two, the fight goes on when Boris leaves.
        using var boris = anna.MeetInArena(sideSize: 2);

        boris.Arena.Disconnect();
        anna.Wait(0.2f);
        // Two different texts: the passing notice and the mark beside his name.
        Assert.True(anna.Sees("Борис вышел из игры") && anna.Sees("Борис (вышел)"));

        var start = anna.Arena.Hero!.Transform.Position;
        anna.Hold(0.5f, Key.W).Wait(0.3f);
        // Holding W for half a second must still move Anna forward by 1 to 2.5 units, which shows
        // that her game hasn't frozen.
        Assert.InRange(anna.Arena.Hero!.Transform.Position.Z - start.Z, 1, 2.5f);
    }

    [Fact]
    public void The_mouse_alone_moves_the_fighter_and_a_special_attack_spends_the_energy_on_the_bar()
    {
        using var game = new TestGame().EnterArena().Queue(1).WaitForBattle().Wait(0.6f);
        var start = game.Arena.Hero!.Transform.Position;

        // The stick is pulled left, so X must fall, and the same breath uses Skill3. The bar is
        // then about half full and the skill has to wait.
        game.Drag(game.InSight<TouchStick>().Single().Bounds.Center, new Vector2(-80, 0)).Press("Skill3").Wait(0.15f);

        Assert.True(game.Arena.Hero!.Transform.Position.X < start.X);
        Assert.InRange(game.InSight<EnergyView>().Single().Bar.Value, 0.4f, 0.6f);
        Assert.False(game.Find<AbilityButton>("Skill3").IsReady);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_search_ends_at_the_start_screen_even_if_the_room_has_just_opened(bool roomOpens)
    {
        using var game = new TestGame().EnterArena().Queue(2).Settle();
        if (roomOpens)
        {
            // Cancels directly once the room is open, the moment when the search is already over.
            // The other row uses the button while still waiting.
            game.WaitForBattle().Arena.Cancel();
        }
        else
        {
            game.Press("Stop waiting");
        }

        // Gives late answers from the server time to arrive; none of them may bring the fight
        // back.
        game.Wait(5);

        Assert.True(game.Sees(NoMatch) && game.CanPress("Mode 1x1"));
        Assert.Equal((false, 0), (game.Arena.Battle, game.Arena.Players.Count));
    }

    [Fact]
    public void A_server_killed_in_a_fight_leads_back_to_the_map()
    {
        using var game = new TestGame().EnterArena().Queue(3).WaitForBattle().Wait(3);

        game.Network.Stop();

        Assert.True(game.Settle().Sees("Потеряна связь с сервером"));
        game.Key(Key.Enter).WaitForScene(ScenesEnum.Map);
    }

    [Fact]
    public void A_login_that_the_server_refuses_is_told_and_leads_back_to_the_map()
    {
        // The hero's own link takes the address's one login, so the arena's peer is turned away.
        var serverClock = new FakeTimeProvider();
        using var network = new LocalNetwork(serverClock, LocalNetwork.DefaultOptions with { AddressLoginsPerMinute = 1 });
        using var game = new TestGame(new() { Network = network }).InPhase(CoreLoopPhaseEnum.UsualLife);

        game.Press("Arena").WaitForScene(ScenesEnum.Arena).Wait(5);

        Assert.True(game.Sees("Сервер не пустил на арену"), string.Join(" | ", game.Texts));
        Assert.False(game.IsVisible("Stop waiting"));
        game.Key(Key.Enter).WaitForScene(ScenesEnum.Map);
    }

    [Fact]
    public void A_fighter_stands_where_he_is_announced_and_takes_every_reported_blow()
    {
        using var game = new TestGame().EnterArena();

        Push(game, EEventCode.RoomEnterPlayer, "Лёха", 3, 100f, 100f, 35f, 4f, 10f, 0f, 1f);
        // A second announcement of the same name must change nothing: one fighter remains, with
        // club 3 and the first one's health and place.
        Push(game, EEventCode.RoomEnterPlayer, "Лёха", 4, 50f, 50f, 35f, 0f, 0f, 0f, 1f);
        Push(game, EEventCode.RoomPlayerDamage, "Лёха", "Лёха", 0f, 12.5f, (byte)EAttackType.Attack);
        Push(game, EEventCode.RoomPlayerDamage, "Лёха", "Лёха", 0f, 13.5f, (byte)EAttackType.SpecialAttackOneBlock);
        Push(game, EEventCode.RoomPlayerDamage, "Лёха", "Лёха", 0f, 20f, (byte)EAttackType.SpecialAttackTwo);
        Push(game, EEventCode.RoomPlayerDamage, "Никто", "Лёха", 0f, 20f, (byte)EAttackType.Attack);
        Push(game, EEventCode.RoomPlayerEnergyDown, "Лёха", (byte)EEnergyChangeType.Block, 7.9f);
        // An update that names a stranger and an entry without a name must not add a fighter.
        Push(game, EEventCode.RoomUpdate, """{"ListPlayer":[{"Nickname":"Никто"},{}]}""");
        var fighter = Assert.Single(game.Arena.Players);
        // 100 less 12.5 and 13.5 is 74; neither of the two blows of 20 has landed yet.
        Assert.Equal(74, fighter.Vitals.CurrentHealth);
        game.Wait(0.5f);

        // After half a second one of the two blows of 20 has landed, giving 54. Energy is 35 less
        // 7.9, or 27.1, and reads 28.
        Assert.Equal((54, 28, 3), (fighter.Vitals.CurrentHealth, fighter.Sibling<HeroEnergyPVP>().Value, fighter.Club.ServerId));
        // The announced 4 and 10 are halved, and the second becomes Z, not Y.
        Assert.Equal(new Vector3(2, 0, 5), fighter.Transform.Position);
    }

    /// <summary>
    /// Builds an event as the server would send it and gives it straight to the arena. Parameter
    /// keys start at 1, while Index counts from 0, hence the added one; the order of values
    /// therefore decides their meaning.
    /// </summary>
    private static void Push(TestGame game, EEventCode code, params object[] values)
    {
        var table = new ParameterTable();
        foreach (var (index, value) in values.Index())
        {
            table.Add((byte)(index + 1), value);
        }

        ((IPeerListener)game.Arena).OnEvent(new EventData(code, table));
    }
}
