using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager.Components;

/// <summary>Sets the phase of looping scenery from the match's start time whenever a match record arrives.</summary>
public sealed class NetworkAnimationServerSync : Component
{
    public required ClipPlayer _animation;

    private NetworkManager? _manager;

    protected override void OnStart()
    {
        _manager = NetworkManager.Instance;
        _manager?.OnGetMatchInfo += SetPhase;
    }

    protected override void OnDestroy() => _manager?.OnGetMatchInfo -= SetPhase;

    private void SetPhase(MatchInfo info)
    {
        foreach (var clip in _animation.Clips)
            clip.Time = (float)(info.MatchStartTime / 1000.0 % clip.Length);
    }
}
