/*
 * Keeps one split of the match's players, made from the first match info and then frozen until a
 * match is entered or left. HandleMatchInfo fills two tables that mirror each other, id to team
 * and team to ids, and the getters only read them. The handlers are attached while the component
 * is enabled, to the network that OnCreate looked up.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Data;

namespace ZelboPark.Game.Online.Teams;

/// <summary>
/// Deals the players of a match into teams in the order of their ids, so that all clients agree without asking.
/// </summary>
public sealed class GroupMatchManager : Component
{
    private static GroupMatchManager? instance;

    public int numberOfTeams = 2;

    private readonly Dictionary<int, List<string>> teamMembers = [];
    private readonly Dictionary<string, int> playerTeamMap = [];
    private NetworkManager? networkManager;
    private bool teamsInitialized;

    public static GroupMatchManager? Instance => instance.IsAlive() ? instance : null;

    /// <returns>-1 for a player who joined after the split.</returns>
    public int GetTeamIndex(string userId) => playerTeamMap.GetValueOrDefault(userId, -1);

    /// <summary>
    /// A known team gives the live list, so a caller that changes it changes the split; the
    /// overload below copies.
    /// </summary>
    public List<string> GetTeamMembers(int teamIndex) => teamMembers.GetValueOrDefault(teamIndex) ?? [];

    public Dictionary<int, List<string>> GetTeamMembers() =>
        teamMembers.ToDictionary(team => team.Key, team => team.Value.ToList());

    protected override void OnCreate()
    {
        OnlineVisit.KeepFirst(ref instance, this);
        networkManager = OnlineVisit.Network;
    }

    protected override void OnEnable()
    {
        networkManager?.OnEnterMatch += Forget;
        networkManager?.OnLeaveMatch += Forget;
        networkManager?.OnGetMatchInfo += HandleMatchInfo;
    }

    protected override void OnDisable()
    {
        networkManager?.OnEnterMatch -= Forget;
        networkManager?.OnLeaveMatch -= Forget;
        networkManager?.OnGetMatchInfo -= HandleMatchInfo;
    }

    internal void HandleMatchInfo(MatchInfo info)
    {
        if (teamsInitialized)
            return;

        for (var team = 0; team < numberOfTeams; team++)
            teamMembers[team] = [];
        // Ordinal order does not depend on the device's language. With two teams, the ids a, b and
        // c get positions 0, 1 and 2, so a and c go to team 0 and b to team 1.
        foreach (var (position, id) in info.Presences.Select(presence => presence.UserId).Order(StringComparer.Ordinal).Index())
        {
            playerTeamMap[id] = position % numberOfTeams;
            teamMembers[position % numberOfTeams].Add(id);
        }

        teamsInitialized = true;
        Log.Info("GroupMatchManager: Teams initialized from MatchInfo.");
    }

    private void Forget(string matchId)
    {
        teamsInitialized = false;
        teamMembers.Clear();
        playerTeamMap.Clear();
    }
}
