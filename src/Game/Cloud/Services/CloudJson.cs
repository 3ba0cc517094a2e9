using System.Text.Json;

namespace ZelboPark.Game.Cloud.Services;

/// <summary>How records look on the wire: names in camel case, and no null where none may be.</summary>
public static class CloudJson
{
    public static JsonSerializerOptions Format { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}
