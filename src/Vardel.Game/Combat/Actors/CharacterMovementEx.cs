namespace Vardel;

/// <summary>The movement of a fighter, who reels while he is stunned.</summary>
public sealed class CharacterMovementEx(float walkSpeed) : CharacterMovement(walkSpeed)
{
    protected override Stance? Pose => Character.Condition.Is(CharacterCondition.Frozen) ? Stance.Reel : null;
}
