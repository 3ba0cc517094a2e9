namespace ZelboPark.Server.Realtime.Accounts;

/// <summary>A user of the game server. The name is made up by the server and says nothing about the child.</summary>
internal sealed record Player(string Id, string Username);
