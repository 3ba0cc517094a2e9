using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ZelboPark.Game.Online.Scores;

/// <summary>What a player publishes about itself. The fields, in this order, are the JSON that the others read.</summary>
public sealed class PlayerMetaData
{
    // In a team game the slots mean this. Elsewhere each is the score of one course.
    public const int GroupSlot = 0;
    public const int TeamSlot = 1;
    public const int ScoreSlot = 2;
    public const int PlaceSlot = 3;

    public string? userId;
    public int playerNetworkId = -1;
    public string name = "";

    /// <summary>Five slots, unless a peer sent more or fewer.</summary>
    public int[] scores = new int[5];

    public bool IsInTeam => Slot(GroupSlot) != 0 && TeamNumber != 0;

    /// <summary>From 1.</summary>
    public int TeamNumber => Slot(TeamSlot);

    public int TeamScore => Slot(ScoreSlot);

    /// <summary>
    /// A member that is missing or null keeps its default, and one that is not known is passed over; names match in any case.
    /// </summary>
    /// <exception cref="JsonException">The bytes are no record.</exception>
    public static PlayerMetaData Read(byte[] bytes)
    {
        using var json = JsonDocument.Parse(Encoding.UTF8.GetString(bytes));
        if (json.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It is no record.");

        var record = new PlayerMetaData();
        foreach (var member in json.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Null)
                continue;
            if (Is(member, nameof(userId)))
                record.userId = Text(member.Value);
            else if (Is(member, nameof(playerNetworkId)))
                record.playerNetworkId = Number(member.Value);
            else if (Is(member, nameof(name)))
                record.name = Text(member.Value);
            else if (Is(member, nameof(scores)))
                record.scores = member.Value.ValueKind == JsonValueKind.Array
                    ? [.. member.Value.EnumerateArray().Select(Number)]
                    : throw new JsonException("The scores are no list.");
        }

        return record;
    }

    public byte[] ToBytes()
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteString(nameof(userId), userId);
            json.WriteNumber(nameof(playerNetworkId), playerNetworkId);
            json.WriteString(nameof(name), name);
            if (scores is null)
                json.WriteNull(nameof(scores));
            else
            {
                json.WriteStartArray(nameof(scores));
                foreach (var score in scores)
                    json.WriteNumberValue(score);
                json.WriteEndArray();
            }

            json.WriteEndObject();
        }

        return bytes.WrittenSpan.ToArray();
    }

    /// <summary>A slot beyond a short array reads as 0.</summary>
    public int Slot(int index) => scores.ElementAtOrDefault(index);

    private static bool Is(JsonProperty member, string field) => member.Name.Equals(field, StringComparison.OrdinalIgnoreCase);

    private static string Text(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new JsonException("A text is not one.");

    private static int Number(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
        || value.ValueKind == JsonValueKind.String && int.TryParse(value.GetString(), CultureInfo.InvariantCulture, out number)
            ? number
            : throw new JsonException("A number is not one.");
}
