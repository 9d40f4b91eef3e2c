namespace Vardel.Characters;

/// <summary>A set of feedback steps that are played together.</summary>
public sealed class Feedbacks(params Feedback[] steps)
{
    public void Play(GameObject owner) => Play(owner, owner.Transform.Position);

    public void Play(GameObject owner, Vector3 position)
    {
        foreach (var step in steps)
        {
            if (step.Active)
            {
                step.Play(owner, position);
            }
        }
    }
}
