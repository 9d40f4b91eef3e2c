namespace VardelFan.Model.TransferModels.Data.Response.User;

/// <summary>A player's stored hero record, as JSON text.</summary>
public sealed record TmResponseGetUserData(string? Nickname, string? Data);

/// <summary>The hero record as it is now stored.</summary>
public sealed record TmResponseUpdateUserData(string? Data);

/// <summary>The caller's point total and vardel level after a report.</summary>
public sealed record TmUserResponseAddPointLevelVardel(long PointsLevelVardel, int LevelVardel);
