namespace Vardel.Characters;

/// <summary>One step of what the player sees or hears when something happens. It keeps no state, so objects share it.</summary>
public abstract record Feedback
{
    public bool Active { get; init; } = true;

    /// <param name="owner">The object that plays the step.</param>
    /// <param name="position">Where the thing happened.</param>
    protected internal abstract void Play(GameObject owner, Vector3 position);
}
