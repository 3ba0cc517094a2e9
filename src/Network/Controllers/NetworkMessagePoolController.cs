using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager.Controllers;

/// <summary>The pools of the two messages that moving objects make at every tick.</summary>
public sealed class NetworkMessagePoolController(
    bool _collectionChecks = true, int _poolDefaultCapacity = 60, int _poolMaxSize = 1000)
{
    private readonly MessagePool _networkTransformMessagePool =
        new(() => new NetworkTransformMessage(), _collectionChecks, _poolDefaultCapacity, _poolMaxSize);

    private readonly MessagePool _networkAnimatorMessagePool =
        new(() => new NetworkAnimatorMessage(), _collectionChecks, _poolDefaultCapacity, _poolMaxSize);

    public NetworkTransformMessage GetTransformMessage() => (NetworkTransformMessage)_networkTransformMessagePool.Get();

    public NetworkAnimatorMessage GetAnimatorMessage() => (NetworkAnimatorMessage)_networkAnimatorMessagePool.Get();
}
