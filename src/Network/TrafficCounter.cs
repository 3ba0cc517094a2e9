namespace Quillmoor.NakamaNetworkManager;

/// <summary>Counts a second's traffic for the debug log.</summary>
internal sealed class TrafficCounter
{
    private int _ticks;
    private (int Messages, int Bytes) _received;
    private (int Messages, int Bytes) _sent;
    private int _processed;

    public void CountReceived(int bytes) => _received = (_received.Messages + 1, _received.Bytes + bytes);

    public void CountSent(int bytes) => _sent = (_sent.Messages + 1, _sent.Bytes + bytes);

    public void CountProcessed(int messages) => _processed += messages;

    public void Tick(int ticksPerSecond, int waitingMessages)
    {
        if (++_ticks < ticksPerSecond)
            return;

        if (Log.IsDebugOn)
        {
            Log.Debug(
                $"Received Messages Per Seconds: {_received.Messages}, Received Bytes Per Seconds: {_received.Bytes}, " +
                $"Processed Messages Per Seconds: {_processed}, Waiting Received Message Count: {waitingMessages}, " +
                $"Sent Messages Per Seconds: {_sent.Messages}, Sent Bytes Per Seconds: {_sent.Bytes}");
        }

        (_ticks, _received, _sent, _processed) = (0, default, default, 0);
    }
}
