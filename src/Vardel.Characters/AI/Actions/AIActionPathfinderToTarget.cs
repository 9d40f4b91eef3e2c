namespace Vardel.Characters;

/// <summary>Takes the bot round the scenery toward its brain's target.</summary>
public class AIActionPathfinderToTarget : AIAction
{
    protected CharacterPathfinder Pathfinder => field ??= Sibling<CharacterPathfinder>();

    public override void PerformAction()
    {
        if (Brain.Target is { } target)
        {
            Pathfinder.MoveToward(target.Position);
        }
    }

    public override void OnExitState() => Pathfinder.ClearTarget();
}
