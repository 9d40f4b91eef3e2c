namespace Vardel;

/// <summary>A weapon's damage area: it decides what a contact does to whoever enters, and to its own owner.</summary>
public sealed class WeaponDamage(Collider area) : Component
{
    private readonly List<GameObject> ignored = [];
    private Vector3? lastPosition;
    private Vector3 velocity;
    private HeroWeapon? characterWeapon;
    private CharacterController? lastVictim;

    /// <summary>Whether a blow pushes its victim.</summary>
    public enum KnockbackStyles
    {
        NoKnockback = 0,
        AddForce = 1,
    }

    /// <summary>Which way a blow pushes.</summary>
    public enum KnockbackDirections
    {
        BasedOnOwnerPosition = 0,
        BasedOnSpeed = 1,
    }

    public LayerMask TargetLayerMask { get; set; }

    /// <summary>The damage of one blow, before armour.</summary>
    public float DamageCaused { get; set; }

    public float Accuracy { get; set; } = 1;

    /// <summary>Given to everybody the area touches, whether the blow lands or not.</summary>
    public CharacterBuff? Buff { get; set; }

    /// <summary>Whether each contact with a fighter wears the owner's inventory weapon.</summary>
    public bool UseOnCollide { get; init; } = true;

    public KnockbackStyles DamageCausedKnockbackType { get; init; } = KnockbackStyles.AddForce;

    public KnockbackDirections DamageCausedKnockbackDirection { get; init; }

    public float DamageCausedKnockbackForce { get; init; } = 10;

    /// <summary>The seconds for which a victim takes no further damage.</summary>
    public float InvincibilityDuration { get; init; } = 0.5f;

    /// <summary>What the owner loses on every contact.</summary>
    public int DamageTakenEveryTime { get; init; }

    public int DamageTakenDamageable { get; init; }

    public int DamageTakenNonDamageable { get; init; }

    public KnockbackStyles DamageTakenKnockbackType { get; init; }

    public float DamageTakenInvincibilityDuration { get; init; } = 0.5f;

    /// <summary>Played on the victim of a blow that deals damage.</summary>
    public Feedbacks? HitDamageableFeedback { get; set; }

    /// <summary>Played on a fighter who was touched and took nothing.</summary>
    public Feedbacks? MissFeedback { get; init; }

    public Feedbacks? HitNonDamageableFeedback { get; init; }

    /// <summary>The attacker.</summary>
    public GameObject? Owner { get; private set; }

    public void Initialization(GameObject? owner) => (Owner, characterWeapon) = (owner, owner?.Find<HeroWeapon>());

    public void IgnoreObject(GameObject gameObject) => ignored.Add(gameObject);

    public void StopIgnoringObject(GameObject gameObject) => ignored.Remove(gameObject);

    public void ClearIgnoreList() => ignored.Clear();

    protected override void OnEnabled() => WhileEnabled(area.Entered, OnContact);

    protected override void OnUpdate()
    {
        if (area.IsRunning && Time.Delta > 0)
        {
            velocity = (Transform.Position - (lastPosition ?? Transform.Position)) / Time.Delta;
        }

        lastPosition = area.IsRunning ? Transform.Position : null;
    }

    private void OnContact(Collider other)
    {
        var target = other.GameObject;
        if (ignored.Contains(target) || !TargetLayerMask.Contains(target.Layer))
        {
            return;
        }

        if (target.Find<Health>() is { CurrentHealth: > 0 } health)
        {
            Strike(target, health);
            SelfDamage(DamageTakenEveryTime + DamageTakenDamageable);
        }
        else
        {
            SelfDamage(DamageTakenEveryTime + DamageTakenNonDamageable);
            HitNonDamageableFeedback?.Play(GameObject);
        }
    }

    private void Strike(GameObject target, Health health)
    {
        lastVictim = target.Find<CharacterController>();
        if (DamageCausedKnockbackType == KnockbackStyles.AddForce && health is { Invulnerable: false })
        {
            lastVictim?.Impact(PushDirection(lastVictim), DamageCausedKnockbackForce);
        }

        var damage = Maths.RoundToInt(DamageTo(target.Find<IBattleStats>()));
        if (damage >= 1)
        {
            health.Damage(damage, Owner, InvincibilityDuration);
        }

        (damage >= 1 ? HitDamageableFeedback : MissFeedback)?.Play(target, Transform.Position);
        if (Buff is not null && health.CurrentHealth > 0)
        {
            target.Find<CharacterBuffs>()?.Add(Buff.Create(target, Time.Now));
        }

        if (UseOnCollide)
        {
            characterWeapon?.Use();
        }
    }

    private Vector3 PushDirection(CharacterController victim) =>
        DamageCausedKnockbackDirection == KnockbackDirections.BasedOnSpeed
            ? (victim.Speed + velocity).Flat()
            : Ground.Direction((Owner ?? GameObject).Transform.Position, victim.Transform.Position);

    // A weapon from the hero's bag never misses and knows no armour.
    private float DamageTo(IBattleStats? stats) =>
        characterWeapon is { HasWeapon: true } ? characterWeapon.GetDamage(DamageCaused)
        : stats is null ? DamageCaused
        : stats.CanHit(Accuracy) ? stats.GetInjury(DamageCaused)
        : 0;

    private void SelfDamage(int damage)
    {
        if (damage <= 0)
        {
            return;
        }

        Owner?.Find<Health>()?.Damage(damage, GameObject, DamageTakenInvincibilityDuration);
        if (DamageTakenKnockbackType == KnockbackStyles.AddForce && lastVictim is not null)
        {
            Owner?.Find<CharacterController>()?.Impact((lastVictim.Speed - velocity).Flat(), DamageCausedKnockbackForce);
        }
    }
}
