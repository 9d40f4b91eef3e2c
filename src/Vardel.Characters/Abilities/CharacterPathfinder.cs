namespace Vardel.Characters;

/// <summary>Steers a character round the scenery toward a point, for as long as it is asked to each frame.</summary>
public sealed class CharacterPathfinder(CharacterMovement movement) : CharacterAbility
{
    private const float CornerReachedMetres = 0.25f;
    private const float GoalDriftMetres = 0.75f;
    private const float ShortestPlanSeconds = 0.3f;
    private const float LongestPlanSeconds = 3;
    private const float PatienceSeconds = 0.25f;
    private const float SidestepSeconds = 0.35f;

    /// <summary>Below this share of its pace a walker counts as held up.</summary>
    private const float HeldUpShare = 0.4f;

    private readonly List<Vector3> corners = new(16);
    private Vector3 plannedGoal;
    private float plannedAt = float.MinValue;
    private int nextCorner;
    private float heldUpSeconds;
    private float sidestepUntil;
    private float sidestepSign = -1;

    /// <summary>Takes this frame's step toward a goal, at a share of the character's speed.</summary>
    public void MoveToward(Vector3 goal, float pace = 1)
    {
        var position = Transform.Position;
        Plan(position, goal);
        while (nextCorner < corners.Count && Ground.Distance(position, corners[nextCorner]) < CornerReachedMetres)
        {
            nextCorner++;
        }

        // The last leg leads to where the goal is now, not to where it was when the way was planned.
        var direction = Ground.Direction(position, nextCorner < corners.Count ? corners[nextCorner] : goal);
        movement.Steer(SidestepWhenHeldUp(direction) * pace);
    }

    /// <summary>Forgets the way, so that the next step plans afresh.</summary>
    public void ClearTarget()
    {
        corners.Clear();
        plannedAt = float.MinValue;
    }

    private void Plan(Vector3 position, Vector3 goal)
    {
        var drifted = Ground.Distance(goal, plannedGoal) > GoalDriftMetres;
        var lasts = drifted ? (nextCorner < corners.Count ? ShortestPlanSeconds : 0) : LongestPlanSeconds;
        if (Time.Now - plannedAt < lasts || NavigationSurface.Current?.TryFindPath(position, goal, corners) != true)
        {
            return;
        }

        (plannedGoal, plannedAt, nextCorner) = (goal, Time.Now, 0);
        if (corners.Count > 0 && Ground.Distance(corners[^1], goal) < CornerReachedMetres)
        {
            corners.RemoveAt(corners.Count - 1);
        }
    }

    // The grid knows nothing of people: a walker that meets one steps aside, and tries the other side the next time.
    private Vector3 SidestepWhenHeldUp(Vector3 direction)
    {
        var heldUp = Controller.Speed.Length() < Controller.CurrentMovement.Length() * HeldUpShare;
        heldUpSeconds = heldUp ? heldUpSeconds + Time.Delta : 0;
        if (heldUpSeconds > PatienceSeconds)
        {
            (heldUpSeconds, sidestepUntil, sidestepSign) = (0, Time.Now + SidestepSeconds, -sidestepSign);
            plannedAt = float.MinValue;
        }

        return Time.Now < sidestepUntil ? Ground.RightOf(direction) * sidestepSign : direction;
    }
}
