using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>How an attack is timed, looks and sounds. Other content names one by its id.</summary>
[JsonConverter(typeof(ById))]
public abstract record WeaponConfig
{
    private const float HeavyHeft = 0.7f;

    private static readonly Catalogue<WeaponConfig, WeaponFile> Weapons =
        new("data/combat/weapons.json", "weapon", weapon => weapon.Id, file => file.All);

    public static IReadOnlyList<WeaponConfig> All => Weapons.All;

    /// <summary>The key in other content.</summary>
    public required string Id { get; init; }

    /// <summary>The motion of the attack.</summary>
    public required Gesture Gesture { get; init; }

    /// <summary>The seconds that the motion takes; without them it is timed so that its blow falls with the weapon's.</summary>
    public float? GestureSeconds { get; init; }

    /// <summary>The seconds of wind-up before the blow.</summary>
    public required float InitialDelay { get; init; }

    /// <summary>The seconds for which the blow can land.</summary>
    public float ActiveDuration { get; init; } = 0.1f;

    /// <summary>The seconds from the start of one attack to the next.</summary>
    public required float TimeBetweenUses { get; init; }

    /// <summary>The share of the attacker's speed that is left meanwhile.</summary>
    public float MovementMultiplier { get; init; } = 0.35f;

    /// <summary>The metres that a victim is pushed back.</summary>
    public float KnockbackMetres { get; init; }

    /// <summary>The seconds for which a victim takes no further damage.</summary>
    public float InvincibilityDuration { get; init; } = 0.1f;

    /// <summary>The sounds of the swing, of which one is played.</summary>
    public required string[] SwingSounds { get; init; }

    /// <summary>The sounds of a hit, of which one is played.</summary>
    public required string[] HitSounds { get; init; }

    /// <summary>How heavy a hit feels, from 0 to 1: it sets the camera's shake.</summary>
    public float Heft { get; init; } = 0.3f;

    /// <summary>The seconds that are left of an attack when its blow is over.</summary>
    public float Recovery => TimeBetweenUses - InitialDelay - ActiveDuration;

    /// <summary>Whether it is heavy enough to kick up dust.</summary>
    public bool IsHeavy => Heft >= HeavyHeft;

    protected float KnockbackForce => KnockbackMetres * CharacterController.ImpactFalloff;

    /// <exception cref="KeyNotFoundException">There is no such weapon.</exception>
    public static WeaponConfig Get(string id) => Weapons.Get(id);

    /// <summary>The weapon as an item of the hero's bag makes it: each blow does the same damage, whoever swings it.</summary>
    public abstract Template WithDamage(string name, float damage);

    private sealed class ById() : ContentConverter<string, WeaponConfig>(Get);

    /// <summary>The weapons, listed by kind.</summary>
    private sealed record WeaponFile(MeleeWeaponConfig[] Melee, ThrownWeaponConfig[] Thrown) : ICheckedContent
    {
        public IEnumerable<WeaponConfig> All => [.. Melee, .. Thrown];

        public void Check(ContentCheck check)
        {
            foreach (var weapon in All)
            {
                check.That(weapon.Recovery > 0, weapon.Id, "The blow outlasts the attack.");
            }
        }
    }
}
