using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager.Controllers;

/// <summary>The pools of the two messages that moving objects make at every tick.</summary>
public sealed class NetworkMessagePoolController(
    bool collectionChecks = true, int poolDefaultCapacity = 60, int poolMaxSize = 1000)
{
    private readonly MessagePool _networkTransformMessagePool =
        new(() => new NetworkTransformMessage(), collectionChecks, poolDefaultCapacity, poolMaxSize);

    private readonly MessagePool _networkAnimatorMessagePool =
        new(() => new NetworkAnimatorMessage(), collectionChecks, poolDefaultCapacity, poolMaxSize);

    public NetworkTransformMessage GetTransformMessage() => (NetworkTransformMessage)_networkTransformMessagePool.Get();

    public NetworkAnimatorMessage GetAnimatorMessage() => (NetworkAnimatorMessage)_networkAnimatorMessagePool.Get();
}
