/*
 * The base action's Run calls Begin, which hands the configured duration to the dodge feedback.
 */
namespace Vardel;

/// <summary>Shows an arena fighter's dodge.</summary>
public sealed class CharacterDodgePVP(CharacterBattleAbilityCommon config)
    : TimedActionPVP(config, InputManagerEx.AbilityType.Dodge, MovementState.Dodging)
{
    protected override void Begin() => FightFeedbacks.Dodge(Duration).Play(GameObject);
}
