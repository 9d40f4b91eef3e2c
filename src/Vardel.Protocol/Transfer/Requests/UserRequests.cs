namespace VardelFan.Model.TransferModels.Data.Request.User;

/// <summary>Asks for a player's stored hero record.</summary>
public sealed record TmRequestGetUserData(string? Nickname);

/// <summary>Replaces the caller's stored hero record.</summary>
public sealed record TmRequestUpdateUserData(string? Data);
