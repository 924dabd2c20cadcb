using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Velmiora.Backend;

namespace Velmiora.Server;

/// <summary>The backend's service over HTTP: each operation is a POST of JSON to its path.</summary>
public static class BackendServer
{
    const string BearerPrefix = "Bearer ";

    /// <summary>Makes the server, ready to be started. Its host is an IP address or localhost; port 0 takes any that is free.</summary>
    /// <exception cref="ArgumentException">The address is not safe to serve on, or does not go with the certificate.</exception>
    public static WebApplication Build(BackendService service, Uri address, ServerCertificate? certificate = null)
    {
        var host = HostOf(address);
        if (address.Scheme == Uri.UriSchemeHttps != (certificate != null))
            throw new ArgumentException("An https address needs a certificate, and a certificate an https address.");

        // The empty builder reads no settings from the environment, so nothing can add an address behind the check above.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Services.AddRoutingCore();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MessageJson.MostBytes;
            kestrel.Listen(host, address.Port, listener => certificate?.Secure(listener));
        });
        var app = builder.Build();
        // Key stretching keeps a core busy for milliseconds. Logins beyond these wait their turn without holding a
        // thread, so that a crowd of them leaves the thread pool and half the cores to everyone else's requests. Each
        // server has turns of its own: one whose file is stuck holds up no other in the same process.
        MapOperations(app, service, new SemaphoreSlim(Math.Max(1, Environment.ProcessorCount / 2)));
        return app;
    }

    static IPAddress HostOf(Uri address)
    {
        if (!BackendAddress.IsSafe(address))
            throw new ArgumentException($"The server needs {BackendAddress.Rule}.");
        if (IPAddress.TryParse(address.Host, out var host))
            return host;
        return address.IsLoopback ? IPAddress.Loopback : throw new ArgumentException("The server listens on an IP address, not a name.");
    }

    static void MapOperations(WebApplication app, BackendService service, SemaphoreSlim stretching)
    {
        Map(Operations.LogIn);
        Map(Operations.GetTime);
        Map(Operations.GetTitleData);
        Map(Operations.GetUserData);
        Map(Operations.SetUserData);
        Map(Operations.SetPassword);
        Map(Operations.GetTransferData);
        Map(Operations.SetStatistics);
        Map(Operations.GetPlayerId);
        Map(Operations.SetDisplayName);

        void Map<TRequest, TReply>(Operation<TRequest, TReply> operation) =>
            app.MapPost(operation.Path, context => Answer(context, service, operation, stretching));
    }

    static async Task Answer<TRequest, TReply>(
        HttpContext context, BackendService service, Operation<TRequest, TReply> operation, SemaphoreSlim stretching)
    {
        try
        {
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = operation.MostBytes;
            var request = await MessageJson.ReadRequestAsync<TRequest>(context.Request.Body, context.RequestAborted);
            string token = TokenOf(context.Request);
            var reply = operation.Stretches
                ? await AmongFewStretching(stretching, () => operation.Run(service, token, request), context.RequestAborted)
                : operation.Run(service, token, request);
            await Send(context.Response, StatusCodes.Status200OK, reply);
        }
        catch (BackendException e)
        {
            await Send(context.Response, (int)e.Failure, new Text(e.Message));
        }
        catch (BadHttpRequestException e)
        {
            await Send(context.Response, e.StatusCode, new Text(e.Message));
        }
        catch (JsonException)
        {
            await Send(context.Response, StatusCodes.Status400BadRequest, new Text("The body is not this operation's request."));
        }
    }

    /// <summary>A wait that is given up on takes no turn, so there is none to give back.</summary>
    static async Task<T> AmongFewStretching<T>(SemaphoreSlim stretching, Func<T> work, CancellationToken cancel)
    {
        await stretching.WaitAsync(cancel);
        try
        {
            return work();
        }
        finally
        {
            stretching.Release();
        }
    }

    static string TokenOf(HttpRequest request) =>
        request.Headers.Authorization is [{ } header] && header.StartsWith(BearerPrefix) ? header[BearerPrefix.Length..] : "";

    static async Task Send<T>(HttpResponse response, int status, T message)
    {
        (response.StatusCode, response.ContentType) = (status, "application/json");
        await MessageJson.WriteAsync(response.Body, message, response.HttpContext.RequestAborted);
    }
}
