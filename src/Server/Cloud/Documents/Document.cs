using System.Text.Json.Nodes;

namespace ZelboPark.Server.Cloud.Documents;

/// <summary>A stored document. Its version starts at 1 and grows with every write.</summary>
public sealed record Document(string Id, long Version, JsonObject Fields);
