namespace Vardel.Characters;

/// <summary>A building block of an <see cref="AIBrain"/>'s graph. The brain puts it on its own object.</summary>
public abstract class AINode : Component
{
    protected AIBrain Brain => field ??= Sibling<AIBrain>();

    protected Character Character => field ??= Sibling<Character>();

    /// <summary>Runs once, in the bot's first frame.</summary>
    public virtual void Initialization()
    {
    }

    public virtual void OnEnterState()
    {
    }

    public virtual void OnExitState()
    {
    }
}
