namespace Vardel.Characters;

/// <summary>Whether the bot has a target at, within or beyond a distance.</summary>
public class AIDecisionDistanceToTarget(Comparison comparison, float distance) : AIDecision
{
    public override bool Decide() => Brain.Target is not null && comparison switch
    {
        Comparison.StrictlyLower => Brain.DistanceToTarget < distance,
        Comparison.LowerOrEqual => Brain.DistanceToTarget <= distance,
        Comparison.GreaterOrEqual => Brain.DistanceToTarget >= distance,
        Comparison.StrictlyGreater => Brain.DistanceToTarget > distance,
        _ => Brain.DistanceToTarget == distance,
    };
}
