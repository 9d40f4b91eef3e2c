namespace Vardel.Server;

/// <summary>The server could not start; the message is one line for whoever ran it.</summary>
public sealed class ServerStartException(string reason, Exception? cause = null)
    : Exception($"The server cannot start: {reason.ReplaceLineEndings(" ")}", cause);
