/*
 * Assembles the command line and runs the command it names. Run builds the root from Serve and the
 * operator's builders, parses the arguments and invokes the chosen action. Serve's action loads
 * what the server needs, starts it and blocks until shutdown. Failures leave an action as
 * exceptions, and Run alone decides which of them become a plain message.
 */
using System.CommandLine;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Extensions.Hosting;
using Velmiora.Backend;

namespace Velmiora.Server;

/// <summary>The program's command line: serving, and the operator's commands.</summary>
public static partial class ServerCommands
{
    const string DefaultAddress = "http://127.0.0.1:8750";

    /// <summary>
    /// Recursive makes the option valid after a subcommand's name too, so the actions can all read
    /// it.
    /// </summary>
    static readonly Option<string> DatabaseFile = new("--db")
    {
        Description = "The backend's database file",
        DefaultValueFactory = _ => "backend.db",
        Recursive = true,
    };

    public static int Run(string[] arguments, TextWriter output, TextWriter errors)
    {
        var root = new RootCommand("Velmiora's backend")
        {
            DatabaseFile, Serve(), SetTitle(), QueueGrant(), AuthoriseTransfer(), ListStatistic(),
        };
        try
        {
            // The library's own handler is off, as it would catch the exceptions before the filter
            // below sees them.
            return root.Parse(arguments)
                .Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (Exception e) when (IsOperatorsToMend(e))
        {
            errors.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>
    /// Exceptions outside this list pass through Run with their stack trace.
    /// </summary>
    static bool IsOperatorsToMend(Exception e) =>
        e is BackendException or ArgumentException or UriFormatException or CryptographicException or SocketException or JsonException
        || Database.IsStorageFailure(e);

    static Command Serve()
    {
        var listen = new Option<string>("--listen") { Description = BackendAddress.Rule, DefaultValueFactory = _ => DefaultAddress };
        var certificate = new Option<string?>("--certificate") { Description = "The certificate and its chain for https, as PEM" };
        var key = new Option<string?>("--key") { Description = "The certificate's private key, as PEM" };
        var command = new Command("serve", "Serve players until interrupted") { listen, certificate, key };
        command.SetAction(line =>
        {
            // Without --certificate the identity is null and --key is not read.
            var identity = line.GetValue(certificate) is { } path ? new ServerCertificate(path, line.GetValue(key)) : null;
            // The calendar lies beside the program, whereas a relative --db is resolved against
            // the working directory.
            var calendar = Calendar.Load(Path.Combine(AppContext.BaseDirectory, Calendar.FileName));
            using var database = new Database(line.GetRequiredValue(DatabaseFile));
            var service = new BackendService(database, calendar, TimeProvider.System);
            using var server = BackendServer.Build(service, new Uri(line.GetRequiredValue(listen)), identity);
            server.Start();
            line.InvocationConfiguration.Output.WriteLine($"Listening on {server.Urls.Single()}");
            // Blocks until shutdown. The server is then disposed before the database it uses, in
            // reverse order of declaration.
            server.WaitForShutdown();
        });
        return command;
    }
}
