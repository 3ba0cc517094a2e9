namespace ZelboPark.Server.Realtime.Matches;

/// <summary>What the match module may do to a match's clients, who are named by session id.</summary>
internal interface IMatchDispatcher
{
    /// <param name="receivers">Null for everyone.</param>
    void Broadcast(long opCode, ReadOnlySpan<byte> data, IEnumerable<string>? receivers);

    void Kick(string sessionId);
}
