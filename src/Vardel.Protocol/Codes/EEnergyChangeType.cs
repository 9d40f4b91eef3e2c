namespace VardelFan.Common.Enums;

/// <summary>Why a fighter's energy changed.</summary>
public enum EEnergyChangeType : byte
{
    Block = 1,
    Evasion = 2,
    SpecialAttackOne = 3,
    SpecialAttackTwo = 4,
    SpecialAttackThree = 5,
    Add = 6,
}
