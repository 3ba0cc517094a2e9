namespace Quillmoor.NakamaNetworkManager.Components;

/// <summary>Stands for one claim id, and follows its claims and releases while it is enabled.</summary>
public class NetworkClaimable : Component
{
    /// <summary>The claim id.</summary>
    public required ushort AssetId;

    public bool IsClaimed;

    /// <summary>Whether the last claim or release was this client's.</summary>
    public bool IsOwner;

    private NetworkManager? _manager;

    public event Action<bool>? OnClaim;

    public event Action<bool>? OnDeClaim;

    public virtual void SubscribeClaim(ushort claimId, bool isOwner)
    {
        if (claimId != AssetId)
            return;

        IsClaimed = true;
        IsOwner = isOwner;
        Guard.Raise(OnClaim, handler => handler(isOwner));
    }

    public virtual void DeSubscribeClaim(ushort claimId, bool isOwner)
    {
        if (claimId != AssetId)
            return;

        IsClaimed = false;
        IsOwner = isOwner;
        Guard.Raise(OnDeClaim, handler => handler(isOwner));
    }

    // The park's train is a claimable too, and offline there is no multiplayer component.
    protected override void OnEnable()
    {
        _manager = NetworkManager.Instance;
        _manager?.OnClaimed += SubscribeClaim;
        _manager?.OnDeClaimed += DeSubscribeClaim;
    }

    protected override void OnDisable()
    {
        _manager?.OnClaimed -= SubscribeClaim;
        _manager?.OnDeClaimed -= DeSubscribeClaim;
    }
}
