namespace Vardel;

/// <summary>The stick and the buttons, as the questions that the arena asks of them each frame.</summary>
public sealed class PVPInput(InputManagerEx inputManager) : Component
{
    public Vector2 Movement => inputManager.PrimaryMovement;

    public bool Run => inputManager.RunButton.IsHeld;

    public bool Step => inputManager.RunButton.State == ButtonState.ButtonUp;

    /// <summary>
    /// True from the press until it is taken, for a moment at most: as in the street, a key hit a little early counts.
    /// </summary>
    public bool Attack => inputManager.ShootButton.IsPressWaiting;

    public bool Block => IsPressed(inputManager.BlockButton);

    public bool Dodge => IsPressed(inputManager.DodgeButton);

    public bool Skill1 => IsPressed(inputManager.Skill1Button);

    public bool Skill2 => IsPressed(inputManager.Skill2Button);

    public bool Skill3 => IsPressed(inputManager.Skill3Button);

    public void TakeAttack() => inputManager.ShootButton.TakePress();

    private static bool IsPressed(InputButton button) => button.State == ButtonState.ButtonPressed;
}
