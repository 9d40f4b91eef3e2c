namespace Vardel.Server;

/// <summary>
/// What a fighter can be taken up with; the values after the first are those of <see cref="EEnergyChangeType"/>.
/// </summary>
internal enum MoveKind
{
    Attack,
    Block,
    Evasion,
    SpecialOne,
    SpecialTwo,
    SpecialThree,
}

/// <summary>How a blow ended, in the order in which <see cref="EAttackType"/> lists them for each kind of blow.</summary>
internal enum BlowOutcome
{
    TooSoon,
    Hit,
    Blocked,
    Evaded,
}

/// <summary>Ties the kinds of move to their numbers and their names on the wire.</summary>
internal static class MoveKinds
{
    public static ArenaMove Of(this ArenaRules rules, MoveKind kind) => kind switch
    {
        MoveKind.Attack => rules.Attack,
        MoveKind.Block => rules.Block,
        MoveKind.Evasion => rules.Evasion,
        _ => rules.Specials[kind - MoveKind.SpecialOne],
    };

    public static EAttackType AttackType(this MoveKind kind, BlowOutcome outcome) => (byte)outcome + kind switch
    {
        MoveKind.SpecialOne => EAttackType.SpecialAttackOneTimeout,
        MoveKind.SpecialTwo => EAttackType.SpecialAttackTwoTimeout,
        MoveKind.SpecialThree => EAttackType.SpecialAttackThreeTimeout,
        _ => EAttackType.Timeout,
    };

    public static EEventCode StartEvent(this MoveKind kind) => kind switch
    {
        MoveKind.Attack => EEventCode.RoomPlayerStartAttack,
        MoveKind.Block => EEventCode.RoomPlayerBlock,
        MoveKind.Evasion => EEventCode.RoomPlayerEvasion,
        MoveKind.SpecialOne => EEventCode.RoomPlayerSpecialAttackOne,
        MoveKind.SpecialTwo => EEventCode.RoomPlayerSpecialAttackTwo,
        _ => EEventCode.RoomPlayerSpecialAttackThree,
    };
}
