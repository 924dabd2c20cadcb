using System.Net.Http.Headers;
using System.Text.Json;

namespace Velmiora.Backend;

/// <summary>The service on a server.</summary>
public sealed class HttpBackend : IBackend
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    const int ReasonLength = 200;

    readonly HttpClient http;

    public HttpBackend(Uri address)
    {
        if (!BackendAddress.IsSafe(address))
            throw new ArgumentException($"A backend needs {BackendAddress.Rule}.", nameof(address));
        // A redirect, or a proxy in front of plain http, would carry the secrets somewhere that was never checked.
        http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
        {
            BaseAddress = new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/"),
            Timeout = Patience,
            MaxResponseContentBufferSize = MessageJson.MostBytes,
        };
    }

    public async Task<TReply> Call<TRequest, TReply>(Operation<TRequest, TReply> operation, string token, TRequest request)
    {
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, operation.Path);
            message.Content = new ByteArrayContent(MessageJson.Write(request));
            message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            if (token != "")
                message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Uri.EscapeDataString(token));
            using var response = await http.SendAsync(message).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                throw Refusal((int)response.StatusCode, operation.Path, body);
            return MessageJson.Read<TReply>(body);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or JsonException)
        {
            throw new BackendException(Failure.Unavailable, $"{operation.Path}: {e.Message}");
        }
    }

    public void Dispose() => http.Dispose();

    /// <summary>The server says why in a line of text, such as that the account is full; the game logs it.</summary>
    static BackendException Refusal(int status, string path, byte[] body)
    {
        string reason = "";
        try
        {
            // Only a short plain line goes into the log.
            if (MessageJson.Read<Text>(body).Value is { Length: <= ReasonLength } line && !line.Any(char.IsControl))
                reason = ": " + line;
        }
        catch (JsonException)
        {
        }
        return new(Enum.IsDefined((Failure)status) ? (Failure)status : Failure.Unavailable, $"{path}: the server answered {status}{reason}");
    }
}
