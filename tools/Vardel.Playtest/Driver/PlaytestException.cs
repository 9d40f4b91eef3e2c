namespace Vardel.Playtest;

/// <summary>The game did not do what the scenario expected, or logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
