/*
 * Ties one slot index to whichever skill stands in that slot, read at initialization and replaced
 * when a change to the slot is announced. The base class handles the button, cost and timer, and
 * calls Begin and End around the skill's run.
 */
namespace Vardel;

/// <summary>One of the hero's three skill slots: it strikes with the chosen skill's weapon, lunging if the skill does.</summary>
public sealed class HeroAbility(HeroBattleAbilities abilities, int slotIndex, HeroHands hands, HeroWeapon weapon)
    : HeroTimedAction(InputManagerEx.AbilityType.Skill1 + slotIndex, MovementState.UsingSkill), ICharacterBattleAbilitiesListener
{
    private (Vector3 Origin, Vector3 Target)? lunge;

    public void AbilityChanged(string abilityId, int changedSlot)
    {
        if (changedSlot == slotIndex)
        {
            SetAbility(abilities.GetAbility(abilityId));
        }
    }

    protected override void OnEnabled() => abilities.Subsribe(this);

    protected override void OnDisabled() => abilities.Unsubsribe(this);

    protected override void Initialization() => SetAbility(abilities.GetSelectedAbility(slotIndex));

    protected override void Begin(HeroBattleAbility ability)
    {
        if (ability.Config is { ApplyMovement: true, ForwardOffset: var metres })
        {
            // Aiming precedes the reading of Facing, so that a foe within the lunge's length can
            // set the forced direction first.
            Brain.Aim(metres);
            lunge = (Transform.Position, Transform.Position + (Sibling<CharacterOrientation>().Facing * metres));
        }

        if (ability.Weapon is { } skillWeapon)
        {
            hands.SetupSkill(skillWeapon);
        }
    }

    protected override void ProcessAbility()
    {
        // The base ticks the timer first and may call End, which clears the lunge, so an expired
        // skill moves the hero no further.
        base.ProcessAbility();
        if (lunge is var (origin, target))
        {
            Controller.MovePosition(Vector3.Lerp(origin, target, Progress));
        }
    }

    protected override void End()
    {
        lunge = null;
        weapon.Rearm();
    }
}
