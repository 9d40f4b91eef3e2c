namespace Vardel;

/// <summary>The hero ducks on the spot, and no blow can land on him meanwhile.</summary>
public sealed class HeroDodge(HeroBattleAbility dodge, IBattleStats battleStats)
    : HeroTimedAction(InputManagerEx.AbilityType.Dodge, MovementState.Dodging)
{
    protected override void Initialization() => SetAbility(dodge);

    protected override void Begin(HeroBattleAbility ability)
    {
        battleStats.Invincible(true);
        Controller.FreeMovement = false;
        FightFeedbacks.Dodge(ability.Config.Duration).Play(GameObject);
    }

    protected override void End()
    {
        Controller.FreeMovement = true;
        battleStats.Invincible(false);
    }
}
