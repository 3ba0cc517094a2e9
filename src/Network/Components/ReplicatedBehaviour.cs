namespace Quillmoor.NakamaNetworkManager.Components;

/// <summary>
/// A part that carries some of its object's visible state: everything when it is enabled or asked, then on every tick what the
/// owner finds changed. Copies take the records through their own <c>Set</c>.
/// </summary>
public abstract class ReplicatedBehaviour : NetworkBehaviour
{
    protected ushort _networkId;
    protected ushort _componentId;

    /// <summary>Every bit of the mask, whatever the part's switches say.</summary>
    protected abstract ulong AllBits { get; }

    public void Init(ushort networkId, ushort componentId) => (_networkId, _componentId) = (networkId, componentId);

    public override void OnNetworkFixedUpdate()
    {
        if (IsOwner)
            Send(forceAll: false);
    }

    public void ForceSend() => Send(forceAll: true);

    public void Send(bool forceAll)
    {
        var dirtyBits = forceAll ? AllBits : ChangedBits();
        if (dirtyBits != 0)
            Transmit(dirtyBits, Clock.UnixMilliseconds);
    }

    /// <summary>The change test, against what was last sent; it may store what it finds changed.</summary>
    protected abstract ulong ChangedBits();

    /// <summary>Hands the record for these bits to the object controller.</summary>
    protected abstract void Transmit(ulong dirtyBits, long sendTime);
}
