/*
 * Adds up message and byte counts between ticks and reports them in windows of one second. The
 * Count methods only add to the running sums; Profiler, called once per tick, closes the window.
 * The second is counted in ticks, not read from a clock, so the figures are per second only while
 * the ticks keep their rate.
 */
namespace Quillmoor.NakamaNetworkManager;

/// <summary>Counts a second's traffic for the debug log.</summary>
internal sealed class TrafficCounter
{
    private int _timeCounter;
    private int _receivedMessagesCountInSecond;
    private int _receivedBytesCountInSecond;
    private int _processedMessagesCountInSecond;
    private int _sentMessagesCountInSecond;
    private int _sentBytesCountInSecond;

    public void CountReceived(int bytes) => (_receivedMessagesCountInSecond, _receivedBytesCountInSecond) =
        (_receivedMessagesCountInSecond + 1, _receivedBytesCountInSecond + bytes);

    public void CountSent(int bytes) =>
        (_sentMessagesCountInSecond, _sentBytesCountInSecond) = (_sentMessagesCountInSecond + 1, _sentBytesCountInSecond + bytes);

    public void CountProcessed(int messages) => _processedMessagesCountInSecond += messages;

    /// <summary>One tick's step: once a second of ticks has passed, logs the counts and starts them again.</summary>
    public void Profiler(int ticksPerSecond, int waitingMessages)
    {
        // At 10 ticks per second, calls 1 to 9 return here and the tenth goes on to log and reset.
        if (++_timeCounter < ticksPerSecond)
            return;

        // Only the logging depends on the debug switch. The reset below runs either way, so
        // switching debug on later shows at most one window's counts, not a long backlog.
        if (Log.IsDebugOn)
        {
            Log.Debug(
                $"Received Messages Per Seconds: {_receivedMessagesCountInSecond}, " +
                $"Received Bytes Per Seconds: {_receivedBytesCountInSecond}, " +
                $"Processed Messages Per Seconds: {_processedMessagesCountInSecond}, " +
                $"Waiting Received Message Count: {waitingMessages}, " +
                $"Sent Messages Per Seconds: {_sentMessagesCountInSecond}, Sent Bytes Per Seconds: {_sentBytesCountInSecond}");
        }

        (_timeCounter, _receivedMessagesCountInSecond, _receivedBytesCountInSecond) = (0, 0, 0);
        (_processedMessagesCountInSecond, _sentMessagesCountInSecond, _sentBytesCountInSecond) = (0, 0, 0);
    }
}
