/*
 * Reads members from parsed requests and prepares objects for sending. Text and the reading Int64
 * go through Member, so an absent member gives an empty string or 0, while unreadable content
 * raises an ApiException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZelboPark.Server.Realtime;

/// <summary>The game server's JSON: 64-bit numbers are strings, and false, zero and empty members are left out.</summary>
internal static class WireJson
{
    /// <returns>The member, or an undefined element when there is no such member or no object at all.</returns>
    public static JsonElement Member(this JsonElement json, string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member) ? member : default;

    public static string Text(this JsonElement json, string name)
    {
        // GetString throws on an escape that is no valid UTF-16, such as a lone surrogate.
        try
        {
            return json.Member(name) is { ValueKind: JsonValueKind.String } member ? member.GetString()! : "";
        }
        catch (InvalidOperationException)
        {
            throw ApiException.Invalid($"\"{name}\" is not valid text.");
        }
    }

    public static long Int64(this JsonElement json, string name)
    {
        var member = json.Member(name);
        if (member.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null)
            return 0;

        // Trimming the quotes accepts both 12 and "12"; 1.5, true and an empty string are refused.
        return long.TryParse(member.GetRawText().Trim('"'), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw ApiException.Invalid($"\"{name}\" is not a whole number.");
    }

    /// <summary>
    /// Zero becomes null because WithoutDefaults would keep the string "0", whose JSON has quotes.
    /// </summary>
    public static string? Int64(long number) => number == 0 ? null : number.ToString(CultureInfo.InvariantCulture);

    public static JsonObject WithoutDefaults(this JsonObject json)
    {
        // The list is a copy, since members are removed from the object during the loop.
        foreach (var (name, _) in json.Where(member => IsDefault(member.Value)).ToList())
            json.Remove(name);
        return json;
    }

    /// <summary>
    /// Nested objects stay, even empty ones.
    /// </summary>
    private static bool IsDefault(JsonNode? value) => value switch
    {
        null or JsonArray { Count: 0 } => true,
        JsonValue => value.ToJsonString() is "false" or "0" or "\"\"",
        _ => false,
    };
}
