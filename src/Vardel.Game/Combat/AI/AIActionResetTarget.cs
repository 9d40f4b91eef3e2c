namespace Vardel;

/// <summary>Makes the bot forget its target, and the way to it.</summary>
public sealed class AIActionResetTarget : AIAction
{
    public override void PerformAction()
    {
        if (Brain.Target is not null)
        {
            Brain.Target = null;
            FindSibling<CharacterPathfinder>()?.ClearTarget();
        }
    }
}
