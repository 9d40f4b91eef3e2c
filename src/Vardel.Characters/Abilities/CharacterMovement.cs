namespace Vardel.Characters;

/// <summary>Walks a character where its player or its brain steers it.</summary>
public class CharacterMovement(float walkSpeed) : CharacterAbility
{
    /// <summary>In metres a second squared: a walker is at full speed, or at rest, in about a tenth of a second.</summary>
    private const float Acceleration = 36;

    private Vector3 steering;

    /// <summary>In metres a second.</summary>
    public float WalkSpeed { get; set; } = walkSpeed;

    /// <summary>The speed while running; none while the character walks.</summary>
    public float? RunSpeed { get; set; }

    /// <summary>The share of the speed that is left, for example during a swing.</summary>
    public float SpeedMultiplier { get; set; } = 1;

    public bool MovementForbidden { get; set; }

    /// <summary>Steers for the next frame; a direction shorter than 1 is a slower pace.</summary>
    public void Steer(Vector3 direction) => steering = direction.Flat().ClampLength(1);

    protected override void HandleInput(InputManager input)
    {
        if (input.PrimaryMovement != Vector2.Zero)
        {
            Steer(input.WorldMovement);
        }
    }

    protected override void ProcessAbility()
    {
        var wanted = Character.CanAct && !MovementForbidden && Controller.FreeMovement ? steering : default;
        steering = default;
        var velocity = wanted * ((RunSpeed ?? WalkSpeed) * SpeedMultiplier);
        Controller.CurrentMovement = Maths.MoveTowards(Controller.CurrentMovement, velocity, Acceleration * Time.Delta);
        if (wanted != default)
        {
            Controller.CurrentDirection = wanted.Normalized();
        }

        if (!Character.IsInAction)
        {
            Character.Movement.ChangeState(
                wanted == default ? MovementState.Idle : RunSpeed is null ? MovementState.Walking : MovementState.Running);
        }
    }
}
