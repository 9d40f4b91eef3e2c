namespace VardelFan.Model.TransferModels.Data.Response.Maintenance;

/// <summary>The result of a nickname search.</summary>
public sealed record TmResponseMatchSearchByNickname
{
    /// <summary>The page that was asked for.</summary>
    public List<string> NicknamesFound { get; init; } = [];

    /// <summary>How many nicknames match on all pages.</summary>
    public int TotalCount { get; init; }
}

/// <summary>The server's UTC and local time, each in binary form and as ticks.</summary>
public sealed record TmResponseGetServerTime(
    long ServerDateTimeUtcBinary, long ServerDateTimeUtcLong, long ServerDateTimeBinary, long ServerDateTimeLong);
