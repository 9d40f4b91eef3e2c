namespace Vardel.Characters;

/// <summary>Walks the bot along its <see cref="BotPath"/>, finding the way back to it after a chase.</summary>
/// <param name="pace">The share of the walking speed to go at.</param>
public sealed class AIActionMovePatrol(float pace = 1) : AIAction
{
    /// <summary>Wide enough for two bots to be at the same point together.</summary>
    private const float ReachedMetres = 0.8f;

    private BotPath? path;
    private float waitUntil;

    private CharacterPathfinder Pathfinder => field ??= Sibling<CharacterPathfinder>();

    public override void Initialization() => path = FindSibling<BotPath>();

    public override void PerformAction()
    {
        if (path?.Current is not { } element || Time.Now < waitUntil)
        {
            return;
        }

        if (Ground.Distance(Transform.Position, element.Position) < ReachedMetres)
        {
            waitUntil = Time.Now + element.Delay;
            path.Advance();
            Pathfinder.ClearTarget();
        }

        if (Time.Now >= waitUntil && path.Current is { } next)
        {
            Pathfinder.MoveToward(next.Position, pace);
        }
    }
}
