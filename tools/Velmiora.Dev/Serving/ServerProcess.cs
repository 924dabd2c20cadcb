using System.Diagnostics;

namespace Velmiora.Dev.Serving;

/// <summary>The server program, serving a database in a folder on a free port of this machine, until disposed of.</summary>
sealed class ServerProcess : IDisposable
{
    const string Listening = "Listening on ";

    readonly Process process;

    ServerProcess(Process process, Uri address) => (this.process, Address) = (process, address);

    public Uri Address { get; }

    public static ServerProcess Start(string program, string folder)
    {
        string[] arguments = [program, "serve", "--db", Path.Combine(folder, "backend.db"), "--listen", "http://127.0.0.1:0"];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string line = process.StandardOutput.ReadLine() ?? "";
        if (!line.StartsWith(Listening))
        {
            process.Kill();
            process.Dispose();
            throw new InvalidOperationException($"The server did not start: {line}");
        }
        // Whatever it logs later must not fill the pipe and stall it.
        _ = process.StandardOutput.ReadToEndAsync();
        return new ServerProcess(process, new Uri(line[Listening.Length..]));
    }

    public long ResidentMegabytes()
    {
        process.Refresh();
        return process.WorkingSet64 >> 20;
    }

    public long PeakMegabytes()
    {
        process.Refresh();
        return process.PeakWorkingSet64 >> 20;
    }

    /// <summary>Linux lets a peak be measured from now on; elsewhere it stays the peak of the whole run.</summary>
    public void ResetPeak()
    {
        if (OperatingSystem.IsLinux())
            File.WriteAllText($"/proc/{process.Id}/clear_refs", "5");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
