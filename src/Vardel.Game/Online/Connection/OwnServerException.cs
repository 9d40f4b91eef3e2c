namespace Vardel;

/// <summary>The server that the game starts inside itself did not start, and without one no hero can log in.</summary>
/// <param name="trouble">Which part of the server failed.</param>
/// <param name="databaseFile">The server's database, in the data folder.</param>
/// <param name="cause">The server's own account of it, in one line.</param>
public sealed class OwnServerException(OwnServerTrouble trouble, string databaseFile, Exception cause)
    : StartupException(
        trouble == OwnServerTrouble.Database ? $"{cause.Message.TrimEnd('.')} ({databaseFile})." : cause.Message, cause)
{
    public OwnServerTrouble Trouble => trouble;

    public string DatabaseFile => databaseFile;
}

/// <summary>The part of the game's own server that failed to start.</summary>
public enum OwnServerTrouble
{
    /// <summary>Anything that is none of the others.</summary>
    Other,

    /// <summary>Its database cannot be opened or made.</summary>
    Database,

    /// <summary>It may not listen on this computer's own network.</summary>
    Network,
}
