namespace ZelboPark.Server.Cloud.Documents;

/// <summary>Names a document.</summary>
public sealed record DocumentPath(string Collection, string Id);
