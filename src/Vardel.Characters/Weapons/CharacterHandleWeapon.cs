namespace Vardel.Characters;

/// <summary>Holds a character's weapon, one at a time, and attacks with it.</summary>
public class CharacterHandleWeapon : CharacterAbility
{
    private readonly Dictionary<string, Weapon> made = [];
    private CharacterMovement? movement;
    private bool shooting;

    /// <summary>The weapon taken in the first frame, unless another has been taken by then.</summary>
    public Template? InitialWeapon { get; init; }

    public Weapon? CurrentWeapon { get; private set; }

    /// <summary>Whether no attack is under way.</summary>
    public bool IsIdle => CurrentWeapon?.IsIdle != false;

    /// <summary>
    /// Takes the <see cref="Weapon"/> of a template. Each name is made once, and put away while another is held.
    /// </summary>
    public void ChangeWeapon(Template template)
    {
        if (!made.TryGetValue(template.Name, out var weapon))
        {
            made[template.Name] = weapon = template.Spawn(GameObject).Get<Weapon>();
            weapon.Initialization(Character);
        }

        if (weapon != CurrentWeapon)
        {
            CurrentWeapon?.GameObject.SetActive(false);
            weapon.GameObject.SetActive(true);
            CurrentWeapon = weapon;
        }
    }

    public virtual void ShootStart()
    {
        if (Character.CanAct)
        {
            shooting = true;
            CurrentWeapon?.Use();
        }
    }

    /// <summary>Ends the attack as far as the character's will goes; a swing that has begun still lands.</summary>
    public virtual void ShootStop() => shooting = false;

    protected override void Initialization()
    {
        movement = FindSibling<CharacterMovement>();
        if (CurrentWeapon is null && InitialWeapon is not null)
        {
            ChangeWeapon(InitialWeapon);
        }
    }

    protected override void HandleInput(InputManager input)
    {
        var button = input.ShootButton;
        if (IsIdle && (button.IsPressWaiting || (button.IsHeld && !Character.IsInAction)))
        {
            button.TakePress();
            ShootStart();
        }
        else if (shooting && !button.IsHeld)
        {
            ShootStop();
        }
    }

    protected override void ProcessAbility()
    {
        if (!Character.CanAct)
        {
            CurrentWeapon?.TurnOff();
        }

        if (shooting && CurrentWeapon?.IsStriking != true)
        {
            ShootStop();
        }

        movement?.SpeedMultiplier = CurrentWeapon is { IsIdle: false } weapon ? weapon.MovementMultiplier : 1;
    }

    protected override void OnDeath() => CurrentWeapon?.TurnOff();
}
