using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager.Components;

/// <summary>
/// Puts every loop of a clip player at the age of the match, so that looping scenery stands alike on every client. It does so
/// whenever a match record arrives, and at its start when a record is already there (a scene loaded in the middle of a match).
/// </summary>
/// <remarks>
/// The start time alone would give every client the same phase at the moment its record arrives, but records arrive when each
/// one joins, so the phase is taken from how long the match has run: the server's clock less the start time.
/// </remarks>
public sealed class NetworkAnimationServerSync : Component
{
    public required ClipPlayer _animation;

    private NetworkManager? _manager;

    protected override void OnStart()
    {
        if (!NetworkManager.Instance.IsAlive())
            return;

        _manager = NetworkManager.Instance;
        _manager.OnGetMatchInfo += SetPhase;
        if (_manager.MatchInfo is { } info)
            SetPhase(info);
    }

    protected override void OnDestroy() => _manager?.OnGetMatchInfo -= SetPhase;

    private void SetPhase(MatchInfo info)
    {
        // In seconds, and in double precision until it is cut to the loop's length.
        var age = Math.Max(_manager!.ServerNowInMilliseconds - info.MatchStartTime, 0) / 1000.0;
        foreach (var clip in _animation.Clips)
            clip.Time = (float)(age % clip.Length);
    }
}
