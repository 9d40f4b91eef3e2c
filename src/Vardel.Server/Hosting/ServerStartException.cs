namespace Vardel.Server;

/// <summary>The server could not start; the message is one line for whoever ran it.</summary>
/// <param name="trouble">Which part of the start failed, for a host that words it for its own people.</param>
public sealed class ServerStartException(string reason, Exception? cause = null, ServerStartTrouble trouble = ServerStartTrouble.Other)
    : Exception($"The server cannot start: {reason.ReplaceLineEndings(" ")}", cause)
{
    public ServerStartTrouble Trouble => trouble;
}

/// <summary>The part of a start that failed.</summary>
public enum ServerStartTrouble
{
    /// <summary>Anything that is none of the others.</summary>
    Other,

    /// <summary>A setting is wrong.</summary>
    Settings,

    /// <summary>The database cannot be opened or made.</summary>
    Database,

    /// <summary>The realtime channel or REST cannot listen where it was told to.</summary>
    Network,
}
