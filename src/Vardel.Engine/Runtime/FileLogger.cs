/*
 * Turns each entry at Information or above into UTC-stamped text and appends it through a
 * CappedFile, whose lock serialises concurrent callers.
 */
using Microsoft.Extensions.Logging;

namespace Vardel.Engine;

/// <summary>Writes the log to a size-capped file.</summary>
public sealed class FileLogger(string path, TimeProvider clock) : ILogger
{
    /// <summary>
    /// 1,048,576 bytes, compared before each append: a file already that long is moved aside first.
    /// </summary>
    private const long CapBytes = 1 << 20;

    private readonly CappedFile file = new(path, CapBytes);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            // The formatter runs only when there is no exception, hence its null.
            var text = exception?.ToString() ?? formatter(state, null);
            file.TryAppend($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {logLevel} {text}");
        }
    }
}
