using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace NetworkDataClasses;

/// <summary>The envelope of a custom message: the kind of its body, and the body as JSON text.</summary>
public sealed record NetworkPayload(string? Type, string? JsonData)
{
    // As the others write and read it: names matched in any case, numbers also from text, and a whole float with its point.
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new FloatWithPoint() },
    };

    public static byte[] Wrap<T>(T body) =>
        JsonSerializer.SerializeToUtf8Bytes(new NetworkPayload(typeof(T).Name, JsonSerializer.Serialize(body, Options)), Options);

    /// <exception cref="JsonException">The bytes are no envelope.</exception>
    public static NetworkPayload Open(byte[] bytes) => Parse<NetworkPayload>(Encoding.UTF8.GetString(bytes));

    /// <exception cref="JsonException">The body is not of this kind.</exception>
    public T Body<T>() => Parse<T>(JsonData ?? "");

    private static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("It is empty.");

    /// <summary>Writes 1 as 1.0, and what is not a number as text, as the other players' messages have it.</summary>
    private sealed class FloatWithPoint : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.String)
                return reader.GetSingle();
            return float.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new JsonException("The number is not one.");
        }

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = value.ToString("R", CultureInfo.InvariantCulture);
            if (!float.IsFinite(value))
                writer.WriteStringValue(text);
            else
                writer.WriteRawValue(text.Contains('.') || text.Contains('E') ? text : text + ".0", skipInputValidation: true);
        }
    }
}
