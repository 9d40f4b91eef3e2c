namespace Vardel;

/// <summary>Whether the target is within reach and the bot has waited long enough in its state to strike again.</summary>
public sealed class AIDecisionNextAttack(float reach, float nextAttackDelay = 1.5f)
    : AIDecisionDistanceToTarget(Comparison.LowerOrEqual, reach)
{
    public override bool Decide() => base.Decide() && Brain.TimeInState >= nextAttackDelay;
}
