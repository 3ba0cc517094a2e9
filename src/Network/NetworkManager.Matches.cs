/*
 * Moves the client into and out of a Nakama match over the open socket. The game holds a custom
 * match id, which Join exchanges for the server's own id before it joins; CreateMatch and
 * EnterRandomMatch get the custom id from a server function. _match is the shared state: Join sets
 * it, LeaveMatch clears it, and the tick loop stands idle while it is null. Creating and entering
 * both pass CanEnter first, so they need an open socket and no current match.
 */
using Nakama;
using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager;

// Creating, entering and leaving matches. Nothing here throws: a failure is logged and gives null or false. A call whose
// component goes while it waits for the server gives null or false too, quietly.
public sealed partial class NetworkManager
{
    private const string JoinFailed = "Could not join the match. Check the logs for more information.";

    private IMatch? _match;

    internal bool IsInMatch => _match is not null;

    /// <summary>Makes a match without joining it.</summary>
    /// <returns>Its custom id.</returns>
    public async Task<string?> CreateMatch(string matchName, int matchSize, int maxPlayerCount, bool isPrivate)
    {
        if (!CanEnter())
            return null;

        try
        {
            var request = MatchRequest(matchName, matchSize, maxPlayerCount, isPrivate);
            Log.Info(request);
            var customId = await CallServer("CreateRelayMatch", request);
            if (HasGone("Creating the match"))
                return null;

            Guard.Raise(OnMatchCreated);
            return customId;
        }
        catch (Exception error)
        {
            // HasGone notes the drop itself, so the error is logged only while the component is
            // still there.
            if (!HasGone("Creating the match"))
                Log.Error($"Could not create the match. Error: {error.Message}");
            return null;
        }
    }

    public async Task<bool> EnterMatch(string customMatchId) =>
        CanEnter() && await Join(customMatchId, "Could not join the match. Error: ");

    /// <summary>Joins the oldest open match of this name, or a new one.</summary>
    /// <returns>Its custom id.</returns>
    public async Task<string?> EnterRandomMatch(string matchName, int matchSize, int maxPlayerCount)
    {
        // The order counts: no request goes out unless CanEnter passes, and HasGone is asked only
        // once there is a reply to drop.
        if (!CanEnter() || await FindRandomMatch(matchName, matchSize, maxPlayerCount) is not { } found
            || HasGone("Entering a match"))
        {
            return null;
        }

        // The server's reply tells whether the match is new. The event comes before the join, so
        // it is heard even if the join then fails.
        if (found.IsCreatedMatch)
            Guard.Raise(OnMatchCreated);
        return await Join(found.CustomMatchId, "Could not Enter Random Match. Error: ") ? found.CustomMatchId : null;
    }

    /// <summary>Keeps the match record, the clock, the queued messages and the live objects.</summary>
    public async Task<bool> LeaveMatch()
    {
        // The local keeps the match id at hand for the event below, after _match has been cleared.
        if (_match is not { } match)
        {
            Log.Warning("Not in a match. Join a match first!");
            return false;
        }

        if (!RequireSocket())
            return false;

        try
        {
            await Socket.LeaveMatchAsync(match.Id);
        }
        catch (Exception error)
        {
            // Both outcomes are false; the && only chooses between the quiet note and the error.
            // _match stays set, so leaving can be tried again.
            return !HasGone("Leaving the match") && Fail($"Could not leave the match. Error: {error.Message}");
        }

        if (HasGone("Leaving the match"))
            return false;

        // Cleared before the event, so a handler sees IsInMatch as false and can enter another
        // match.
        _match = null;
        Raise(OnLeaveMatch, match.Id);
        return true;
    }

    private bool CanEnter()
    {
        // With a match held, the socket is not checked, so a refusal logs one message and not two.
        if (IsInMatch)
            Log.Warning("Already in a match. Leave the match first!");
        return !IsInMatch && RequireSocket();
    }

    /// <summary>
    /// Without collectable settings the wait time is sent as 0. The tick rate is the server's, not
    /// the one this client runs at.
    /// </summary>
    private string MatchRequest(string matchName, int matchSize, int maxPlayerCount, bool isPrivate) =>
        NetworkJson.ToText(new CreateMatchParams(
            matchName, _tickRateServer, matchSize, maxPlayerCount, isPrivate,
            _collectableSettings?.CollectableLoopWaitTime ?? 0));

    private async Task<RandomMatchResponse?> FindRandomMatch(string matchName, int matchSize, int maxPlayerCount)
    {
        try
        {
            var request = MatchRequest(matchName, matchSize, maxPlayerCount, isPrivate: false);
            // CallServer turns an empty reply into null, which counts as a failure here.
            if (await CallServer("EnterRandomMatch", request) is { } reply)
                return NetworkJson.Read<RandomMatchResponse>(reply);
            Log.Error("Could not enter the random match. Check the logs for more information.");
        }
        catch (Exception error)
        {
            if (!IsDestroyed)
                Log.Error($"Could not enter the random match. Error: {error.Message}");
        }

        return null;
    }

    private async Task<string?> GetRealMatchId(string customMatchId)
    {
        try
        {
            return await CallServer("GetRealMatchId", NetworkJson.ToText(new GetMatchIdParam(customMatchId)));
        }
        catch (Exception error)
        {
            // Tests IsDestroyed rather than HasGone, because Join calls HasGone right afterwards
            // and the drop would be noted twice.
            if (!IsDestroyed)
                Log.Error($"Could not get the match id. Error: {error.Message}");
            return null;
        }
    }

    private async Task<bool> Join(string customMatchId, string errorPrefix)
    {
        try
        {
            var matchId = await GetRealMatchId(customMatchId);
            // No join is sent when the id is missing or the component went during the lookup; the
            // two checks below tell these cases apart.
            var match = matchId is null || IsDestroyed ? null : await Socket.JoinMatchAsync(matchId);
            if (HasGone("Joining the match"))
                return false;
            if (match is null)
                return Fail(JoinFailed);
            // Set before OnEnterMatch is raised, so its handlers can already spawn and send.
            _match = match;
        }
        catch (Exception error)
        {
            return !HasGone("Joining the match") && Fail(errorPrefix + error.Message);
        }

        Raise(OnEnterMatch, customMatchId);
        // A count of 0 makes CheckTick ask for the server's clock on the next tick instead of
        // waiting out the interval.
        _clientTickCount = 0;
        return true;
    }

    /// <returns>The function's reply, or null for an empty one.</returns>
    private async Task<string?> CallServer(string function, string payload) =>
        (await Socket.RpcAsync(function, payload))?.Payload is { Length: > 0 } reply ? reply : null;
}
