/*
 * Keeps released messages on a stack, hands them out again after a reset, and builds a new one
 * only when none is idle.
 */
using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager.Controllers;

/// <summary>Idle messages of one kind.</summary>
public sealed class MessagePool(Func<NetworkMessageBase> create, bool collectionChecks, int capacity, int maxSize)
{
    private readonly Stack<NetworkMessageBase> _idle = new(capacity);

    public NetworkMessageBase Get()
    {
        var message = _idle.TryPop(out var idle) ? idle : create();
        message.Pool = this;
        message.Reset();
        return message;
    }

    public void Release(NetworkMessageBase message)
    {
        // A second release would put one message on the stack twice, and two callers would then
        // share it.
        if (collectionChecks && _idle.Contains(message))
            throw new InvalidOperationException("The message is already in its pool.");
        if (_idle.Count < maxSize)
            _idle.Push(message);
    }
}
