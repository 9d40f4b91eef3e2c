namespace VardelFan.Model.TransferModels.Data.Events;

/// <summary>The fighters who were in a room before the player entered it.</summary>
public sealed record TmEventListPlayers
{
    /// <summary>The fighters, in order of entry.</summary>
    public List<Node> ListPlayer { get; init; } = [];

    /// <summary>A fighter as he enters, in server units.</summary>
    public readonly record struct Node(
        string Nickname, int TeamId, float MaxHp, float CurrentHp, float Energy,
        float PositionX, float PositionY, float FacingX, float FacingY);
}
