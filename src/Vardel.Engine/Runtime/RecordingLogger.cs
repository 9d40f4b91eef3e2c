using Microsoft.Extensions.Logging;

namespace Vardel.Engine;

/// <summary>Keeps the log in memory, for runs in which a logged error is a failure.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    public IReadOnlyList<string> Lines => Select(_ => true);

    public IReadOnlyList<string> Errors => Select(level => level >= LogLevel.Error);

    /// <summary>How many errors are on record; cheap enough to ask every frame.</summary>
    public int ErrorCount { get; private set; }

    /// <summary>Hands over the errors so far and strikes them from the record, for a caller that expected them.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (lines)
        {
            var errors = Errors;
            lines.RemoveAll(line => line.Level >= LogLevel.Error);
            ErrorCount = 0;
            return errors;
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (lines)
        {
            lines.Add((logLevel, exception?.ToString() ?? formatter(state, null)));
            ErrorCount += logLevel >= LogLevel.Error ? 1 : 0;
        }
    }

    private List<string> Select(Func<LogLevel, bool> wanted)
    {
        lock (lines)
        {
            return [.. lines.Where(line => wanted(line.Level)).Select(line => line.Text)];
        }
    }
}
