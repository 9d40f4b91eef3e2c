namespace Vardel.Characters;

/// <summary>Whether the bot has a target that is still on its feet.</summary>
public sealed class AIDecisionTargetIsAlive : AIDecision
{
    public override bool Decide() =>
        Brain.Target?.GameObject is { IsActive: true } target && target.Find<Character>()?.IsDead != true;
}
