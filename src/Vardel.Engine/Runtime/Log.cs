using Microsoft.Extensions.Logging;

namespace Vardel.Engine;

/// <summary>The running game's log: warnings for faults it recovers from, errors for broken invariants.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    /// <summary>Logs a fault. One that leaves the run unplayable, such as broken content, also ends the run.</summary>
    public static void Exception(Exception exception)
    {
        Write(LogLevel.Error, exception.Message, exception);
        if (RefusalIn(exception) is { } refusal)
        {
            GameEngine.Current.Refuse(refusal);
        }
    }

    private static StartupException? RefusalIn(Exception? exception) => exception switch
    {
        null => null,
        StartupException refusal => refusal,
        AggregateException { InnerExceptions: var inner } => inner.Select(RefusalIn).FirstOrDefault(found => found is not null),
        _ => RefusalIn(exception.InnerException),
    };

    private static void Write(LogLevel level, string message, Exception? exception) =>
        GameEngine.Current.Logger.Log(level, default, message, exception, static (text, _) => text);
}
