/*
 * Stores messages between ticks under one lock per queue, so that sending and receiving do not
 * wait for each other. Sending is rationed to a set number of messages per call, while received
 * messages are drained all at once, both oldest first.
 */
using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager.Controllers;

/// <summary>The two queues in which messages wait for the next tick.</summary>
public sealed class NetworkMessageBufferController(int _messageSizeBytes, int _messageBufferCount)
{
    /// <summary>
    /// The static locks are shared by all instances, though the queues are not.
    /// </summary>
    private static readonly Lock LockSendQueue = new();
    private static readonly Lock LockReceiveQueue = new();

    private readonly Queue<NetworkMessageBase> _messageSendQueue = [];
    private readonly Queue<NetworkMessageBase> _messageReceiveQueue = [];

    public int WaitingMessageCount => _messageReceiveQueue.Count;

    /// <exception cref="ArgumentException">The payload is above the size limit.</exception>
    public void AddSendingMessage(NetworkMessageBase message)
    {
        // A payload exactly at the limit passes; a larger one throws and never enters the queue.
        if (message.Data.Length > _messageSizeBytes)
        {
            throw new ArgumentException(
                $"Message size is too large. Max size is {_messageSizeBytes} bytes. Your size is {message.Data.Length} bytes.");
        }

        lock (LockSendQueue)
            _messageSendQueue.Enqueue(message);
    }

    /// <summary>Takes one tick's share of the send queue.</summary>
    public NetworkMessageBase[] GetSendingMessages()
    {
        // With 25 waiting and a limit of 10, this takes the oldest 10 and leaves 15.
        lock (LockSendQueue)
            return Take(_messageSendQueue, Math.Min(_messageSendQueue.Count, _messageBufferCount));
    }

    public void AddReceivedMessage(NetworkMessageBase message)
    {
        lock (LockReceiveQueue)
            _messageReceiveQueue.Enqueue(message);
    }

    public NetworkMessageBase[] GetReceivedMessages()
    {
        lock (LockReceiveQueue)
            return Take(_messageReceiveQueue, _messageReceiveQueue.Count);
    }

    private static NetworkMessageBase[] Take(Queue<NetworkMessageBase> queue, int count)
    {
        // Callers hold the queue's lock and pass at most its Count, so Dequeue cannot meet an
        // empty queue.
        var taken = count == 0 ? [] : new NetworkMessageBase[count];
        for (var i = 0; i < count; i++)
            taken[i] = queue.Dequeue();
        return taken;
    }
}
