namespace Vardel;

/// <summary>A fighter's four battle values, and what they make of a blow aimed at him.</summary>
public interface IBattleStats : IBattleStatDamage, IBattleStatArmor, IBattleStatDodge, IBattleStatAccuracy
{
    /// <summary>Rolls whether a blow of that accuracy lands on this fighter.</summary>
    bool CanHit(float accuracy);

    /// <summary>What is left of a blow's damage after this fighter's armour.</summary>
    float GetInjury(float damage);

    void Invincible(bool arg);
}

/// <summary>How hard a fighter hits: without temporary effects, and with them.</summary>
public interface IBattleStatDamage
{
    float BaseDamage { get; }

    float GetDamage();

    void ChangeBonusDamage(float value);
}

/// <summary>How much of a blow a fighter shrugs off: without temporary effects, and with them.</summary>
public interface IBattleStatArmor
{
    float BaseArmor { get; }

    float GetArmor();

    void ChangeBonusArmor(float value);
}

/// <summary>How hard a fighter is to hit: without temporary effects, and with them.</summary>
public interface IBattleStatDodge
{
    float BaseDodge { get; }

    float GetDodge();

    void ChangeBonusDodge(float value);
}

/// <summary>How often a fighter's blows land: without temporary effects, and with them.</summary>
public interface IBattleStatAccuracy
{
    float BaseAccuracy { get; }

    float GetAccuracy();

    void ChangeBonusAccuracy(float value);
}
