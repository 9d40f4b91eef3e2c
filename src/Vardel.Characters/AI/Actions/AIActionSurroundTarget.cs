namespace Vardel.Characters;

/// <summary>
/// Holds the bot at a distance from its target, facing it, and edges it round until it has room beside its fellows.
/// </summary>
public sealed class AIActionSurroundTarget(float distance) : AIActionPathfinderToTarget
{
    private const float ElbowRoomMetres = 2.2f;
    private const float CirclingPace = 0.7f;

    /// <summary>Within this much of the distance the bot stands still, so that it does not twitch.</summary>
    private const float SlackMetres = 0.15f;
    private const float SlackPace = 0.12f;
    private const float ClosingGain = 2.5f;

    private readonly Collider[] fellows = new Collider[6];

    private CharacterMovement Movement => field ??= Sibling<CharacterMovement>();

    private CharacterOrientation Orientation => field ??= Sibling<CharacterOrientation>();

    public override void PerformAction()
    {
        if (Brain.Target is not { } target)
        {
            return;
        }

        var position = Transform.Position;
        var toward = Ground.Direction(position, target.Position);
        var gap = Brain.DistanceToTarget - distance;
        Orientation.ForcedDirection = toward;
        if (gap > SlackMetres && NavigationSurface.Current?.Grid?.IsClear(position, position + (toward * gap)) == false)
        {
            base.PerformAction();
            return;
        }

        var closing = MathF.Abs(gap) > SlackMetres ? Math.Clamp(gap * ClosingGain, -CirclingPace, 1) : 0;
        var circling = Math.Clamp(Crowding(position, Ground.RightOf(toward)), -CirclingPace, CirclingPace);
        Movement.Steer((toward * closing) + (MathF.Abs(circling) > SlackPace ? Ground.RightOf(toward) * circling : default));
    }

    public override void OnExitState()
    {
        base.OnExitState();
        Character.Rotate(Orientation.Facing);
        Orientation.ForcedDirection = null;
    }

    /// <summary>How hard the bots of the same side press this one to its right; negative is to its left.</summary>
    private float Crowding(Vector3 position, Vector3 right)
    {
        var pressure = 0f;
        var count = Physics.OverlapSphere(position, ElbowRoomMetres, fellows, LayerMask.Of(GameObject.Layer));
        foreach (var fellow in fellows.AsSpan(0, count))
        {
            if (fellow.GameObject != GameObject)
            {
                var away = (position - fellow.Volume.Center).Flat();
                pressure += MathF.CopySign(Math.Max(0, ElbowRoomMetres - away.Length()), Vector3.Dot(away, right));
            }
        }

        return pressure;
    }
}
