namespace VardelFan.Common.Enums;

/// <summary>The kind and the outcome of a blow in the arena.</summary>
public enum EAttackType : byte
{
    None = 0,
    Timeout = 1,
    Attack = 2,
    Block = 3,
    Evasion = 4,
    SpecialAttackOneTimeout = 5,
    SpecialAttackOne = 6,
    SpecialAttackOneBlock = 7,
    SpecialAttackOneEvasion = 8,
    SpecialAttackTwoTimeout = 9,
    SpecialAttackTwo = 10,
    SpecialAttackTwoBlock = 11,
    SpecialAttackTwoEvasion = 12,
    SpecialAttackThreeTimeout = 13,
    SpecialAttackThree = 14,
    SpecialAttackThreeBlock = 15,
    SpecialAttackThreeEvasion = 16,
}
