/*
 * Lends out reusable transform and animator messages from one pool each, so that steady movement
 * need not build a new message every time. A borrowed message is filled by the caller and goes
 * back through its own Pool property.
 */
using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager.Controllers;

/// <summary>The pools of the two messages that moving objects make at every tick.</summary>
public sealed class NetworkMessagePoolController
{
    private readonly bool _collectionChecks;
    private readonly int _poolDefaultCapacity;
    private readonly int _poolMaxSize;
    private MessagePool _networkTransformMessagePool = null!;
    private MessagePool _networkAnimatorMessagePool = null!;

    public NetworkMessagePoolController(bool _collectionChecks = true, int _poolDefaultCapacity = 60, int _poolMaxSize = 1000)
    {
        (this._collectionChecks, this._poolDefaultCapacity, this._poolMaxSize) = (_collectionChecks, _poolDefaultCapacity, _poolMaxSize);
        // InitPools reads the three fields, so they must be set first.
        InitPools();
    }

    /// <summary>
    /// The cast holds because this pool's factory builds only this type and messages return to the
    /// pool that lent them.
    /// </summary>
    public NetworkTransformMessage GetTransformMessage() => (NetworkTransformMessage)_networkTransformMessagePool.Get();

    public NetworkAnimatorMessage GetAnimatorMessage() => (NetworkAnimatorMessage)_networkAnimatorMessagePool.Get();

    private void InitPools()
    {
        _networkTransformMessagePool = new(() => new NetworkTransformMessage(), _collectionChecks, _poolDefaultCapacity, _poolMaxSize);
        _networkAnimatorMessagePool = new(() => new NetworkAnimatorMessage(), _collectionChecks, _poolDefaultCapacity, _poolMaxSize);
    }
}
