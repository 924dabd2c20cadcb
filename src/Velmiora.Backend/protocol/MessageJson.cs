using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmiora.Backend;

/// <summary>The JSON form of requests and replies. A message that lacks a member is not one.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Credentials))]
[JsonSerializable(typeof(Entries))]
[JsonSerializable(typeof(KeyList))]
[JsonSerializable(typeof(Login))]
[JsonSerializable(typeof(Nothing))]
[JsonSerializable(typeof(ServerActions))]
[JsonSerializable(typeof(ServerTime))]
[JsonSerializable(typeof(Statistics))]
[JsonSerializable(typeof(Text))]
public sealed partial class MessageJson : JsonSerializerContext
{
    public const int MostBytes = 8 << 20;

    public static byte[] Write<T>(T message) => JsonSerializer.SerializeToUtf8Bytes(message, Shape<T>());

    /// <exception cref="JsonException">The text is not such a message.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json) => Checked(JsonSerializer.Deserialize(json, Shape<T>()));

    static T Checked<T>(T? read) => read switch
    {
        null => throw new JsonException("The message is null."),
        Entries entries when entries.Values.ContainsValue(null!) => throw new JsonException("A value is null."),
        _ => read,
    };

    /// <summary>Writes as it goes, so that a large reply is never held whole.</summary>
    public static Task WriteAsync<T>(Stream stream, T message, CancellationToken cancel) =>
        JsonSerializer.SerializeAsync(stream, message, Shape<T>(), cancel);

    /// <inheritdoc cref="Read"/>
    public static async Task<T> ReadAsync<T>(Stream stream, CancellationToken cancel) =>
        Checked(await JsonSerializer.DeserializeAsync(stream, Shape<T>(), cancel).ConfigureAwait(false));

    static JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>)Default.GetTypeInfo(typeof(T))!;
}
