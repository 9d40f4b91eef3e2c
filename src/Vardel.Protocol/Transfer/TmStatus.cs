namespace VardelFan.Model.TransferModels;

/// <summary>The outcome of a REST request: an <c>EStatusCode</c> value and a note for developers.</summary>
public sealed record TmStatus(ushort Code, string? Debug);
