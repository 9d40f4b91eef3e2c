namespace VardelFan.Realtime;

/// <summary>Anything that travels on the realtime channel.</summary>
public abstract record RealtimeMessage(ParameterTable Parameters);

/// <summary>An operation on its way from a game to the server.</summary>
public sealed record OperationRequest(EOperationCode OperationCode, ParameterTable Parameters) : RealtimeMessage(Parameters);

/// <summary>The server's answer to an operation.</summary>
public sealed record OperationResponse(
    EOperationCode OperationCode, EStatusCode ReturnCode, string DebugMessage, ParameterTable Parameters)
    : RealtimeMessage(Parameters)
{
    public OperationResponse Copy() => this with { Parameters = Parameters.Copy() };
}

/// <summary>Something that the server pushes to a game.</summary>
public sealed record EventData(EEventCode Code, ParameterTable Parameters) : RealtimeMessage(Parameters)
{
    public EventData Copy() => this with { Parameters = Parameters.Copy() };
}
