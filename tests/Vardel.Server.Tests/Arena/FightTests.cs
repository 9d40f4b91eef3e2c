/*
 * Runs a Fight directly, with no server or network, and reads the outcome from the fighters and
 * from the events it emits. The constructor enters both fighters and sends the events to a list,
 * and xUnit builds the class anew for each case, so nothing carries over. The tests give orders
 * through the fight or a fighter, and time moves only when Run ticks it. Expected numbers come
 * mostly from the same ArenaRules that the fight uses.
 */
using VardelFan.Common.Enums.ParameterCode.Events;
using VardelFan.Model.TransferModels.Data.Events;

namespace Vardel.Server.Tests;

/// <summary>The rules of a fight, between a fighter at the centre who faces +X and his rival just in front of him.</summary>
public sealed class FightTests
{
    private static readonly ArenaRules Rules = ServerContent.Arena;

    private readonly List<EventData> events = [];
    private readonly Fighter anna = new("Anna", 1, Rules) { Position = Vector2.Zero, Facing = Vector2.UnitX };
    private readonly Fighter boris = new("Boris", 2, Rules) { Position = new(2.5f, 0), Facing = Vector2.UnitX };
    private readonly Fight fight;

    public FightTests()
    {
        fight = new Fight(Rules, events.Add);
        fight.Enter(anna);
        fight.Enter(boris);
    }

    /// <summary>
    /// Anna stands at the origin facing +X. A rival at (2, 2) is about 2.83 away and 45 degrees
    /// aside and is still hit, one at (4, 0) is out of reach, and one at (-2, 0) is behind her.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(2, 2, true)]
    [InlineData(4, 0, false)]
    [InlineData(-2, 0, false)]
    public void A_blow_needs_reach_and_facing(float x, float y, bool hits)
    {
        boris.Position = new Vector2(x, y);

        Swing();
        Run(seconds: 1);

        Assert.Equal(hits ? Rules.Attack.Damage : 0, Rules.MaxHealth - boris.Health);
    }

    [Theory]
    [InlineData(true, EAttackType.SpecialAttackThreeBlock, 4)]
    [InlineData(false, EAttackType.SpecialAttackThreeEvasion, 0)]
    public void A_guard_costs_energy_and_takes_the_sting_out_of_a_blow(bool block, EAttackType outcome, int damage)
    {
        var guard = block ? MoveKind.Block : MoveKind.Evasion;
        boris.Facing = Vector2.UnitY;
        fight.Begin(anna, MoveKind.SpecialThree);
        Run(seconds: 0.2f);
        // The guard is raised 0.2 seconds into the attack, so that it is up when the blow lands.
        // Only one damage event may follow, even when evasion brings the damage to 0.
        fight.Begin(boris, guard);
        Run(seconds: 0.5f);

        var blow = events.Single(heard => heard.Code == EEventCode.RoomPlayerDamage).Parameters;
        Assert.Equal(outcome, (EAttackType)blow.Get<byte>(EEventRoomPlayerDamage.Type));
        Assert.Equal(Rules.MaxHealth - damage, boris.Health);
        Assert.Equal(Rules.MaxEnergy - Rules.Of(guard).Energy, boris.Energy);
    }

    [Fact]
    public void A_special_attack_needs_its_energy_and_its_cooldown()
    {
        Assert.True(fight.Begin(anna, MoveKind.SpecialOne));
        Run(seconds: 2);
        // Two seconds are too short for the cooldown of SpecialOne. SpecialTwo is then refused for
        // lack of a single point of energy, which one more second restores.
        Assert.False(fight.Begin(anna, MoveKind.SpecialOne));

        anna.Energy = Rules.Specials[1].Energy - 1;
        Assert.False(fight.Begin(anna, MoveKind.SpecialTwo));
        Run(seconds: 1);
        Assert.True(fight.Begin(anna, MoveKind.SpecialTwo));
    }

    [Fact]
    public void Ordering_faster_gives_neither_speed_nor_blows()
    {
        // Fifty swings are ordered before each tick, yet only two blows land within the second.
        Run(seconds: 1, ordersPerTick: 50, Swing);
        Assert.Equal(2 * Rules.Attack.Damage, Rules.MaxHealth - boris.Health);
        Run(seconds: 1);

        // The direction of Walk is relative to the facing, with Y pointing forward. Anna faces +X,
        // so walking by -Y takes her backwards along X, by one second's worth of WalkSpeed despite
        // the fifty orders.
        Run(seconds: 1, ordersPerTick: 50, () => anna.Walk(-Vector2.UnitY));
        Assert.Equal(-Rules.WalkSpeed, anna.Position.X, 0.01f);
    }

    /// <summary>
    /// These vectors break a plain normalisation: NaN and infinity spread through it, the square of
    /// MaxValue overflows, the square of Epsilon underflows to zero, and zero has no direction. The
    /// facing must still have length 1.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(float.MaxValue, float.MaxValue)]
    [InlineData(1e18f, -1e18f)]
    [InlineData(float.Epsilon, 0)]
    [InlineData(0, 0)]
    public void No_direction_takes_a_fighter_out_of_the_yard(float x, float y)
    {
        anna.Turn(new Vector2(x, y));
        Run(seconds: 10, ordersPerTick: 1, () => anna.Walk(Vector2.UnitY));

        Assert.Equal(1, anna.Facing.Length(), 0.001f);
        Assert.All([anna, boris], fighter =>
            Assert.True(Math.Abs(fighter.Position.X) <= Rules.HalfWidth && Math.Abs(fighter.Position.Y) <= Rules.HalfDepth));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, Fight.NoWinner)]
    public void When_time_is_up_the_healthier_side_wins(int annasWounds, int winner)
    {
        anna.Health -= annasWounds;

        // The fight is still on after as many ticks as the limit holds, and ends within the next
        // five seconds.
        Run(Rules.TimeLimitSeconds);
        Assert.False(fight.IsOver);
        Run(seconds: 5);

        Assert.Equal(winner, events[^1].Parameters.Get<int>(EEventRoomTeamWin.TeamId));
    }

    [Fact]
    public void Once_the_fight_is_decided_the_winner_neither_moves_nor_is_offered_a_move()
    {
        // Health is set directly, so the fight learns of the defeat only in the ticks that follow.
        boris.Health = 0;
        Run(seconds: 0.1f);
        var (position, facing) = (anna.Position, anna.Facing);

        Run(seconds: 1, ordersPerTick: 1, () =>
        {
            anna.Turn(-Vector2.UnitY);
            anna.Run(true);
            anna.Walk(Vector2.UnitY);
        });

        Assert.Equal((position, facing), (anna.Position, anna.Facing));
        var last = WireJson.Read<TmEventRoomUpdate>(
            (string)events.Last(heard => heard.Code == EEventCode.RoomUpdate).Parameters.Get<string>(EEventRoomUpdate.UpdateData))!;
        Assert.All(last.ListPlayer, node => Assert.False(
            node.IsRun || node.IsCanAttack || node.IsCanBlock || node.IsCanEvasion || node.IsCanSpecialAttackOne));
        Assert.False(fight.Begin(anna, MoveKind.Block));
    }

    /// <summary>
    /// FollowThrough is called whether or not Begin accepted the attack, as when a client keeps
    /// sending both.
    /// </summary>
    private void Swing()
    {
        fight.Begin(anna, MoveKind.Attack);
        anna.FollowThrough();
    }

    /// <summary>
    /// Turns seconds into ticks, rounded so that a float error doesn't cost one, and gives the
    /// orders before each tick. It stops as soon as the fight is over, so fewer ticks may run than
    /// were asked for.
    /// </summary>
    private void Run(float seconds, int ordersPerTick = 0, Action? order = null)
    {
        for (var tick = 0; tick < MathF.Round(seconds * Rules.TicksPerSecond) && !fight.IsOver; tick++)
        {
            for (var count = 0; count < ordersPerTick; count++)
            {
                order?.Invoke();
            }

            fight.Tick();
        }
    }
}
