namespace Vardel.Characters;

/// <summary>
/// Something a character attacks with. It lives on a child of the character, and is busy for a while after each use.
/// </summary>
public abstract class Weapon : Component
{
    private float busyUntil;

    /// <summary>Seconds from the start of one use until the next can start.</summary>
    public float TimeBetweenUses { get; init; } = 1;

    /// <summary>The last seconds of that time, when the blow is over and the owner may already do something else.</summary>
    public float RecoverySeconds { get; init; }

    /// <summary>The share of the owner's speed that is left during a use.</summary>
    public float MovementMultiplier { get; init; } = 1;

    /// <summary>Played on the owner when a use starts.</summary>
    public Feedbacks? StartFeedbacks { get; init; }

    public Character? Owner { get; private set; }

    public bool IsIdle => Time.Now >= busyUntil;

    public bool IsStriking => Time.Now < busyUntil - RecoverySeconds;

    /// <summary>Readies the weapon for the character that has taken it.</summary>
    public virtual void Initialization(Character? owner) => Owner = owner;

    /// <summary>Starts a use, unless one is under way.</summary>
    public void Use()
    {
        if (IsIdle)
        {
            busyUntil = Time.Now + TimeBetweenUses;
            StartFeedbacks?.Play(Owner?.GameObject ?? GameObject);
            WeaponUse();
        }
    }

    /// <summary>Breaks off the use that is under way.</summary>
    public virtual void TurnOff()
    {
        if (!IsIdle && Owner is { CanAct: false })
        {
            Owner.Animator?.StopGesture();
        }

        busyUntil = 0;
        StopRoutines();
    }

    protected abstract void WeaponUse();

    protected override void OnDisabled() => TurnOff();
}
