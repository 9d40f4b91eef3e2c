namespace Vardel.Server;

/// <summary>Drives a sparring fighter with the same orders, and under the same rules, as a player has.</summary>
internal sealed class SparringBrain(Fighter fighter, Fight fight, ArenaRules rules, Random random)
{
    // It closes to well within its reach, and runs only when the rival is far off.
    private const float CloseShareOfReach = 0.8f;
    private const float RunBeyondReaches = 3.5f;
    private const float CircleChance = 0.4f;

    private float nextBlowAt;
    private Vector2? sidestep;
    private bool sawWindUp;

    public void Think()
    {
        if (fighter.IsDown || fight.Seconds < rules.Sparring.StartDelaySeconds || fight.NearestRival(fighter) is not { } rival)
        {
            return;
        }

        var distance = Vector2.Distance(rival.Position, fighter.Position);
        fighter.Turn(rival.Position - fighter.Position);
        if (distance > rules.Attack.Reach * CloseShareOfReach)
        {
            fighter.Run(distance > rules.Attack.Reach * RunBeyondReaches);
            fighter.Walk(Vector2.UnitY);
        }
        else if (fight.Seconds >= nextBlowAt)
        {
            Strike();
        }
        else if (sidestep is { } side && nextBlowAt - fight.Seconds < rules.Attack.Duration)
        {
            fighter.Walk(side);
        }

        // One decision for each blow that it sees coming, not one for each tick of the wind-up.
        if (rival.IsWindingUp && !sawWindUp && distance <= rules.Attack.Reach && Chance(rules.Sparring.DefenceChance))
        {
            fight.Begin(fighter, rival.Move == MoveKind.Attack ? MoveKind.Block : MoveKind.Evasion);
        }

        sawWindUp = rival.IsWindingUp;
    }

    private void Strike()
    {
        var special = Chance(rules.Sparring.SpecialChance)
            && fight.Begin(fighter, MoveKind.SpecialOne + random.Next(rules.Specials.Count));
        if (special || (fight.Begin(fighter, MoveKind.Attack) && fighter.FollowThrough()))
        {
            nextBlowAt =
                fight.Seconds + float.Lerp(rules.Sparring.MinPauseSeconds, rules.Sparring.MaxPauseSeconds, random.NextSingle());
            sidestep = Chance(CircleChance) ? new Vector2(Chance(0.5f) ? 1 : -1, 0) : null;
        }
    }

    private bool Chance(float probability) => random.NextSingle() < probability;
}
