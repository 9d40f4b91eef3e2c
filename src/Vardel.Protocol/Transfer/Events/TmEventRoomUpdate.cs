namespace VardelFan.Model.TransferModels.Data.Events;

/// <summary>The state of a room after one tick.</summary>
public sealed record TmEventRoomUpdate
{
    /// <summary>The number of the tick.</summary>
    public int Iteration { get; init; }

    /// <summary>Every fighter of the room.</summary>
    public List<Node> ListPlayer { get; init; } = [];

    /// <summary>Where a fighter stands, in server units, and what he can do.</summary>
    public readonly record struct Node(
        string Nickname, float PositionX, float PositionY, float FacingX, float FacingY,
        bool IsRun, bool IsCanAttack, bool IsCanBlock, bool IsCanEvasion, bool IsActiveBlock, bool IsActiveEvasion,
        bool IsCanSpecialAttackOne, bool IsCanSpecialAttackTwo, bool IsCanSpecialAttackThree);
}
