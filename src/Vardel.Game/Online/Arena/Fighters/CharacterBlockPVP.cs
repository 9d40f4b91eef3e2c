/*
 * Run in the base action lands in Begin, which plays the feedback, while Pose follows the same
 * timer.
 */
namespace Vardel;

/// <summary>Shows an arena fighter's block.</summary>
public sealed class CharacterBlockPVP(CharacterBattleAbilityCommon config)
    : TimedActionPVP(config, InputManagerEx.AbilityType.Block, MovementState.Blocking)
{
    protected override Stance? Pose => Running ? Stance.Block : null;

    protected override void Begin() => FightFeedbacks.Block.Play(GameObject);
}
