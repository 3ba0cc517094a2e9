using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZelboPark.Game.Cloud.Services;

/// <summary>A document as it was read. A missing one has no fields.</summary>
public sealed record DocumentSnapshot(string Id, long Version, JsonObject? Fields)
{
    public bool Exists => Fields is not null;

    public bool Has(string field) => Fields?[field] is not null;

    /// <exception cref="CloudException">The field is absent or of another type.</exception>
    public T Get<T>(string field)
    {
        try
        {
            return Has(field)
                ? Fields![field].Deserialize<T>()!
                : throw new CloudException($"The field '{field}' does not exist.");
        }
        catch (JsonException)
        {
            throw new CloudException($"The field '{field}' is no {typeof(T).Name}.");
        }
    }
}
