namespace ZelboPark.Game.Online.Sync;

/// <summary>Enters the animator on its node among those that follow the match clock.</summary>
public sealed class NetworkAnimationSyncObject : Component
{
    public required string stateName;
    public required int referenceClipIndex;

    protected override void OnStart() =>
        NetworkManagerSubscriber.Instance?.AddNetworkAnimationSync(Node.Require<Animator>(), referenceClipIndex, stateName);
}
