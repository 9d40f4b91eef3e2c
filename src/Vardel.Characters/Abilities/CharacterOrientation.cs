namespace Vardel.Characters;

/// <summary>Turns a character toward the way it goes, or the way it is made to face.</summary>
public sealed class CharacterOrientation : CharacterAbility
{
    private const float TurnSharpness = 20;
    private const float SettledDegrees = 0.1f;

    /// <summary>While this is set the character faces this way, wherever it walks.</summary>
    public Vector3? ForcedDirection { get; set; }

    /// <summary>The level direction that the character is turning to.</summary>
    public Vector3 Facing => (ForcedDirection ?? Controller.CurrentDirection).Flat().Normalized();

    protected override void ProcessAbility()
    {
        if (Facing == default || Character.Condition.Is(CharacterCondition.Frozen))
        {
            return;
        }

        var yaw = Transform.Yaw;
        var turn = Angles.Delta(yaw, Angles.YawOf(Facing));
        if (MathF.Abs(turn) > SettledDegrees)
        {
            Transform.Yaw = yaw + (turn * Maths.Damping(TurnSharpness, Time.Delta));
        }
    }
}
