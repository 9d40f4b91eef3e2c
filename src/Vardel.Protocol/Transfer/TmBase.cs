using System.Text.Json.Serialization;

namespace VardelFan.Model.TransferModels;

/// <summary>An answer that carries only its outcome.</summary>
public record TmBase([property: JsonPropertyOrder(-1)] TmStatus? Status = null)
{
    public static TmBase Of(EStatusCode code, string debug = "") => new(new TmStatus((ushort)code, debug));
}
