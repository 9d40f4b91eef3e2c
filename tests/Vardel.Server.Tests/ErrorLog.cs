/*
 * Collects a server's log lines in concurrent queues, so that a test may read them while server
 * threads still write; levels below Warning are dropped.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Vardel.Server.Tests;

/// <summary>Keeps the errors that a server logs, and its warnings apart.</summary>
internal sealed class ErrorLog : ILogger
{
    public ConcurrentQueue<string> Errors { get; } = [];

    public ConcurrentQueue<string> Warnings { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Log checks the level itself, as a caller may skip IsEnabled. Only errors keep their
        // exception's text.
        if (logLevel >= LogLevel.Error)
        {
            Errors.Enqueue($"{formatter(state, exception)}: {exception}");
        }
        else if (IsEnabled(logLevel))
        {
            Warnings.Enqueue(formatter(state, exception));
        }
    }
}
