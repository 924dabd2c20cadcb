/*
 * Turns every log entry, whatever its level, into text in concurrent queues, with errors and worse
 * in both.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Velmiora.Dev.Driving;

/// <summary>Keeps what the game logs.</summary>
public sealed class RecordingLog : ILogger
{
    public ConcurrentQueue<string> Lines { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Without an exception the text would end in a space, which TrimEnd removes.
        string line = $"{formatter(state, exception)} {exception}".TrimEnd();
        Lines.Enqueue(line);
        if (logLevel >= LogLevel.Error)
            Errors.Enqueue(line);
    }
}
