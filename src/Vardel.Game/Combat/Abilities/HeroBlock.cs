/*
 * Holds the hero in place and lends him a buff for as long as the base class's timer runs. Begin
 * and End are a pair: what the first sets, the second must undo.
 */
namespace Vardel;

/// <summary>The hero stands his ground behind his arms, under the block's buff.</summary>
public sealed class HeroBlock(HeroBattleAbility block, CharacterBuffs buffs)
    : HeroTimedAction(InputManagerEx.AbilityType.Block, MovementState.Blocking)
{
    private ICharacterBuff? buff;

    protected override Stance? Pose => Running ? Stance.Block : null;

    protected override void Initialization() => SetAbility(block);

    protected override void Begin(HeroBattleAbility ability)
    {
        buff = (ability.Config as CharacterBattleAbilityBuff)?.Buff.Create(GameObject, Time.Now, ability.Config.Duration);
        buffs.Add(buff);
        Controller.FreeMovement = false;
        FightFeedbacks.Block.Play(GameObject);
    }

    protected override void End()
    {
        Controller.FreeMovement = true;
        if (buff is not null)
        {
            // Removed here as well as timed, because an interrupted block ends before the buff's
            // own duration does.
            buffs.Remove(buff);
        }
    }
}
