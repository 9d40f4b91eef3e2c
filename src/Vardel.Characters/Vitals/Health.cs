namespace Vardel.Characters;

/// <summary>The hit points of a character or a prop, and its death when they run out.</summary>
public class Health : Component
{
    private float invincibleUntil;
    private bool killed;

    /// <summary>The health the object starts its first frame with.</summary>
    public int InitialHealth { get; set; } = 100;

    public int MaximumHealth { get; set; } = 100;

    public int CurrentHealth
    {
        get;
        protected set
        {
            field = value;
            Changed.Raise();
        }
    }

    public float Rate => MaximumHealth > 0 ? Maths.Clamp01(CurrentHealth / (float)MaximumHealth) : 0;

    /// <summary>True for a moment after a blow.</summary>
    public bool Invulnerable => Time.Now < invincibleUntil;

    /// <summary>How long the body lies before it is disposed of; none keeps it for good.</summary>
    public float? DisposalDelay { get; init; }

    public Feedbacks? DamageFeedbacks { get; init; }

    public Feedbacks? DeathFeedbacks { get; init; }

    /// <summary>Raised whenever the current health is written; bars follow it.</summary>
    public Signal Changed { get; } = new();

    public Signal Died { get; } = new();

    /// <summary>Whoever struck the blow that took the last health; none for a life that ended by no blow.</summary>
    public GameObject? Killer { get; private set; }

    protected bool CanTakeDamage => !Invulnerable && !killed && (CurrentHealth > 0 || InitialHealth == 0);

    public virtual void Damage(int damage, GameObject? instigator, float invincibilityDuration)
    {
        if (!CanTakeDamage)
        {
            return;
        }

        TakeHealth(damage, instigator);
        if (CurrentHealth > 0)
        {
            ReactToHit(invincibilityDuration, showFeedback: true);
        }
        else
        {
            Kill();
        }
    }

    /// <summary>Ends the life, once, whatever health is left.</summary>
    public void Kill()
    {
        if (killed)
        {
            return;
        }

        killed = true;
        CurrentHealth = 0;
        DeathFeedbacks?.Play(GameObject);
        Died.Raise();
        if (DisposalDelay is { } delay)
        {
            After(delay, DisposeOfBody);
        }
    }

    protected override void OnStart() => CurrentHealth = InitialHealth;

    /// <summary>Lowers the health and posts the <see cref="DamageTakenEvent"/>.</summary>
    protected void TakeHealth(int damage, GameObject? instigator)
    {
        var previous = CurrentHealth;
        CurrentHealth = Math.Max(0, previous - damage);
        if (previous > 0 && CurrentHealth == 0)
        {
            Killer = instigator;
        }

        EventBus.Post(new DamageTakenEvent(FindSibling<Character>(), instigator, CurrentHealth, damage, previous));
    }

    /// <summary>What follows a blow that was survived: a moment's invulnerability, and the feedbacks.</summary>
    protected void ReactToHit(float invincibilityDuration, bool showFeedback)
    {
        invincibleUntil = Time.Now + invincibilityDuration;
        if (showFeedback)
        {
            DamageFeedbacks?.Play(GameObject);
        }
    }

    protected virtual void DisposeOfBody() => GameObject.SetActive(false);
}
