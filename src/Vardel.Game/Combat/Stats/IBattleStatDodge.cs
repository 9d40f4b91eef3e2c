namespace Vardel;

/// <summary>How hard a fighter is to hit: without temporary effects, and with them.</summary>
public interface IBattleStatDodge
{
    float BaseDodge { get; }

    float GetDodge();

    void ChangeBonusDodge(float value);
}
