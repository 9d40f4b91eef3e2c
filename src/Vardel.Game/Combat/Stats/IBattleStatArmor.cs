namespace Vardel;

/// <summary>How much of a blow a fighter shrugs off: without temporary effects, and with them.</summary>
public interface IBattleStatArmor
{
    float BaseArmor { get; }

    float GetArmor();

    void ChangeBonusArmor(float value);
}
