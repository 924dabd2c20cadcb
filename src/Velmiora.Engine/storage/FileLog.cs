/*
 * Opens, writes and closes the file anew for each entry, under one lock, so that entries logged
 * from several threads through one instance do not mix.
 */
using Microsoft.Extensions.Logging;

namespace Velmiora.Engine;

/// <summary>Writes the log to a file, which starts afresh once it has grown large. A failure to write is not worth stopping for.</summary>
public sealed class FileLog(string path, TimeProvider clock) : ILogger
{
    const long LargestFile = 1 << 20;

    readonly Lock gate = new();

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (gate)
        {
            try
            {
                // The size is taken before writing: a file of exactly 1,048,576 bytes still takes
                // one more entry, and the next entry then empties it.
                bool full = File.Exists(path) && new FileInfo(path).Length > LargestFile;
                // Disposed before the catch runs, so a failure to flush the buffered text also
                // ends up there.
                using var writer = new StreamWriter(PrivateFile.Open(path, full ? FileMode.Create : FileMode.Append));
                writer.WriteLine($"{clock.GetUtcNow():u} {logLevel}: {formatter(state, exception)}");
                if (exception != null)
                    writer.WriteLine(exception);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(formatter(state, exception));
            }
        }
    }
}
