namespace Vardel;

/// <summary>How often a fighter's blows land: without temporary effects, and with them.</summary>
public interface IBattleStatAccuracy
{
    float BaseAccuracy { get; }

    float GetAccuracy();

    void ChangeBonusAccuracy(float value);
}
