namespace ZelboPark.Game.Cloud.Services;

/// <summary>Names a cloud document.</summary>
public sealed record DocumentRef(string Collection, string Id);
