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

    /// <summary>How many chars of a value a reply writes at a time.</summary>
    const int PieceLength = 16 << 10;

    public static byte[] Write<T>(T message) => JsonSerializer.SerializeToUtf8Bytes(message, Shape<T>());

    /// <exception cref="JsonException">The text is not such a message.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json) => Checked(JsonSerializer.Deserialize(json, Shape<T>()));

    static T Checked<T>(T? read) => read switch
    {
        null => throw new JsonException("The message is null."),
        Entries entries when entries.Values.ContainsValue(null!) => throw new JsonException("A value is null."),
        _ => read,
    };

    /// <summary>Writes as it goes, a long value in pieces too, so that a large reply is never held whole.</summary>
    public static Task WriteAsync<T>(Stream stream, T message, CancellationToken cancel) => message is Entries entries
        ? WriteInPiecesAsync(stream, entries, cancel)
        : JsonSerializer.SerializeAsync(stream, message, Shape<T>(), cancel);

    /// <summary>Reads a request, which is refused at the first value past what an account keeps.</summary>
    /// <inheritdoc cref="Read"/>
    public static async Task<T> ReadRequestAsync<T>(Stream stream, CancellationToken cancel) =>
        Checked(await JsonSerializer.DeserializeAsync(stream, Shape<T>(Requests.Context), cancel).ConfigureAwait(false));

    /// <summary>The serializer writes a string whole, and a value of a million quotes is six million bytes of JSON.</summary>
    static async Task WriteInPiecesAsync(Stream stream, Entries entries, CancellationToken cancel)
    {
        await using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = Default.Options.Encoder });
        json.WriteStartObject();
        json.WriteStartObject(Default.Entries.Properties.Single().Name);
        foreach (var (key, value) in entries.Values)
        {
            json.WritePropertyName(key);
            int written = 0;
            do
            {
                // A letter of two chars that a piece cuts in half is kept back by the writer until the next piece.
                int length = Math.Min(PieceLength, value.Length - written);
                json.WriteStringValueSegment(value.AsSpan(written, length), isFinalSegment: written + length == value.Length);
                written += length;
                if (json.BytesPending >= PieceLength)
                    await json.FlushAsync(cancel).ConfigureAwait(false);
            }
            while (written < value.Length);
        }
        json.WriteEndObject();
        json.WriteEndObject();
        await json.FlushAsync(cancel).ConfigureAwait(false);
    }

    /// <summary>Made on first use, once the generated default context stands.</summary>
    static class Requests
    {
        public static readonly MessageJson Context = Made();

        static MessageJson Made()
        {
            var options = new JsonSerializerOptions(Default.Options);
            options.Converters.Add(new FewValues());
            return new MessageJson(options);
        }
    }

    static JsonTypeInfo<T> Shape<T>(MessageJson? context = null) => (JsonTypeInfo<T>)(context ?? Default).GetTypeInfo(typeof(T))!;

    /// <summary>
    /// A write of countless tiny keys would make a dictionary ten times the size of its body before the service could
    /// refuse it, so a request stops at the first key too many.
    /// </summary>
    sealed class FewValues : JsonConverter<Dictionary<string, string>>
    {
        public override Dictionary<string, string> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("The values are not an object.");
            Dictionary<string, string> values = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                Limits.Require(values.Count < Limits.KeysPerPlayer, "There are too many keys.");
                string key = reader.GetString()!;
                reader.Read();
                values[key] = reader.TokenType switch
                {
                    JsonTokenType.String => reader.GetString()!,
                    JsonTokenType.Null => null!,
                    _ => throw new JsonException($"The value of {key} is not text."),
                };
            }
            return values;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<string, string> value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Only requests are read this way.");
    }
}
