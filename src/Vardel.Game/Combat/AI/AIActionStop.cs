namespace Vardel;

/// <summary>Keeps the bot on its spot for as long as the state lasts.</summary>
public sealed class AIActionStop : AIAction
{
    public override void OnEnterState() => Sibling<CharacterMovement>().MovementForbidden = true;

    public override void OnExitState() => Sibling<CharacterMovement>().MovementForbidden = false;
}
