/*
 * Carries two id lists as JSON, encoding them when built from arrays and decoding them when built
 * from a payload.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Attaches leaderboards and tournaments to the match.</summary>
public sealed class NetworkSetLeaderBoardAndTournamentsMessage : NetworkMessageBase
{
    public NetworkSetLeaderBoardAndTournamentsMessage(string[] leaderboardIds, string[] tournamentIds)
        : base(Op.SetTournamentsAndLeaderboards, [])
    {
        // The record holds the caller's arrays themselves, so changing them later alters
        // MessageData but not the bytes already in Data.
        MessageData = new LeaderboardAndTournamentData(leaderboardIds, tournamentIds);
        Data = NetworkJson.ToBytes(MessageData);
    }

    public NetworkSetLeaderBoardAndTournamentsMessage(byte[] payload) : base(Op.SetTournamentsAndLeaderboards, payload) =>
        MessageData = NetworkJson.Read<LeaderboardAndTournamentData>(payload);

    public LeaderboardAndTournamentData MessageData { get; }
}
