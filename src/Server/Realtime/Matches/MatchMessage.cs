using ZelboPark.Server.Realtime.Sockets;

namespace ZelboPark.Server.Realtime.Matches;

/// <summary>Match data that waits for the match's next tick.</summary>
internal readonly record struct MatchMessage(ClientSocket Sender, long OpCode, byte[] Data, long ReceiveTimeMs);
