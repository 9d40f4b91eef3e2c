/*
 * Plays the forest brawl from arrival to the way out and checks what is paid, what is saved and
 * where the hero ends up. InForest brings a game to the start of a fight, and Rout fells one side
 * to force a decision. Restart stands for an orderly quit and Kill for a crash, and the tests
 * compare the two at different moments of the fight. Points are read before or after the payment
 * as a test needs, so the order of those reads matters.
 */
namespace Vardel.Tests;

public sealed class ForestTests
{
    /// <summary>
    /// Loaded from the saved settings at each read, so the checks cover what was stored and not
    /// just what the running game believes.
    /// </summary>
    private static CoreLoopPhaseEnum SavedPhase => CoreLoopSettings.LoadActive().ActivePhase;

    private static int Points => Wallet.VardelLevelPoints.Value;

    [Fact]
    public void The_hero_comes_on_fit_and_empty_handed_and_each_fallen_rival_is_replaced_until_twenty_are_down()
    {
        using var game = new TestGame().SavePhase(CoreLoopPhaseEnum.Fight);
        game.Wield("bat", uses: 5);
        Assert.True(PlayerInventory.Find().HasWeapon);
        // He enters with nothing left and a bat in hand, so the checks below show that arrival
        // itself heals and disarms him.
        HeroStats.Health.Set(0);
        game.Restart().Resume().ReachForest();
        var (forest, counter) = (game.Brawl, game.Find<ForestClubView>("Enemy club"));

        Assert.Equal((1, false, false), (HeroStats.Health.Rate, game.Hero().IsDead, PlayerInventory.Find().HasWeapon));
        Assert.Equal((21, 20), (game.Find<ForestClubView>("Ally club").Count, counter.Count));
        // A rival is at distance 0 from himself and so is his own single match. A second match
        // would mean two standing within 0.9 of each other.
        Assert.All(forest.Rivals.Characters, rival => Assert.Single(
            forest.Rivals.Characters, other => Ground.Distance(rival.Transform.Position, other.Transform.Position) < 0.9f));
        for (var left = 20; left > 0; left--)
        {
            // Left counts the rivals on the field and those still to come: at 20 there are five
            // out, and from 5 down nobody is left to replace the fallen.
            Assert.Equal((left, Math.Min(5, left)), (counter.Count, forest.Rivals.Characters.Count));
            forest.Rivals.Characters[0].Sibling<Health>().Kill();
            game.Wait(1.1f);
        }

        Assert.Equal((0, ForestState.Won), (counter.Count, forest.State));
    }

    [Fact]
    public void A_win_pays_once_and_opens_the_exit_which_offers_the_questionnaire_and_closes_the_cycle()
    {
        using var game = InForest();
        // Reaching the exit while the fight is on must offer nothing.
        game.WalkTo(ForestLayout.Exit, fightsBack: false);
        Assert.False(game.IsVisible("Questionnaire"));
        Rout(game, game.Brawl.Rivals);
        // Rout returns right after the last kill without another step, so this is the sum before
        // the win is paid.
        var points = Points;

        // He walked to the exit before the win, and the win must not open the questionnaire by
        // itself. LeaveForest then takes the way out.
        Assert.False(game.Wait(3).CloseMessages().Wait(1).IsVisible("Questionnaire"));
        game.LeaveForest(answersQuestionnaire: true);

        Assert.Equal((points + Forest.WinVardelPoints, CoreLoopPhaseEnum.LastPhase), (Points, SavedPhase));
        Assert.True(QuestionnaireManager_Master.IsComplete);
        Assert.NotEqual(Locations.Hospital, MapManager_Master.Required.ActiveLocation);
    }

    [Theory]
    [InlineData(ForestState.Fighting, 0)]
    [InlineData(ForestState.Won, Forest.WinVardelPoints)]
    [InlineData(ForestState.Lost, Forest.LossVardelPoints)]
    public void A_fallen_hero_hears_how_his_side_fared_on_his_death_screen_and_leaves_by_the_hospital(ForestState outcome, int reward)
    {
        using var game = InForest();
        var forest = game.Brawl;
        game.Hero().Sibling<Health>().Kill();
        game.Wait(3);
        // The hero's fall does not decide the fight while his allies still stand.
        Assert.Equal(ForestState.Fighting, forest.State);
        if (outcome != ForestState.Fighting)
        {
            // The side is routed only after he has fallen, so the verdict reaches a death screen
            // that is already due.
            Rout(game, outcome == ForestState.Won ? forest.Rivals : forest.Allies);
        }

        // Taken before the verdict is paid, as no step has run since the last kill.
        var points = Points;
        Assert.Equal(outcome, game.Wait(3).Brawl.State);
        // Continue belongs to the death screen. An Ok would mean that a separate message had come
        // up over it.
        Assert.Equal((true, false), (game.IsVisible("Continue"), game.IsVisible("Ok")));
        var verdict = outcome switch { ForestState.Won => "ForestWin", ForestState.Lost => "ForestLose", _ => null };
        Assert.Equal(verdict is not null, game.IsVisible("News"));
        Assert.True(verdict is null || game.Sees(TextLibrary.GetTerm(verdict)));
        game.LeaveForest();

        // With the fight undecided the reward is 0, yet leaving still closes the cycle.
        Assert.Equal((points + reward, CoreLoopPhaseEnum.LastPhase), (Points, SavedPhase));
        Assert.Equal(Locations.Hospital, MapManager_Master.Required.ActiveLocation);
    }

    [Fact]
    public void Quitting_counts_as_a_lost_fight_and_a_crash_starts_the_fight_again()
    {
        // The crash comes six seconds into the fight and leads back to a full set of twenty
        // rivals.
        using var game = InForest().Wait(6).Kill().Resume().ReachForest();
        var points = Points;
        Assert.Equal((ForestState.Fighting, 20), (game.Brawl.State, game.Brawl.Rivals.Left));

        game.Restart().Resume();

        // An orderly quit during the fight is settled as a loss: the points are paid, the phase is
        // closed and no fight is resumed.
        Assert.Equal((points + Forest.LossVardelPoints, CoreLoopPhaseEnum.LastPhase), (Points, SavedPhase));
        Assert.Equal(Locations.Hospital, MapManager_Master.Required.ActiveLocation);
    }

    [Fact]
    public void A_crash_in_the_middle_of_a_fight_starts_it_afresh_with_the_hero_as_hurt_and_as_hungry_as_he_was()
    {
        using var game = InForest();
        // One rival fewer before the crash, so that a count of 20 afterwards proves a fresh start.
        game.Brawl.Rivals.Characters[0].Sibling<Health>().Kill();
        HeroStats.Health.SetRate(0.2f);
        HeroStats.Satiety.SetRate(0.3f);
        var (health, satiety) = (HeroStats.Health.Value, HeroStats.Satiety.Value);
        game.Wait(2);

        game.Kill().Resume().ReachForest();

        Assert.Equal((ForestState.Fighting, 20), (game.Brawl.State, game.Brawl.Rivals.Left));
        Assert.Equal((health, false), (HeroStats.Health.Value, game.Hero().IsDead));
        // Hunger may go on growing while time passes, so satiety is allowed to be lower but never
        // higher. Health has to match exactly.
        Assert.True(HeroStats.Satiety.Value <= satiety);
    }

    [Theory]
    [InlineData(ForestState.Won, false)]
    [InlineData(ForestState.Lost, false)]
    [InlineData(ForestState.Lost, true)]
    public void A_decided_fight_is_paid_once_and_stays_decided_though_the_game_is_quit_or_killed_before_its_way_out(
        ForestState outcome, bool killed)
    {
        using var game = InForest();
        var (points, reward) = (Points, outcome == ForestState.Won ? Forest.WinVardelPoints : Forest.LossVardelPoints);
        if (outcome == ForestState.Lost)
        {
            // Routing the allies is not enough for a loss while the hero is on his feet, so he has
            // to fall first.
            game.Hero().Sibling<Health>().Kill();
            game.Wait(3);
        }

        Rout(game, outcome == ForestState.Won ? game.Brawl.Rivals : game.Brawl.Allies);
        // Here the payment is checked before the game closes, so the same sum after the restart
        // shows that it was not paid again.
        Assert.Equal((outcome, points + reward), (game.Wait(3).Brawl.State, Points));

        _ = killed ? game.Kill() : game.Restart();
        // No Resume leads back to the forest here: once past the boot scene, a decided fight has
        // to come out on the map by itself.
        game.WaitForServer(() => ProjectConstants.ActiveScene != ScenesEnum.Boot).WaitForScene(ScenesEnum.Map);

        Assert.Equal((points + reward, CoreLoopPhaseEnum.LastPhase), (Points, SavedPhase));
        // One comparison for both outcomes: a loss has to end in hospital and a win anywhere else.
        Assert.Equal(outcome == ForestState.Lost, MapManager_Master.Required.ActiveLocation == Locations.Hospital);
    }

    [Fact]
    public void A_win_outlasts_a_crash_and_does_not_count_for_the_next_fight()
    {
        using var game = InForest();
        Rout(game, game.Brawl.Rivals);
        // Read before the win is paid, so the final sum has room for exactly one reward across the
        // crash.
        var points = Points;

        game.Wait(2).Kill().Resume().ReachForest();
        Assert.Equal(ForestState.Won, game.Brawl.State);

        game.LeaveForest();
        Assert.Equal((points + Forest.WinVardelPoints, CoreLoopPhaseEnum.LastPhase), (Points, SavedPhase));
        // The stored win belongs to the finished cycle. If it were kept, the next fight would open
        // already decided.
        Assert.Equal(ForestState.Fighting, game.InPhase(CoreLoopPhaseEnum.Fight).ReachForest().Brawl.State);
    }

    [Fact]
    public void A_crash_after_the_hero_fell_in_an_undecided_fight_is_the_loss_that_quitting_would_be()
    {
        using var game = InForest();
        game.Hero().Sibling<Health>().Kill();
        game.Wait(3);
        Assert.Equal(ForestState.Fighting, game.Brawl.State);
        var points = Points;

        // Unlike a crash with the hero standing, this one leads to the map, so crashing cannot
        // undo his fall.
        game.Kill().Resume().WaitForScene(ScenesEnum.Map);

        Assert.Equal((points + Forest.LossVardelPoints, CoreLoopPhaseEnum.LastPhase), (Points, SavedPhase));
        Assert.Equal(Locations.Hospital, MapManager_Master.Required.ActiveLocation);
        Assert.Equal(ForestState.Fighting, game.InPhase(CoreLoopPhaseEnum.Fight).ReachForest().Brawl.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_after_a_win_heals_nobody_and_raises_nobody_who_fell(bool fell)
    {
        using var game = InForest();
        if (fell)
        {
            game.Hero().Sibling<Health>().Damage(1000, instigator: null, invincibilityDuration: 0);
            game.Wait(3);
        }
        else
        {
            // Low but not empty, so that any healing on the way back would show in the health
            // compared below.
            HeroStats.Health.SetRate(0.3f);
            HeroStats.Satiety.SetRate(0.4f);
        }

        Rout(game, game.Brawl.Rivals).Wait(2);
        // Taken two seconds after the rout, with the win already paid, so the sum must stay the
        // same after the crash.
        var (points, health, satiety) = (Points, HeroStats.Health.Value, HeroStats.Satiety.Rate);

        game.Kill().Resume();
        if (fell)
        {
            game.WaitForScene(ScenesEnum.Map);
            Assert.Equal((Locations.Hospital, CoreLoopPhaseEnum.LastPhase), (MapManager_Master.Required.ActiveLocation, SavedPhase));
        }
        else
        {
            Assert.Equal(ForestState.Won, game.ReachForest().Brawl.State);
        }

        // Holds for both rows: the fallen hero is not raised and the hurt one gets nothing back.
        Assert.Equal((points, health), (Points, HeroStats.Health.Value));
        Assert.True(HeroStats.Satiety.Rate <= satiety);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_no_fight_due_the_forest_is_a_walk_that_moves_the_cycle_nowhere(bool quits)
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);
        var points = Points;
        // The scene is loaded directly, since no fight is due that would lead there.
        LoadingScreenManager.LoadScene(ScenesEnum.Forest);
        game.WaitForScene(ScenesEnum.Forest).Wait(2);
        Assert.Empty(Scenes.FindAll<CharacterEx>());

        if (quits)
        {
            game.Restart().Resume();
        }
        else
        {
            // With nobody to fight, the exit offers the questionnaire at once, where during a
            // fight it would not.
            Assert.True(game.WalkTo(ForestLayout.Exit).Wait(2).IsVisible("Questionnaire"));
            game.DeclineQuestionnaire().WaitForScene(ScenesEnum.Map);
        }

        Assert.Equal((points, CoreLoopPhaseEnum.UsualLife), (Points, SavedPhase));
    }

    [Fact]
    public void A_hero_cannot_leave_the_clearing_and_is_found_at_its_very_edge()
    {
        using var game = InForest();
        // Running diagonally for four seconds presses him against the border of the clearing.
        game.Hold(4, Key.A, Key.S, Key.Shift);
        Assert.True(ForestLayout.IsInClearing(game.Hero().Transform.Position));

        // With the allies gone the fight is lost only once he falls, so a loss proves that the
        // rivals reached him at the edge.
        Rout(game, game.Brawl.Allies).StandInForest();

        Assert.Equal(ForestState.Lost, game.Brawl.State);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 7)]
    public void A_hero_who_fights_wins_in_a_minute_or_so_and_one_who_stands_still_loses(int level, int training)
    {
        int[] seeds = [1, 2, 3];

        // Fighting has to win at least two of the three seeds and standing still at most one,
        // which leaves room for one unlucky run each way.
        Assert.InRange(seeds.Count(seed => Wins(seed, game => game.FightInForest())), 2, 3);
        Assert.InRange(seeds.Count(seed => Wins(seed, game => game.StandInForest())), 0, 1);

        bool Wins(int seed, Action<TestGame> play)
        {
            // Disposed at the end of each call, so the games run one after another and never side
            // by side.
            using var game = new TestGame(new TestGameOptions { Seed = seed }).SavePhase(CoreLoopPhaseEnum.Fight);
            HeroStats.Level.Set(level);
            Array.ForEach([HeroStats.Strength, HeroStats.Endurance, HeroStats.Agility], (HeroStat stat) => stat.Set(training));
            // The stats are set before the restart, so the fight starts from a game loaded with
            // them.
            game.Restart().Resume().ReachForest();
            var start = Time.Now;
            play(game);
            // Holds for wins and losses alike. The play function has to run until the fight is
            // decided, as the state is read right after it.
            Assert.InRange(Time.Now - start, 45, 240);
            return game.Brawl.State == ForestState.Won;
        }
    }

    [Fact]
    public void Trees_keep_off_the_clearing_and_sway_only_while_a_camera_sees_them()
    {
        using var game = InForest().Wait(1);
        var (trees, frame, camera) = (Scenes.FindAll<Script_BillboardTree>(), new RenderFrame(), Camera.Main!);
        Assert.DoesNotContain(trees, tree => ForestLayout.IsInClearing(tree.Transform.Position, margin: 1));
        // No frame has been captured yet, so no tree counts as seen and none may have moved.
        Assert.All(trees, tree => Assert.Equal(0, tree.CurrentTreeRotation));

        for (var i = 0; i < 20; i++)
        {
            // Capturing marks the trees in view and the step lets them sway, so the two have to
            // alternate.
            frame.Capture(camera, 16 / 9f);
            game.Step();
        }

        // At least 20 trees in view and 20 out of it, so that neither half of the next check is
        // empty.
        Assert.InRange(trees.Count(tree => tree.IsVisible), 20, trees.Count - 20);
        Assert.All(trees, tree => Assert.Equal(tree.IsVisible, tree.CurrentTreeRotation != 0));
        foreach (var tree in trees.Where(tree => tree.IsVisible))
        {
            var sight = (tree.Transform.Position - camera.Transform.Position).Normalized();
            // The turned Z axis is the card's normal. A dot product above 0.7 keeps it within
            // about 45 degrees of the line of sight, so no card is seen edge-on.
            Assert.All(tree.Sibling<TreeLodGroup>().Cards, card =>
                Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, card.Facing), sight) > 0.7f));
        }

        // No frame is captured during this wait, so the trees have to lapse from seen to unseen.
        game.Wait(3.1f);
        Assert.DoesNotContain(trees, tree => tree.IsVisible);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static TestGame InForest() => new TestGame().InPhase(CoreLoopPhaseEnum.Fight).ReachForest();

    /// <summary>
    /// Fells the first fighter of a side after each step until none is left. The step comes first
    /// so that replacements are on the field before the list is read. The loop ends directly after
    /// the last kill, so the outcome is settled only when the caller lets time pass, and Points
    /// read straight away are still the old sum.
    /// </summary>
    private static TestGame Rout(TestGame game, SpawnerForest side)
    {
        while (side.Left > 0)
        {
            game.Step();
            side.Characters[0].Sibling<Health>().Kill();
        }

        return game;
    }
}
