namespace VardelFan.Model.TransferModels;

/// <summary>The envelope of every REST answer; a refusal has no data.</summary>
public sealed record TmData<T>(T? Data = null, TmStatus? Status = null) : TmBase(Status)
    where T : class;
