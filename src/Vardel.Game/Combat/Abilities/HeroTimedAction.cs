namespace Vardel;

/// <summary>
/// What block, dodge and skills share: a button, a price in energy, a cooldown, and a movement state held for a time.
/// </summary>
public abstract class HeroTimedAction(InputManagerEx.AbilityType abilityType, MovementState state)
    : CharacterAbility, IControllableAbility
{
    private InputButton? input;
    private AbilityButton? abilityButton;
    private Timer durationTimer;

    public HeroBattleAbility? Ability { get; private set; }

    public bool CanInterrupt => Ability?.Config.Interruptable != false;

    public bool Running => durationTimer.Running;

    protected float Progress => durationTimer.Progress;

    protected HeroBrain Brain => field ??= Sibling<HeroBrain>();

    private HeroEnergy Energy => field ??= Sibling<HeroEnergy>();

    public void Run()
    {
        if (Ability is not { } ability)
        {
            return;
        }

        Character.Movement.ChangeState(state);
        Energy.Spend(ability.EnergyCost);
        ability.StartCooldown();
        abilityButton?.Cooldown();
        durationTimer = new Timer(ability.Config.Duration);
        durationTimer.Run();
        Begin(ability);
    }

    public void Stop()
    {
        Character.Movement.ChangeState(MovementState.Idle);
        durationTimer.Reset();
        End();
    }

    protected void SetAbility(HeroBattleAbility? ability)
    {
        var controls = Character.InputManager as InputManagerEx;
        (Ability, input, abilityButton) =
            (ability, controls?.GetButton($"{abilityType}"), controls?.GetAblilityButton(abilityType));
        abilityButton?.Setup(ability?.Config);
        abilityButton?.Cooldown(ability?.CooldownLeft ?? 0);
    }

    protected abstract void Begin(HeroBattleAbility ability);

    protected abstract void End();

    // The button's word on the energy is a frame old, and a press waits a moment for the hero: another action keyed in the
    // same moment may have spent what this one needs.
    protected sealed override void HandleInput(InputManager controls)
    {
        if (Ability is { CooldownLeft: <= 0 } ability && Energy.Enough(ability.EnergyCost) && input is { IsPressWaiting: true }
            && Brain.RunAbility(this))
        {
            input.TakePress();
        }
    }

    protected override void ProcessAbility()
    {
        if (Ability is not null)
        {
            // The same ability may stand in another slot, whose use cools this one too.
            if (Ability.CooldownLeft > 0 && abilityButton is { IsCoolingDown: false })
            {
                abilityButton.Cooldown(Ability.CooldownLeft);
            }

            abilityButton?.Tick(Energy.Enough(Ability.EnergyCost));
        }

        durationTimer.Tick();
        if (durationTimer.Ready)
        {
            Stop();
        }
    }
}
