namespace Vardel;

/// <summary>The hero's health. The saved stat is the truth: blows, hunger and medicine all write it, and this follows.</summary>
public sealed class HeroHealth(HeroStatHealth healthStat) : Health
{
    public override void Damage(int damage, GameObject? instigator, float invincibilityDuration) =>
        Damage(damage, instigator, invincibilityDuration, showFeedback: true);

    public void Damage(int damage, GameObject? instigator, float invincibilityDuration, bool showFeedback)
    {
        if (!CanTakeDamage)
        {
            return;
        }

        TakeHealth(damage, instigator);
        healthStat.Change(-damage);
        if (CurrentHealth > 0)
        {
            ReactToHit(invincibilityDuration, showFeedback);
        }
    }

    /// <summary>Takes a share of the maximum health, quietly.</summary>
    public void Damage(float rate) => Damage(Maths.RoundToInt(MaximumHealth * rate), null, 0, showFeedback: false);

    public void CheckHealth()
    {
        if (CurrentHealth == 0)
        {
            Kill();
        }
    }

    protected override void OnEnabled()
    {
        (InitialHealth, MaximumHealth) = (healthStat.Value, healthStat.Max);
        WhileEnabled(EventBus.Of<HeroEventStat>(), OnStatChanged);
    }

    // A spawn point may have healed him since he was enabled.
    protected override void OnStart()
    {
        InitialHealth = healthStat.Value;
        base.OnStart();
    }

    private void OnStatChanged(HeroEventStat change)
    {
        if (change.EventType == HeroEventStat.Type.HealthChanged)
        {
            MaximumHealth = healthStat.Max;
            CurrentHealth = change.Value;
            CheckHealth();
        }
    }
}
