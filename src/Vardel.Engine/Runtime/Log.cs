using Microsoft.Extensions.Logging;

namespace Vardel.Engine;

/// <summary>The running game's log: warnings for faults it recovers from, errors for broken invariants.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    private static void Write(LogLevel level, string message, Exception? exception) =>
        GameEngine.Current.Logger.Log(level, default, message, exception, static (text, _) => text);
}
