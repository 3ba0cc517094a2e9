using System.Text.Json.Nodes;

namespace ZelboPark.Server.Cloud.Documents;

/// <summary>One write of a commit.</summary>
/// <param name="Merge">Changes only the given fields of an existing document, instead of replacing it.</param>
/// <param name="ServerTime">Names of fields that get the server's time.</param>
internal sealed record DocumentWrite(DocumentPath Path, JsonObject Fields, bool Merge = false, string[]? ServerTime = null);
