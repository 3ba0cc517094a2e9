namespace ZelboPark.Server.Realtime.Sockets;

/// <summary>The codes of refused socket requests.</summary>
internal enum SocketError
{
    UnrecognizedPayload = 1,
    BadInput = 3,
    MatchNotFound = 4,
    MatchJoinRejected = 5,
    FunctionNotFound = 6,
    FunctionFailed = 7,
}
