using System.Text.Json;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>One player of the match record.</summary>
public sealed class PresenceInfo
{
    public string UserId { get; init; } = "";

    public string Username { get; init; } = "";

    /// <summary>Empty until the player has sent some.</summary>
    public string MetaDataBase64 { get; set; } = "";

    /// <exception cref="FormatException">The metadata is not base64.</exception>
    public byte[] MetaData => Convert.FromBase64String(MetaDataBase64);

    internal static PresenceInfo Parse(JsonElement json) => new()
    {
        UserId = json.MemberOr("user_id", ""),
        Username = json.MemberOr("username", ""),
        MetaDataBase64 = json.MemberOr("meta_data", ""),
    };
}
