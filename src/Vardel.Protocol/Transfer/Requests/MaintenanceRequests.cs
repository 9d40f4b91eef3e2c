namespace VardelFan.Model.TransferModels.Data.Request.Maintenance;

/// <summary>Asks for a page of the nicknames that contain a text.</summary>
public sealed record TmRequestMatchSearchByNickname(string? SearchNickname, bool IsIgnoreCase, bool IsSort, int Start, int Count);
