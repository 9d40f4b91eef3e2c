namespace Vardel.Characters;

/// <summary>Has the character make a gesture over some seconds.</summary>
public sealed record GestureFeedback(Gesture Gesture, float Seconds) : Feedback
{
    /// <summary>Whether it is left out while the character is making another.</summary>
    public bool OnlyWhenFree { get; init; }

    protected internal override void Play(GameObject owner, Vector3 position)
    {
        if (owner.Find<Character>()?.Animator is { } animator && !(OnlyWhenFree && animator.Gesture is not null))
        {
            animator.Play(Gesture, Seconds);
        }
    }
}
