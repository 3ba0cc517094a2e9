namespace ZelboPark.Server.Cloud.Documents;

/// <summary>What a transaction saw: the version of a document, 0 for a missing one.</summary>
internal sealed record DocumentRead(DocumentPath Path, long Version);
