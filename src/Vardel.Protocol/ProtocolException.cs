namespace VardelFan;

/// <summary>The other end sent something that the protocol does not allow.</summary>
public sealed class ProtocolException(string message) : Exception(message);
