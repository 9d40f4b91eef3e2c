namespace Vardel.Engine;

/// <summary>A reason why the game cannot start, worded as the one line the player is shown.</summary>
public class StartupException(string message, Exception? cause = null) : Exception(message, cause);
