namespace Vardel;

/// <summary>Whether the bot has walked its path to the end.</summary>
public sealed class AIDecisionPathEnded : AIDecision
{
    private BotPath? path;

    public override void Initialization() => path = FindSibling<BotPath>();

    public override bool Decide() => path is { EndReached: true };
}
