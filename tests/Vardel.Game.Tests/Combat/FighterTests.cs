/*
 * Tries out fighters on the bare sparring ground: how they surround, see, chase and walk their
 * rounds, and what their fall pays. Tests place walls and opponents by coordinates, let game time
 * run and then read positions, health, purse and bag. The later tests turn to the spawner and to
 * the catalogue data that fighters are built from. Catalogue entries are altered through
 * with-copies, which leave the shared ones as they were.
 */
namespace Vardel.Tests;

public sealed class FighterTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gang_that_comes_from_one_side_spreads_round_the_hero_and_all_get_their_blows_in()
    {
        game.EnterSparringGround().Hero().Sibling<IBattleStats>().ChangeBonusArmor(99);
        // A set, so a fan who strikes often counts once, and a count of five means that all of
        // them landed a blow.
        HashSet<GameObject?> strikers = [];
        EventBus.Of<DamageTakenEvent>().Add(blow => strikers.Add(blow.Instigator));
        // They start in single file at Z 3 to 7, all on one side of the hero.
        var gang = Enumerable.Range(0, 5).Select(place => game.Summon("rival-ultra", 0, 3 + place)).ToList();

        game.Wait(12);

        Assert.Equal(gang.Count, strikers.Count);
        // No pair may stand nearer than two body radii, less 0.05 of tolerance, so nobody
        // overlaps.
        Assert.All(gang, one => Assert.All(gang.Except([one]), other =>
            Assert.True(Ground.Distance(one.Transform.Position, other.Transform.Position) > 2 * Bodies.Radius - 0.05f)));
        // The mean position of a ring lies near its centre, while a gang still bunched on one side
        // would have its mean out there with it.
        var middle = gang.Aggregate(Vector3.Zero, (sum, fan) => sum + fan.Transform.Position) / gang.Count;
        Assert.True(Ground.Distance(middle, game.Hero().Transform.Position) < 1);
    }

    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(0.6f, true)]
    public void A_wall_hides_the_hero_and_a_low_one_is_walked_round(float height, bool attacked)
    {
        // The two walls form a corner: one runs along X from -4.5 to 4.5, the other goes back from
        // its end at X 4.1 to 4.5. Only the height differs between the rows.
        game.EnterSparringGround(
            (new Vector3(0, 0, 1), new Vector3(9, height, 0.4f)), (new Vector3(4.3f, 0, 2.5f), new Vector3(0.4f, height, 3)));
        game.Summon("bandit-punk", 1, 3).Sibling<IBattleStats>().ChangeBonusAccuracy(1);

        Assert.Equal(attacked, game.TryWaitUntil(() => HeroStats.Health.Value < 100, 10));
    }

    [Fact]
    public void A_bandit_hit_by_a_throw_from_beyond_his_sight_comes_for_the_hero()
    {
        var bandit = game.EnterSparringGround().Summon("bandit-thug", 8.8f, 0);
        game.Wield("bottle", uses: 3).Wait(1);
        // Confirms that 8.8 is out of his sight, so that the throw alone can explain the chase.
        Assert.Null(bandit.Sibling<AIBrain>().Target);

        game.Key(Key.J).Wait(4);

        Assert.InRange(bandit.Sibling<AIBrain>().DistanceToTarget, 0, 2);
    }

    [Fact]
    public void Bots_start_on_their_round_and_keep_walking_it_through_one_doorway_in_both_directions()
    {
        // Each wall is 24.4 wide and centred at 13 to either side, so they end at -0.8 and 0.8 and
        // leave a doorway 1.6 wide.
        game.EnterSparringGround(
            (new Vector3(-13, 0, 15), new Vector3(24.4f, 3, 1)), (new Vector3(13, 0, 15), new Vector3(24.4f, 3, 1)));
        PathElement[] ends = [new(new Vector3(-6, 0, 10)), new(new Vector3(6, 0, 20), 0.3f)];
        // Counts the paths handed out: even ones run as listed and odd ones reversed, so the six
        // bots set out half in each direction.
        var made = 0;
        var crowd = new GameObject("Crowd")
            .With(new BotRoutes(() => new BotPath { Elements = [.. made++ % 2 == 0 ? ends : Enumerable.Reverse(ends)] }));
        var bots = Enumerable.Range(0, 6).Select(_ => EnemyCatalogue.Get("ally-ultra").Create(0, crowd)).ToList();
        var (sides, crossings) = (new bool[bots.Count], new int[bots.Count]);

        for (var second = 0; second < 90; second++)
        {
            game.Wait(1);
            // A stored side that no longer matches the bot's Z is one crossing. Seen at Z 14, 16,
            // 17 and 13, a bot counts two. Positions are read once a second, so a dash there and
            // back in between would be missed.
            foreach (var (index, bot) in bots.Index().Where(entry => entry.Item.Transform.Position.Z > 15 != sides[entry.Index]))
            {
                (sides[index], crossings[index]) = (!sides[index], crossings[index] + 1);
            }
        }

        Assert.All(crossings, count => Assert.True(count >= 6, $"Crossed {count} times"));
    }

    [Fact]
    public void A_beaten_bandit_gives_experience_money_and_no_more_loot_than_he_may_and_then_goes()
    {
        game.EnterSparringGround();
        // Takes chance out of the reward: money is certain and both ends of its range are 40,
        // while one drop is allowed from a list of two.
        var config = EnemyCatalogue.Get("bandit-punk") with
        {
            MoneyDropChance = 1,
            MoneyAmount = new Vector2(40),
            DroppedItemNumber = 1,
            DropList = [new(ItemCatalogue.Get("watch"), Count: 3), new(ItemCatalogue.Get("wallet"))],
        };
        var (bandit, money) = (config.Create(0, null, new Vector3(0, 0, 4)), Wallet.Money.Value);

        game.Step().Beat(bandit).CollectLoot().Wait(8);

        var bag = PlayerInventory.Find();
        // The three watches are a single drop with its whole Count, not three drops. A bag without
        // a watch yields null and fails the comparison.
        Assert.Equal(
            (16, money + 40, 3), (HeroStats.Exp.Value, Wallet.Money.Value, bag.GetItem(bag.GetItemIndex("watch"))?.Quantity));
        Assert.False(bandit.GameObject.IsAlive);
    }

    [Fact]
    public void Bandits_who_fall_to_no_blow_or_to_somebody_else_s_pay_the_hero_nothing()
    {
        game.EnterSparringGround();
        var config = EnemyCatalogue.Get("bandit-punk") with
        {
            MoneyDropChance = 1,
            MoneyAmount = new Vector2(40),
            DroppedItemNumber = 1,
            DropList = [new(ItemCatalogue.Get("watch"))],
        };
        var (money, progress) = (Wallet.Money.Value, new List<string>());
        DailyTasksManager_Master.Required.EventDailyTaskAddProgress.Add(progress.Add);
        var (fallen, beaten) = (config.Create(0, null, new Vector3(-3, 0, 6)), config.Create(0, null, new Vector3(3, 0, 6)));
        var fan = game.Summon("ally-ultra", 0, 9, passive: true);

        // One falls with no instigator and the other to a fan, the two ways to die without the
        // hero's hand in it.
        fallen.Health!.Kill();
        beaten.Health!.Damage(1000, fan.GameObject, 0);
        game.Wait(2);

        Assert.Equal((money, 0, 0), (Wallet.Money.Value, Scenes.FindAll<ItemPicker>().Count, progress.Count));
    }

    [Fact]
    public void A_fan_spawner_waits_for_its_club_takes_its_archetypes_in_turn_and_replaces_the_fallen_at_once()
    {
        game.EnterSparringGround();
        var (configs, club) = (EnemyCatalogue.Of(FighterSide.Ally), PlayerInfo.Find().Club);
        var spawner = new GameObject("Fans").At(new Vector3(9, 0, 9)).Add(new SpawnerVardel(configs));
        // The hero's arrival alone must bring out nobody, because the club is not yet known.
        HeroEvent.Trigger(HeroEvent.Type.Spawned, game.Hero());
        Assert.Empty(spawner.Characters);

        spawner.Setup(club);
        game.Step();
        spawner.Characters[0].Health!.Kill();

        // With archetypes A, B and C the spawner holds A B C A B. The first falls and the next in
        // turn joins the end, giving B C A B C. No step follows the kill, so the replacement has
        // to come within it.
        Assert.Equal([.. configs[1..], .. configs], spawner.Characters.Select(fan => EnemyCatalogue.Get(fan.Id)));
        Assert.All(spawner.Characters, fan => Assert.Equal(club.PrimaryColor, fan.Model.Get<CharacterModel>().Look.Shirt));
    }

    [Fact]
    public void Curves_are_read_at_a_fixed_level_when_there_is_one_and_weapons_are_drawn_by_weight()
    {
        var line = new Curve(new Vector2(0, 0), new Vector2(10, 5));
        var stats = new EnemyConfig.Stats(line, line, line, line, line, line, ExpLevel: 7);
        // The line halves its input. Health at level 5 is 2.5, rounded to the even 2; experience
        // ignores the 5 and reads level 7, where 3.5 rounds to 4; damage stays unrounded.
        Assert.Equal((2, 4, 2.5f), (stats.GetHealth(5), stats.GetExp(5), stats.GetDamage(5)));

        var config = EnemyCatalogue.Get("bandit-punk");
        // Over 4000 draws the share strays by about 0.007 as a standard deviation, so a tolerance
        // of 0.03 leaves chance little room to fail the test.
        Assert.Equal(
            0.75, Enumerable.Range(0, 4000).Count(_ => config.GetRandomWeapon() == config.Weapons[0]) / 4000.0, tolerance: 0.03);
        Assert.Null((config with { Weapons = [config.Weapons[0] with { Weight = 0 }] }).GetRandomWeapon());
    }

    [Fact]
    public void Every_weapon_in_the_shops_and_every_sound_of_a_blow_exists()
    {
        var weapons = ItemCatalogue.All.OfType<InventoryItemWeapon>().ToList();

        // Works both ways: a ranged item needs a thrown config, and no other item may have one.
        Assert.All(weapons, item =>
            Assert.Equal(item.WeaponType == InventoryWeaponType.Range, WeaponConfig.Get(item.Weapon) is ThrownWeaponConfig));
        // Reads the values of the fields of Sounds by reflection, so what remains is a sound name
        // that no field holds.
        Assert.Empty(WeaponConfig.All.SelectMany(weapon => weapon.SwingSounds.Concat(weapon.HitSounds))
            .Except(typeof(Sounds).GetFields().Select(sound => sound.GetValue(null))));
    }
}
