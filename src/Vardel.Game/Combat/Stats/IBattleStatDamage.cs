namespace Vardel;

/// <summary>How hard a fighter hits: without temporary effects, and with them.</summary>
public interface IBattleStatDamage
{
    float BaseDamage { get; }

    float GetDamage();

    void ChangeBonusDamage(float value);
}
