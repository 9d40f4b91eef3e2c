namespace Vardel.Characters;

/// <summary>
/// One thing a <see cref="Characters.Character"/> can do. The character steps it each frame for as long as it lives.
/// </summary>
public abstract class CharacterAbility : Component
{
    /// <summary>While this is off the ability hears no input.</summary>
    public bool AbilityPermitted { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public Character Character => field ??= Sibling<Character>();

    /// <summary>The stance that the ability asks for now, if any. Of several that ask, the one added last is shown.</summary>
    protected internal virtual Stance? Pose => null;

    protected CharacterController Controller => Character.Controller;

    internal void Step(InputManager? input)
    {
        if (!IsInitialized || !IsRunning)
        {
            return;
        }

        if (input is not null && AbilityPermitted && Character.CanAct)
        {
            HandleInput(input);
        }

        ProcessAbility();
    }

    internal void NotifyDeath() => OnDeath();

    protected sealed override void OnCreated() => Character.Register(this);

    protected sealed override void OnStart()
    {
        Initialization();
        IsInitialized = true;
    }

    /// <summary>Runs once, in the character's first frame.</summary>
    protected virtual void Initialization()
    {
    }

    /// <summary>Runs for the player's character, while the ability is permitted and the character can act.</summary>
    protected virtual void HandleInput(InputManager input)
    {
    }

    protected virtual void ProcessAbility()
    {
    }

    protected virtual void OnDeath()
    {
    }
}
