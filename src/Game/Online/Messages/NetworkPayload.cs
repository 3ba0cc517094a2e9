using System.Text;
using Newtonsoft.Json;

namespace NetworkDataClasses;

/// <summary>The envelope of a custom message: the kind of its body, and the body as JSON text.</summary>
public sealed record NetworkPayload(string? Type, string? JsonData)
{
    public static byte[] Wrap<T>(T body) => Encoding.UTF8.GetBytes(
        JsonConvert.SerializeObject(new NetworkPayload(typeof(T).Name, JsonConvert.SerializeObject(body))));

    /// <exception cref="JsonException">The bytes are no envelope.</exception>
    public static NetworkPayload Open(byte[] bytes) => Parse<NetworkPayload>(Encoding.UTF8.GetString(bytes));

    /// <exception cref="JsonException">The body is not of this kind.</exception>
    public T Body<T>() => Parse<T>(JsonData ?? "");

    private static T Parse<T>(string json) => JsonConvert.DeserializeObject<T>(json) ?? throw new JsonException("It is empty.");
}
