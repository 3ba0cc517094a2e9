using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The JSON of match messages and server functions.</summary>
internal static class NetworkJson
{
    // Nothing here lands in a web page, so the plus signs of base64 may stay as they are.
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNameCaseInsensitive = true,
        Converters = { new PointFloatConverter() },
    };

    public static string ToText<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static byte[] ToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static T Read<T>(byte[] json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("No value.");

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("No value.");

    /// <summary>A member of an object, or the fallback when it is missing, null or of the wrong kind.</summary>
    public static T MemberOr<T>(this JsonElement json, string name, T fallback)
    {
        try
        {
            return json.TryGetProperty(name, out var member) ? member.Deserialize<T>() ?? fallback : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }
}
