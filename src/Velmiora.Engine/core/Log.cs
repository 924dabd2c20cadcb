using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Velmiora.Engine;

/// <summary>The developer log. An error means a fault in code or content, and fails any headless run.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    /// <summary>Something outside the game went wrong, such as a server that is down, and play goes on.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    static void Write(LogLevel level, string message, Exception? exception) =>
        Sink.Log(level, default, message, exception, static (text, _) => text);
}
