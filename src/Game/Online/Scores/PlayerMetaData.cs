using System.Text;
using Newtonsoft.Json;

namespace ZelboPark.Game.Online.Scores;

/// <summary>What a player publishes about itself. The fields, in this order, are the JSON that the others read.</summary>
[JsonObject(MemberSerialization.Fields)]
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

    /// <exception cref="JsonException">The bytes are no record.</exception>
    public static PlayerMetaData Read(byte[] bytes)
    {
        var record = new PlayerMetaData();
        JsonConvert.PopulateObject(Encoding.UTF8.GetString(bytes), record, new()
        {
            NullValueHandling = NullValueHandling.Ignore,
        });
        return record;
    }

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(this));

    /// <summary>A slot beyond a short array reads as 0.</summary>
    public int Slot(int index) => scores.ElementAtOrDefault(index);
}
