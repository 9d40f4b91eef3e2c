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
