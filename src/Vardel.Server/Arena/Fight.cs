/*
 * Simulates one fight in steps of fixed length, with time counted in ticks rather than read from a
 * clock. Room first enters the fighters, side after side, then calls Tick at a steady rate, while
 * orders reach Begin between ticks. A tick moves each Fighter, settles where the bodies stand,
 * deals the blows that came due and judges the health left on both sides. What happens goes out
 * through the report callback, and a verdict, once reached, stops the fighters until the delayed
 * result is sent.
 */
namespace Vardel.Server;

/// <summary>Moves and judges one fight, tick by tick, and reports all that happens in it.</summary>
internal sealed class Fight(ArenaRules rules, Action<EventData> report)
{
    /// <summary>The winner of a fight that ends level, a draw for both sides.</summary>
    public const int NoWinner = ArenaRules.NoWinner;

    private readonly List<Fighter> fighters = [];
    private readonly List<(Fighter Attacker, MoveKind Kind)> blows = [];
    private int ticks;
    /// <summary>
    /// Null until the fight is decided; Tick sets it once, with the fight's own time, from which
    /// the result delay runs.
    /// </summary>
    private (int TeamId, float At)? verdict;

    public IReadOnlyList<Fighter> Fighters => fighters;

    public float Seconds => (float)ticks / rules.TicksPerSecond;

    /// <summary>
    /// Without a verdict the sum is null, and a comparison with null is false.
    /// </summary>
    public bool IsOver => Seconds >= verdict?.At + rules.ResultDelaySeconds;

    public void Enter(Fighter fighter)
    {
        fighters.Add(fighter);
        report(RoomEvents.Enter(fighter, rules));
    }

    /// <summary>A fighter who leaves counts as down.</summary>
    public void Withdraw(Fighter fighter)
    {
        // He stays in the list, so the first and last seats still name the two teams, and the next
        // Judge counts him as zero.
        fighter.Health = 0;
        report(RoomEvents.About(EEventCode.RoomLeavePlayer, fighter));
    }

    public Fighter? NearestRival(Fighter fighter) => Rivals(fighter).FirstOrDefault();

    public bool Begin(Fighter fighter, MoveKind kind)
    {
        if (verdict is not null || !fighter.Can(kind))
        {
            return false;
        }

        // A game aims only the plain blow, so a special attack finds its own mark.
        var move = rules.Of(kind);
        // The turn has to come before the move begins: Fighter.Begin fixes the dash along the
        // facing, and a fighter taken up with a special attack can no longer turn.
        if (kind >= MoveKind.SpecialOne && NearestRival(fighter) is { } mark
            && Vector2.Distance(mark.Position, fighter.Position) <= move.Reach + move.Dash)
        {
            fighter.Turn(mark.Position - fighter.Position);
        }

        fighter.Begin(kind);
        report(RoomEvents.About(kind.StartEvent(), fighter));
        if (move.Energy > 0)
        {
            report(RoomEvents.Energy(EEventCode.RoomPlayerEnergyDown, fighter, (EEnergyChangeType)kind, move.Energy));
        }

        return true;
    }

    public void Tick()
    {
        ticks++;
        blows.Clear();
        foreach (var fighter in fighters)
        {
            // Fighter.Tick stands first in the condition because it must run even after the
            // verdict, when its blow is dropped.
            if (fighter.Tick(1f / rules.TicksPerSecond) is { } blow && verdict is null)
            {
                blows.Add((fighter, blow));
            }

            RegainEnergy(fighter);
        }

        // Bodies are settled before the blows, so reach is measured between the places that this
        // tick's update reports.
        KeepApartAndInside();

        // Blows of one tick all land, so that the order of the seats favours nobody.
        foreach (var (attacker, kind) in blows)
        {
            Strike(attacker, kind);
        }

        report(RoomEvents.Update(ticks, fighters));
        if (verdict is null && Judge() is { } decided)
        {
            // Nobody fights on while the result is on its way, nor walks off as if the fight went on.
            verdict = decided;
            fighters.ForEach(static fighter => fighter.Stop());
        }

        if (verdict is { } result && IsOver)
        {
            // Room drops its players once IsOver holds and then ticks no more, which keeps this to
            // one result.
            report(RoomEvents.Win(result.TeamId));
        }
    }

    private IEnumerable<Fighter> Rivals(Fighter fighter) => fighters
        .Where(other => other.TeamId != fighter.TeamId && !other.IsDown)
        .OrderBy(other => Vector2.DistanceSquared(other.Position, fighter.Position));

    private void RegainEnergy(Fighter fighter)
    {
        // Cut to what is missing: at 95 of 100, with 10 a second, the gain is 5.
        var gain = Math.Min(rules.EnergyPerSecond, rules.MaxEnergy - fighter.Energy);
        if (ticks % rules.TicksPerSecond == 0 && gain > 0 && !fighter.IsDown)
        {
            fighter.Energy += gain;
            report(RoomEvents.Energy(EEventCode.RoomPlayerEnergyUp, fighter, EEnergyChangeType.Add, gain));
        }
    }

    private void KeepApartAndInside()
    {
        var corner = new Vector2(rules.HalfWidth, rules.HalfDepth);
        for (var index = 0; index < fighters.Count; index++)
        {
            var fighter = fighters[index];
            for (var next = index + 1; next < fighters.Count && !fighter.IsDown; next++)
            {
                var other = fighters[next];
                // With a radius of 0.5 and a distance of 0.6 the overlap is 0.4, so each body
                // gives way by 0.2.
                var overlap = (2 * rules.BodyRadius) - Vector2.Distance(fighter.Position, other.Position);
                if (overlap > 0 && !other.IsDown)
                {
                    var shift = Direction(fighter, other) * (overlap / 2);
                    fighter.Position -= shift;
                    other.Position += shift;
                }
            }

            // Later rounds shift only fighters further down the list, so this one stays within the
            // bounds for the rest of the tick.
            fighter.Position = Vector2.Clamp(fighter.Position, -corner, corner);
        }
    }

    private void Strike(Fighter attacker, MoveKind kind)
    {
        var move = rules.Of(kind);
        var halfArc = float.DegreesToRadians(move.ArcDegrees / 2);
        // Rivals come nearest first, so a move that does not hit all takes the closest. Rounding
        // can carry the dot product just past 1, where Acos gives NaN and a rival straight ahead
        // would be missed; hence the clamp.
        var inReach = Rivals(attacker).Where(rival =>
            Vector2.Distance(rival.Position, attacker.Position) <= move.Reach
            && MathF.Acos(Math.Clamp(Vector2.Dot(Direction(attacker, rival), attacker.Facing), -1, 1)) <= halfArc);
        foreach (var victim in inReach.Take(move.HitsAll ? fighters.Count : 1))
        {
            var (outcome, share) = victim.Move switch
            {
                MoveKind.Evasion => (BlowOutcome.Evaded, 0),
                MoveKind.Block => (BlowOutcome.Blocked, rules.BlockedDamageShare),
                _ => (BlowOutcome.Hit, 1f),
            };

            // Whole points only, since a game rounds what it is told.
            var damage = Math.Min(victim.Health, (int)MathF.Round(move.Damage * share));
            // Damage is capped by the health left because IsDown tests for exactly zero. A blow of
            // 15 at a share of 0.5 rounds to 8, yet takes 5 from a victim who has 5.
            victim.Health -= damage;
            victim.Push(Direction(attacker, victim) * (move.PushBack * share));
            report(RoomEvents.Damage(attacker, victim, damage, kind.AttackType(outcome)));
            if (victim.IsDown)
            {
                report(RoomEvents.About(EEventCode.RoomPlayerDie, victim));
            }
        }
    }

    private (int TeamId, float At)? Judge()
    {
        // The first and the last seat stand for the two sides, so both must have been entered
        // before the first tick.
        var (leftTeam, rightTeam) = (fighters[0].TeamId, fighters[^1].TeamId);
        var (left, right) = (0, 0);
        foreach (var fighter in fighters)
        {
            (fighter.TeamId == leftTeam ? ref left : ref right) += fighter.Health;
        }

        // Time running out hands the fight to the side with more health in total: 40 and 0 beat
        // 30. Equal sums, two zeros among them, are a draw.
        return left > 0 && right > 0 && Seconds < rules.TimeLimitSeconds
            ? null
            : (left == right ? NoWinner : left > right ? leftTeam : rightTeam, Seconds);
    }

    private static Vector2 Direction(Fighter from, Fighter to)
    {
        var offset = to.Position - from.Position;
        // Two bodies on one spot have no direction, and normalizing a zero offset would give NaN,
        // so the facing serves instead.
        return float.IsNormal(offset.LengthSquared()) ? Vector2.Normalize(offset) : from.Facing;
    }
}
