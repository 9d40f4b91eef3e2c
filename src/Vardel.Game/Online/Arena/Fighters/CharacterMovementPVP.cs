namespace Vardel;

/// <summary>Glides an arena fighter after the positions that the server reports.</summary>
public sealed class CharacterMovementPVP(float smoothTime) : CharacterAbility
{
    /// <summary>This many reports of the same position in a row mean that the fighter has stopped.</summary>
    private const int StopAfterCount = 2;

    private Vector3 velocity;
    private Vector3 lastPos;
    private bool lastRun;
    private int stopAfterCount;

    public void Move(Vector3 point)
    {
        if (!IsInitialized)
        {
            return;
        }

        if (point != lastPos)
        {
            (lastPos, stopAfterCount) = (point, 0);
            Switch(MovementState.Idle, MovementState.Walking);
        }
        else if (++stopAfterCount >= StopAfterCount)
        {
            Switch(MovementState.Walking, MovementState.Idle);
        }
    }

    public void Run(bool run)
    {
        if (IsInitialized && run != lastRun)
        {
            lastRun = run;
            Switch(run ? MovementState.Walking : MovementState.Running, run ? MovementState.Running : MovementState.Walking);
        }
    }

    protected override void Initialization() => lastPos = Transform.Position;

    // Not the ability's step, which ends with the fighter's fall: the blow that fells him also throws him.
    protected override void OnUpdate()
    {
        Transform.Position = Maths.SmoothDamp(Transform.Position, lastPos, ref velocity, smoothTime, Time.Delta);
        Controller.CurrentMovement = Character.Movement.Is(MovementState.Dodging) ? default : velocity;
    }

    private void Switch(MovementState from, MovementState to)
    {
        if (Character.Movement.Is(from))
        {
            Character.Movement.ChangeState(to);
        }
    }
}
