namespace Vardel.Characters;

/// <summary>Lets a character run: the player's for as long as the run button is held.</summary>
public sealed class CharacterRun(CharacterMovement movement, float runSpeed) : CharacterAbility
{
    public void RunStart() => movement.RunSpeed = runSpeed;

    public void RunStop() => movement.RunSpeed = null;

    protected override void HandleInput(InputManager input) => movement.RunSpeed = input.RunButton.IsHeld ? runSpeed : null;
}
