/*
 * Drives the hero through a simulated game and checks how keys, energy, cooldowns, foes and
 * windows act on one another. A test summons what it needs, presses keys or buttons through
 * TestGame, lets game time pass, and then reads the hero's movement state, stats, weapon or the
 * events raised. The test framework builds a new instance of the class for each case, so each
 * starts on a fresh sparring ground and Dispose ends that game. Waits are chosen against wind-ups,
 * cooldowns and stuns, so changing one can leave an assertion passing for another reason.
 */
using SchemeType = Vardel.InputManagerEx.SchemeType;

namespace Vardel.Tests;

public sealed class HeroActionTests : IDisposable
{
    private readonly TestGame game = new TestGame().EnterSparringGround();

    private Hero Hero => game.Hero();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An unanswered blow costs 10 of the 100 health, a blocked one still costs 1, and dodging or
    /// stepping back costs nothing. The foe's extra accuracy keeps a chance miss from passing for a
    /// good answer.
    /// </summary>
    [Theory]
    [InlineData(Key.None, 10)]
    [InlineData(Key.K, 1)]
    [InlineData(Key.Space, 0)]
    [InlineData(Key.S, 0)]
    public void A_blow_seen_coming_can_be_blocked_dodged_or_walked_away_from(Key answer, int taken)
    {
        var foe = game.Summon("bandit-thug", 0, 3);
        foe.Sibling<IBattleStats>().ChangeBonusAccuracy(1);

        // The key goes down once the foe's melee weapon reports a wind-up above 0.3, so the answer
        // is timed against a blow on its way and not against a fixed clock. Key.None lets the same
        // 0.7 seconds pass.
        game.WaitUntil(() => foe.Sibling<CharacterHandleWeapon>().CurrentWeapon is WeaponMelee { WindUp: > 0.3f })
            .Hold(0.7f, answer);

        Assert.Equal(100 - taken, HeroStats.Health.Value);
    }

    [Fact]
    public void A_dodge_cuts_a_block_short_and_takes_its_armour_but_a_block_does_not_cut_a_dodge()
    {
        var stats = Hero.Sibling<IBattleStats>();
        // W is held while the block is up, and the unchanged position below shows that a blocking
        // hero stays rooted. That has to be read before the dodge.
        game.Key(Key.K).Hold(0.2f, Key.W);
        Assert.True(stats.GetArmor() > stats.BaseArmor);
        Assert.Equal(Vector3.Zero, Hero.Transform.Position);

        game.Key(Key.Space);
        // The 75 left has paid for the block as well as for the dodge: cutting a block short gives
        // no energy back.
        Assert.Equal(
            (MovementState.Dodging, stats.BaseArmor, 75), (Hero.Movement.CurrentState, stats.GetArmor(), HeroStats.Energy.Value));

        // Two seconds let the first dodge run out, so Space starts a new one and K arrives in the
        // middle of it.
        game.Wait(2).Key(Key.Space).Key(Key.K);
        Assert.Equal(MovementState.Dodging, Hero.Movement.CurrentState);
    }

    [Fact]
    public void A_key_does_nothing_while_its_ability_cools_down_lacks_energy_or_is_not_there()
    {
        // Asking is itself an attempt: the key is really pressed, and a success spends energy and
        // starts the cooldown that the later steps count on.
        bool Starts(Key key) => game.Key(key).Hero().Movement.Is(MovementState.UsingSkill);

        // Slot 2 is empty in a new game, where headbutt in slot 1 is the one skill selected.
        Assert.False(Starts(Key.Digit2));
        Assert.True(Starts(Key.Digit1));
        game.Wait(1);
        Assert.False(Starts(Key.Digit1));
        // By now 4.1 seconds have passed since the skill started and its cooldown is over, so the
        // next refusal comes from the empty energy alone. The three seconds after that refill
        // enough to pay.
        game.Wait(3.1f);
        HeroStats.Energy.Set(0);
        game.Step();
        Assert.False(Starts(Key.Digit1));
        game.Wait(3);
        Assert.True(Starts(Key.Digit1));
    }

    // Each key alone is paid for, both together are not: the one that comes second finds too little and is refused.
    [Theory]
    [InlineData(20, Key.K, Key.Space, MovementState.Blocking, 10)]
    [InlineData(30, Key.K, Key.Digit1, MovementState.Blocking, 20)]
    public void Two_actions_keyed_at_once_are_done_only_as_far_as_the_energy_pays_for_them(
        int energy, Key one, Key other, MovementState done, int left)
    {
        HeroStats.Energy.Set(energy);
        game.Step();

        // A hold of zero length puts both keys into the same moment, with no time between them for
        // energy to come back.
        game.Hold(0, one, other);

        // Just the block's price of 10 is gone, 20 - 10 = 10 and 30 - 10 = 20, so the refused
        // action has cost nothing.
        Assert.Equal((done, left), (Hero.Movement.CurrentState, HeroStats.Energy.Value));
    }

    [Fact]
    public void A_skill_cools_down_as_itself_in_every_slot_that_holds_it_and_a_fresh_one_is_ready_there_at_once()
    {
        bool Starts(Key key) => game.Key(key).Hero().Movement.Is(MovementState.UsingSkill);
        HeroBattleAbilities.Find().LearnAbility("kick");
        Assert.True(Starts(Key.Digit1));
        game.Wait(1);

        // Headbutt, used a second ago from slot 1, moves to slot 2 while the unused kick takes
        // slot 1. If cooldowns belonged to slots, the two results below would be the other way
        // round.
        game.Press("Battle skills").Press("Ability headbutt").Press("Slot 2").Press("Ability kick").Press("Slot 1")
            .Key(Key.Escape).Settle();
        Assert.False(game.IsEnabled("Skill2"));
        Assert.False(Starts(Key.Digit2));
        Assert.True(Starts(Key.Digit1));

        // Headbutt now sits in slots 2 and 3 together. Once it has cooled down, using it through
        // slot 2 must also block slot 3.
        game.Wait(4).Press("Battle skills").Press("Ability headbutt").Press("Slot 3").Key(Key.Escape).Settle();
        Assert.True(Starts(Key.Digit2));
        game.Wait(1);
        Assert.False(game.IsEnabled("Skill3"));
        Assert.False(Starts(Key.Digit3));
    }

    [Fact]
    public void A_medicine_wait_stands_still_with_a_fight_that_a_window_has_stopped()
    {
        static int Kits() => PlayerInventory.Find().MainInventory.GetQuantity("first-aid");
        game.Summon("bandit-boss", 4, 0, passive: true);
        game.Wait(2);
        HeroStats.Health.Set(10);
        var kits = Kits();

        // Thirty seconds pass with the window open and the second kit is still refused. Later 21
        // seconds outside the window are enough, so the wait follows the fight's clock and not the
        // time spent in the bag.
        game.Key(Key.I).Press("Item first-aid").Press("Use").Wait(30).Press("Item first-aid").Press("Use").Settle();
        Assert.True(game.Sees(TextLibrary.GetTerm("MedicineTime")));
        Assert.Equal(kits - 1, Kits());

        game.Press("Ok").Key(Key.Escape).Settle().Wait(21).Key(Key.I).Press("Item first-aid").Press("Use");
        Assert.Equal(kits - 2, Kits());
    }

    [Fact]
    public void A_block_pressed_while_the_attack_key_is_held_goes_up_after_the_blow()
    {
        // J is not let go, so the block has to get in after the first blow and ahead of the next
        // swing of the held attack.
        game.SetKey(Key.J, down: true).Wait(0.05f).Key(Key.K).Wait(0.6f);

        Assert.Equal(MovementState.Blocking, Hero.Movement.CurrentState);
    }

    /// <summary>
    /// The near foe stands at the given reach on the positive X side, the other slightly farther
    /// off behind the hero. Push is the least distance the near foe must be thrown, and allRound
    /// tells whether the one behind is hurt too.
    /// </summary>
    [Theory]
    [InlineData("headbutt", 1.3f, false, 0.5f, false)]
    [InlineData("kick", 1.3f, false, 3, false)]
    [InlineData("uppercut", 1.3f, false, 0, true)]
    [InlineData("charge", 4.5f, false, 2, false)]
    [InlineData("spin", 1.5f, true, 1, false)]
    [InlineData("shout", 3.5f, true, 0, true)]
    [InlineData("stomp", 2.5f, true, 2.5f, false)]
    public void Every_skill_does_its_job_and_gives_the_weapon_back(
        string skill, float reach, bool allRound, float push, bool stuns)
    {
        var near = game.Summon("bandit-boss", reach, 0, level: 9, passive: true);
        var behind = game.Summon("bandit-boss", -reach - 0.2f, 0, level: 9, passive: true);
        // Slots count from zero here, so index 2 is the one that Digit3 fires.
        HeroBattleAbilities.Find().ChangeSelectedAbility(skill, 2);

        game.Wield("pipe", uses: 9).Key(Key.Digit3).Wait(1.1f);

        Assert.True(near.Health!.Rate < 1);
        Assert.Equal(allRound, behind.Health!.Rate < 1);
        // The foe started at X = reach, so a kick from 1.3 with a push of 3 must leave him at 4.3
        // or beyond.
        Assert.True(near.Transform.Position.X >= reach + push);
        Assert.Equal(stuns, near.Condition.Is(CharacterCondition.Frozen));
        Assert.IsType<WeaponArmed>(Hero.Sibling<HeroHands>().CurrentWeapon);
        // Three more seconds let a stun wear off. The foe must have survived the skill for CanAct
        // to hold.
        Assert.True(game.Wait(3).Hero().CanAct && near.CanAct);
    }

    [Theory]
    [InlineData(1, "chain")]
    [InlineData(2, "bottle")]
    [InlineData(3, "knuckles")]
    public void However_the_keys_are_mashed_the_hero_is_left_free_and_as_he_was(int seed, string weapon)
    {
        Key[] keys = [Key.J, Key.K, Key.Space, Key.Digit1, Key.Digit2, Key.Digit3, Key.W, Key.A, Key.S, Key.D, Key.I];
        // The fixed seed makes a failing run repeatable, and the armour is noted before any key
        // can change it.
        var (dice, stats) = (new Random(seed), Hero.Sibling<IBattleStats>());
        var armor = stats.GetArmor();
        var foes = Enumerable.Range(0, 3).Select(place => game.Summon("rival-ultra", place, 2)).ToList();
        game.Wield(weapon, uses: 6);

        for (var turn = 0; turn < 1500; turn++)
        {
            // One random key goes up or down each step, so keys stay held across turns and
            // overlap. Refilling health and energy keeps the run from ending in death or in
            // refusals for lack of energy.
            game.SetKey(keys[dice.Next(keys.Length)], down: dice.Next(2) == 0).Step();
            HeroStats.Health.SetRate(1);
            HeroStats.Energy.SetRate(1);
            if (turn % 100 == 0)
            {
                HeroBattleAbilities.Find().Test();
                Hero.Sibling<CharacterBuffs>().Add(CharacterBuff.Get("shock").Create(Hero.GameObject, Time.Now, 0.1f));
            }
        }

        Array.ForEach(keys, key => game.SetKey(key, down: false));
        foes.ForEach(foe => foe.GameObject.Destroy());
        (Input.IsCapturedByUi ? game.Key(Key.Escape) : game).Wait(8);
        var start = Hero.Transform.Position;

        // Walking three to four units in a second is the hero's normal pace, so a leftover
        // slowdown, speed-up or freeze shows here.
        Assert.InRange(game.Hold(1, Key.W).Hero().Transform.Position.Z - start.Z, 3, 4);
        Assert.Equal(armor, stats.GetArmor(), tolerance: 0.001f);
        // A third of dodge is taken off accuracy, so 9 is a sure hit up to a dodge of 24 (9 - 8 =
        // 1). A large dodge bonus left behind would fail this.
        Assert.True(stats.CanHit(accuracy: 9));
        // The six uses may or may not be spent by now, so the bag decides whether the hand should
        // hold the weapon or fists.
        Assert.Equal(PlayerInventory.Find().Weapon?.Id ?? "fists", Hero.Sibling<HeroHands>().CurrentWeapon?.GameObject.Name);
        Assert.Equal(MovementState.Blocking, game.Key(Key.K).Hero().Movement.CurrentState);
    }

    [Fact]
    public void A_foe_near_by_starts_one_battle_which_ends_with_him_and_the_controls_follow_without_ever_being_lost()
    {
        var (controls, explore, battle) =
            ((InputManagerEx)InputManager.Current!, new GameObject("Explore"), new GameObject("Battle"));
        controls.InitSchemes(SchemeType.Explore, new(SchemeType.Explore, explore), new(SchemeType.Battle, battle));
        List<HeroEvent.Type> heard = [];
        EventBus.Of<HeroEvent>().Add(heroEvent => heard.Add(heroEvent.EventType));

        var foe = game.Summon("rival-ultra", 6, 0, passive: true);
        game.Wait(4);
        Assert.Equal((false, true, Stance.Guard), (explore.ActiveSelf, battle.ActiveSelf, Hero.Animator!.Stance));

        // A change of scheme passes through a moment with both sets of controls off. Asking for
        // Battle again inside that moment must still end with the battle controls on.
        controls.ChangeScheme(SchemeType.Explore);
        game.Wait(0.2f);
        Assert.False(explore.ActiveSelf || battle.ActiveSelf);
        controls.ChangeScheme(SchemeType.Battle);
        game.Wait(1);
        Assert.Equal((false, true), (explore.ActiveSelf, battle.ActiveSelf));

        game.Beat(foe).Wait(2);
        Assert.Equal((true, false), (explore.ActiveSelf, battle.ActiveSelf));
        Assert.Equal([HeroEvent.Type.BattleEnter, HeroEvent.Type.BattleExit], heard);
    }

    [Theory]
    [InlineData(false, HeroEvent.Type.Died, Stance.Fallen)]
    [InlineData(true, HeroEvent.Type.Arrested, Stance.Cuffed)]
    public void A_beaten_hero_loses_his_scarf_and_an_arrested_one_keeps_it(bool arrested, HeroEvent.Type end, Stance stance)
    {
        List<HeroEvent.Type> heard = [];
        EventBus.Of<HeroEvent>().Add(heroEvent => heard.Add(heroEvent.EventType));
        if (arrested)
        {
            Hero.Arrest();
        }

        game.Summon("bandit-boss", 0, 2, level: 30);
        // W and J are held after the defeat to show that a beaten hero ignores them and keeps his
        // stance.
        game.WaitUntil(() => Hero.IsDead, 30).Hold(1, Key.W, Key.J);

        Assert.Equal([HeroEvent.Type.BattleEnter, end], heard);
        Assert.Equal((arrested, stance), (Hero.ScarfEquipped, Hero.Animator!.Stance));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_death_screen_tells_of_a_taken_scarf_only_when_one_was_worn(bool worn)
    {
        if (!worn)
        {
            PlayerInventory.Find().DropScarf();
        }

        game.Summon("bandit-boss", 0, 2, level: 30);
        game.WaitUntil(() => game.IsVisible(nameof(DeathScreen)), 40).Settle();

        // The first check rules out the scarf text when no scarf was worn, and the second asks for
        // the text that belongs to the case.
        Assert.Equal(worn, game.Sees(TextLibrary.GetTerm("DeathScreenText")));
        Assert.True(game.Sees(TextLibrary.GetTerm(worn ? "DeathScreenText" : "DeathScreenTextNoScarf")));
    }

    [Fact]
    public void A_skill_whose_conditions_hold_is_learned_slotted_used_at_once_and_kept_over_a_restart()
    {
        var abilities = HeroBattleAbilities.Find();
        Assert.Equal(["headbutt", "", ""], abilities.GetSelectedAbilities());
        HeroStats.Level.Set(4);
        var spin = abilities.GetAbilities().Single(info => info.Id == "spin");
        // The level condition holds, yet the skill cannot be learned, so being level-ready is not
        // enough by itself.
        Assert.Equal((true, false, "Уровень: 5<br>Ловкость: 3"), (spin.LevelReady, spin.CanLearn, spin.Condition));

        // Pressing a slot for a skill not yet learned must change nothing: slot 2 is still empty
        // in the last check.
        game.Press("Battle skills").Press("Ability spin").Press("Slot 2");
        Assert.False(game.IsEnabled("Learn"));
        game.Press("Ability kick").Press("Learn").Press("Slot 3").Key(Key.Escape).Settle().Key(Key.Digit3);
        Assert.Equal(MovementState.UsingSkill, Hero.Movement.CurrentState);
        game.Restart();

        // The abilities are looked up anew, because the object found earlier belongs to the game
        // before the restart.
        Assert.Equal(["headbutt", "", "kick"], HeroBattleAbilities.Find().GetSelectedAbilities());
        Assert.Equal(
            ["headbutt", "kick"], HeroBattleAbilities.Find().GetAbilities().Where(info => info.Learned).Select(info => info.Id));
    }
}
