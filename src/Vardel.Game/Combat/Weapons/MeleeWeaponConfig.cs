using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>A blow struck with a fist, a foot or something held.</summary>
public sealed record MeleeWeaponConfig : WeaponConfig
{
    private const float ChestHeight = 1.1f;

    /// <summary>The hero's bare hands.</summary>
    public static MeleeWeaponConfig Fists => (MeleeWeaponConfig)Get("fists");

    /// <summary>The shape of the damage area.</summary>
    public MeleeDamageAreaShapes DamageAreaShape { get; init; } = MeleeDamageAreaShapes.Sphere;

    /// <summary>The area's width and depth in metres; a sphere is as deep as it is wide.</summary>
    public required Vector2 AreaSize { get; init; }

    /// <summary>How far ahead of the attacker the area's middle is.</summary>
    public float AreaOffset { get; init; }

    /// <summary>The factor on the attacker's own damage.</summary>
    public float DamageMultiplier { get; init; } = 1;

    /// <summary>The metres that the attacker steps into the blow.</summary>
    public float StepInMetres { get; init; }

    /// <summary>The buff that the blow passes on.</summary>
    public CharacterBuff? Buff { get; init; }

    /// <summary>The colour of the wave that the blow sends over the ground, if it sends one.</summary>
    public Color? Shockwave { get; init; }

    /// <summary>The weapon whose damage follows its owner's battle stats.</summary>
    [JsonIgnore]
    public Template Unarmed =>
        field ??= new Template(Id, weapon => weapon.Add(new WeaponUnarmed(this, CreateDamageArea(weapon))));

    public override Template WithDamage(string name, float damage) =>
        new(name, weapon => weapon.Add(new WeaponArmed(this, CreateDamageArea(weapon), damage)));

    private WeaponDamage CreateDamageArea(GameObject weapon)
    {
        var area = new GameObject(weapon.Name + "DamageArea", weapon).At(new Vector3(0, ChestHeight, AreaOffset));
        var collider = area.Add<Collider>(DamageAreaShape == MeleeDamageAreaShapes.Box
            ? new BoxCollider(new Vector3(AreaSize.X, 1, AreaSize.Y)) { IsTrigger = true, Enabled = false }
            : new SphereCollider(AreaSize.X / 2) { IsTrigger = true, Enabled = false });
        return area.Add(new WeaponDamage(collider)
        {
            DamageCausedKnockbackForce = KnockbackForce,
            InvincibilityDuration = InvincibilityDuration,
            MissFeedback = FightFeedbacks.Miss,
        });
    }
}
