namespace Vardel.Characters;

/// <summary>A question whose answer takes a bot from one state to another.</summary>
public abstract class AIDecision : AINode
{
    public abstract bool Decide();
}
