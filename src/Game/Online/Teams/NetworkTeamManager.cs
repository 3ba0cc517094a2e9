using Quillmoor.NakamaNetworkManager;
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Online.Teams;

/// <summary>
/// Holds the teams of the scene, and seats the child in the smallest. A seat is a claim, so the server settles ties.
/// </summary>
public sealed partial class NetworkTeamManager : Component
{
    private const float ClaimPatience = 2;
    private const float RetryPause = 0.2f;
    private const float RefreshInterval = 3;

    private static NetworkTeamManager? instance;

    public required TournamentsManager tournamentManager;
    public int teamCount = 2;
    public int teamSize = 10;

    /// <summary>The group code of the scene's game, which is also its first place.</summary>
    public ushort baseClaimableId = 1000;

    public List<Team> teams = [];
    public List<ushort> teamPlaceClaimables = [];
    public List<ushort> teamPlacesClaimed = [];
    public string playerTournamentId = "";

    private NetworkManager? network;
    private Routine? seating;

    public static NetworkTeamManager? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The place that the local player holds.</summary>
    public ushort? claimedRank { get; private set; }

    private static PlayerMetaData Self => NetworkManagerSubscriber.Instance!.selfMetaData;

    private static LeaderboardTeam? Board => LeaderboardTeam.instance.IsAlive() ? LeaderboardTeam.instance : null;

    /// <summary>Starts the seating of the local player on a trigger, unless one is under way.</summary>
    public void SeatLocalPlayer(Component trigger)
    {
        if (seating is not { IsRunning: true })
            seating = trigger.Run(AssignPlayerToTeamCoroutine(Self));
    }

    public IEnumerable<Wait> AssignPlayerToTeamCoroutine(PlayerMetaData record)
    {
        if (claimedRank is { } held)
        {
            Log.Info($"<color=cyan> Claimed rank: {held}");

            // A confirmation that came after its seating had ended holds a place, and still seats.
            if (!teams.Exists(team => team.teamPlayers.Contains(record)))
                Seat(record, held);
            yield break;
        }

        while (claimedRank is null)
        {
            network?.ClaimNetworkObject(GetNextClaimableForSmallestTeam(), OnlineVisit.SceneId);
            var deadline = Time.Now + ClaimPatience + RetryPause;
            yield return Wait.Until(() => claimedRank is not null || Time.Now >= deadline);
        }

        Seat(record, claimedRank.Value);
    }

    /// <summary>Moves the local player to a team, counted from 1. It keeps its place.</summary>
    public void ChooseTeam(int number)
    {
        if (RemoveMember(member => member.name == Self.name))
        {
            Log.Info($"Removing {Self.name}");
            Board?.DeactivatePlayerPanel(Self);
        }

        Self.scores[PlayerMetaData.TeamSlot] = number;
        TeamOf(Self)?.AddPlayer(Self);
        Publish(Self);
    }

    /// <summary>Puts a peer's record into the team that it names, in place of the one before.</summary>
    public bool Admit(PlayerMetaData record)
    {
        if (record.Slot(PlayerMetaData.GroupSlot) != baseClaimableId)
        {
            Log.Error($"Could not found a group match with the code: {record.Slot(PlayerMetaData.GroupSlot)}");
            return false;
        }

        RemoveMember(member => member.name == record.name);
        if (TeamOf(record) is not { } team)
        {
            Log.Error($"Could not found team: {Team.NameOf(record.TeamNumber)}");
            return false;
        }

        team.AddPlayer(record);
        Log.Info($"Adding new team member: {record.name}");
        return true;
    }

    public ushort GetNextClaimableForSmallestTeam()
    {
        var team = Enumerable.Range(0, teamCount).MinBy(index => teamPlacesClaimed.Count(place => TeamIndexOf(place) == index));
        var places = teamPlaceClaimables.GetRange(team * teamSize, teamSize);
        if (places.Except(teamPlacesClaimed).ToList() is [var free, ..])
            return free;

        Log.Warning($"No available slots in team {team}");
        return Rng.Shared.Pick(places);
    }

    /// <summary>Sorts the members into the teams that their records name.</summary>
    public void FixTeamAssignmentsBasedOnMetadata()
    {
        var members = teams.SelectMany(team => team.teamPlayers).Where(member => !string.IsNullOrEmpty(member.userId))
            .GroupBy(member => member.userId, (_, same) => same.Last()).ToList();
        teams.ForEach(team => team.teamPlayers.Clear());
        foreach (var member in members)
        {
            TeamOf(member)?.AddPlayer(member);
            if (TeamOf(member) is null)
                Log.Warning($"[FixTeams] Invalid scores[1] ({member.TeamNumber}) for player {member.name}");
            else
                Log.Info($"[FixTeams] Assigned {member.name} (userId: {member.userId}) to Team {member.TeamNumber - 1}");
        }
    }

    protected override void OnCreate() => OnlineVisit.KeepFirst(ref instance, this);

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnStart()
    {
        network = OnlineVisit.Network;
        network?.OnClaimed += OnRankClaimed;
        network?.OnDeClaimed += OnRankDeclaimed;
    }

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnDestroy()
    {
        network?.OnClaimed -= OnRankClaimed;
        network?.OnDeClaimed -= OnRankDeclaimed;
    }

    internal void OnRankClaimed(ushort place, bool isOwner)
    {
        if (!teamPlaceClaimables.Contains(place))
            return;

        if (!teamPlacesClaimed.Contains(place))
            teamPlacesClaimed.Add(place);
        if (!isOwner || claimedRank == place)
            return;

        // A slow answer can grant an earlier try as well, and a second place would be kept from the others.
        if (claimedRank is not null)
        {
            network?.DeClaimNetworkObject(place, OnlineVisit.SceneId);
            return;
        }

        claimedRank = place;
        Log.Info($"<color=green>Claim successful: {place}</color>");
        playerTournamentId = tournamentManager.playerTournamentId;
        JoinPlayerTournamentAsync().Forget();
    }

    internal void OnRankDeclaimed(ushort place, bool isOwner)
    {
        if (!teamPlaceClaimables.Contains(place))
            return;

        teamPlacesClaimed.Remove(place);
        if (isOwner && claimedRank == place)
        {
            // The local slots are cleared before the release comes back, so the record no longer names its place.
            claimedRank = null;
            RemoveMember(member => member == Self);
        }

        RemoveMember(member => member.Slot(PlayerMetaData.PlaceSlot) == place);
    }

    private void OnSceneLoaded(Engine.Scene scene)
    {
        baseClaimableId = scene.Name switch
        {
            OnlineScenes.Parkour => 1000,
            OnlineScenes.SidePlatforms => 2000,
            OnlineScenes.CarRamp => 3000,
            _ => baseClaimableId,
        };
        claimedRank = null;
        teams = [.. Enumerable.Range(1, teamCount).Select(number => new Team(Team.NameOf(number)))];
        teamPlaceClaimables = [.. Enumerable.Range(baseClaimableId, teamCount * teamSize).Select(place => (ushort)place)];
        teamPlacesClaimed = [];
    }

    private void Seat(PlayerMetaData record, ushort place)
    {
        var index = TeamIndexOf(place);
        teams[index].AddPlayer(record);
        record.scores[PlayerMetaData.GroupSlot] = baseClaimableId;
        record.scores[PlayerMetaData.TeamSlot] = index + 1;
        record.scores[PlayerMetaData.PlaceSlot] = place;
        Log.Info($"<color=cyan> Team index: </color>{index}<color=cyan> Player rank: </color>{place}, score {record.TeamScore}");
        Board?.SetTeamSelectPanel(index);
        Publish(record);
        StartAutoRefresh(RefreshInterval);
    }

    private int TeamIndexOf(ushort place) => teamSize == 0 ? 0 : (place - baseClaimableId) / teamSize;

    private Team? TeamOf(PlayerMetaData record) => teams.ElementAtOrDefault(record.TeamNumber - 1);

    private bool RemoveMember(Predicate<PlayerMetaData> isIt)
    {
        var team = teams.Find(team => team.teamPlayers.Exists(isIt));
        team?.RemovePlayer(team.teamPlayers.Find(isIt)!);
        return team is not null;
    }
}
