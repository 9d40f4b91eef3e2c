namespace Vardel.Characters;

/// <summary>Whether the bot's attack is over.</summary>
public sealed class AIDecisionWeaponIdle : AIDecision
{
    private CharacterHandleWeapon Hands => field ??= Sibling<CharacterHandleWeapon>();

    public override bool Decide() => Hands.IsIdle;
}
