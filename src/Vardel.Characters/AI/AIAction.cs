namespace Vardel.Characters;

/// <summary>Something a bot does in every frame of a state.</summary>
public abstract class AIAction : AINode
{
    public virtual void PerformAction()
    {
    }
}
