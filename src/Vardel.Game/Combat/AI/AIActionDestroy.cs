namespace Vardel;

/// <summary>Takes the bot out of the scene.</summary>
public sealed class AIActionDestroy : AIAction
{
    public override void PerformAction() => GameObject.Destroy();
}
