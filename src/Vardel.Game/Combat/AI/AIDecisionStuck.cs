namespace Vardel;

/// <summary>Whether the bot has not moved at all since it was last asked.</summary>
public sealed class AIDecisionStuck : AIDecision
{
    private const float SamePlaceSquared = 1e-10f;

    private Vector3 lastPosition;

    public override bool Decide()
    {
        if (Vector3.DistanceSquared(Transform.Position, lastPosition) < SamePlaceSquared)
        {
            return true;
        }

        lastPosition = Transform.Position;
        return false;
    }
}
