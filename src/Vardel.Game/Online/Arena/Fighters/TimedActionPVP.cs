namespace Vardel;

/// <summary>
/// What an arena fighter's block, dodge and skills share: a movement state held for a time and, for the player, a button.
/// </summary>
public abstract class TimedActionPVP(
    CharacterBattleAbilityCommon config, InputManagerEx.AbilityType abilityType, MovementState state)
    : CharacterAbility
{
    private Timer durationTimer = new(config.Duration);
    private AbilityButton? abilityButton;

    public InputManagerEx.AbilityType AbilityType => abilityType;

    public bool Running => durationTimer.Running;

    public bool CanInterrupt => config.Interruptable;

    protected float Duration => durationTimer.Amount;

    public void Run()
    {
        Character.Movement.ChangeState(state);
        durationTimer.Run();
        abilityButton?.Cooldown();
        Begin();
    }

    public virtual void Stop()
    {
        durationTimer.Reset();

        // With uneven delivery the next action can start before this one has run out here.
        if (Character.Movement.Is(state))
        {
            Character.Movement.ChangeState(MovementState.Idle);
        }
    }

    protected abstract void Begin();

    protected override void Initialization()
    {
        abilityButton = (Character.InputManager as InputManagerEx)?.GetAblilityButton(abilityType);
        abilityButton?.Setup(config);
    }

    protected override void ProcessAbility()
    {
        // Whether the energy is enough is for the server to say.
        abilityButton?.Tick(enoughEnergy: true);
        durationTimer.Tick();
        if (durationTimer.Ready)
        {
            Stop();
        }
    }
}
