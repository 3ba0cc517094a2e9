/*
 * Drives the exchange with the match and keeps an estimate of the server's clock. TickLoop calls
 * Tick, which queues a clock request when one is due, starts sending the outgoing batch, handles
 * what has arrived and then updates the collectable and object controllers. Receive only queues;
 * Process later picks the handler by op code from the table that InitProcessMessageDictionary has
 * to fill first. Without a match, Tick does nothing and the queued messages wait.
 */
using System.Diagnostics;
using Nakama;
using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager;

// The tick loop and the match clock. Between ticks, messages only go into the two queues.
public sealed partial class NetworkManager
{
    private readonly CancellationTokenSource _cts = new();
    private readonly Stopwatch _stopwatch = new();
    private readonly TrafficCounter _traffic = new();
    private Dictionary<Op, Action<byte[]>> _processMessageDictionary = [];
    /// <summary>
    /// The batch on its way. It starts out completed so that the first tick can send.
    /// </summary>
    private Task _sending = Task.CompletedTask;
    private int _clientTickCount;
    /// <summary>
    /// True while a match record waits to be processed, which makes OnReceivedMatchPresence queue
    /// its changes behind it.
    /// </summary>
    private bool _isMatchRecordWaiting;
    /// <summary>
    /// This and the next field hold the server's and the device's time at one moment and must be
    /// set together. After a reading of 10000 at device time 4000, device time 4250 gives 10250.
    /// </summary>
    private long _serverReading;
    private long _serverReadAt;

    /// <summary>The server's tick count. Like the two times below, it stands still between the server's replies.</summary>
    public long MatchTick { get; private set; }

    public DateTime MatchTime { get; private set; }

    /// <summary>The server's clock in Unix milliseconds; 0 until the first tick reply, which follows the match record.</summary>
    public long MatchTimeInMilliseconds { get; private set; }

    /// <summary>
    /// The server's clock now, in Unix milliseconds: its last reading, from a tick reply or the match record, carried on by this
    /// device's clock. 0 before the first reading. Unlike the match time it does not stand still between replies.
    /// </summary>
    internal long ServerNowInMilliseconds => _serverReading == 0 ? 0 : _serverReading + Clock.UnixMilliseconds - _serverReadAt;

    internal void Enqueue(NetworkMessageBase message) => NetworkMessageBufferController.AddSendingMessage(message);

    private static DateTime ToUtc(long unixMilliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds).UtcDateTime;

    /// <summary>
    /// The controllers have to exist before this runs, because their entries bind to the instances
    /// found at that moment.
    /// </summary>
    private void InitProcessMessageDictionary() => _processMessageDictionary = new()
    {
        [Op.Tick] = ProcessServerTickInfo,
        [Op.MatchInfo] = ProcessMatchInfo,
        [Op.Custom] = ProcessCustomMessage,
        [Op.CheckSpawns] = NetworkObjectController.OnReceivedCheckObjects,
        [Op.Spawn] = NetworkObjectController.OnReceivedSpawn,
        [Op.Despawn] = NetworkObjectController.OnReceivedDeSpawn,
        [Op.TransformTotal] = NetworkObjectController.OnReceivedTransform,
        [Op.AnimatorTotal] = NetworkObjectController.OnReceivedAnimator,
        [Op.SpawnTotal] = NetworkObjectController.OnReceivedSpawnTotal,
        [Op.Claim] = _networkClaimController.OnReceivedClaim,
        [Op.Declaim] = _networkClaimController.OnReceivedDeClaim,
        [Op.ClaimTotal] = _networkClaimController.OnReceivedClaimTotal,
        [Op.CollectableSpawn] = _networkCollectableController.OnReceivedSpawn,
        [Op.CollectableDespawn] = _networkCollectableController.OnReceivedDeSpawn,
        [Op.CollectablePickup] = _networkCollectableController.OnReceivePickupMessage,
        [Op.CollectableTotalSpawn] = _networkCollectableController.OnReceivedSpawnTotal,
        [Op.CollectableTotalDespawn] = _networkCollectableController.OnReceivedDeSpawnTotal,
        [Op.UpdateUserMeta] = ProcessUpdateUserMeta,
        [Op.GetUserMeta] = ProcessGetUserMeta,
    };

    private async Task TickLoop(int tickRate)
    {
        // Integer division: 30 ticks a second give 33 ms, and a rate of 0 throws. The time that a
        // tick itself takes comes on top of this wait.
        var wait = TimeSpan.FromMilliseconds(1000 / tickRate);
        while (!_cts.IsCancellationRequested)
        {
            Guard.Run(this, static manager => manager.Tick());
            await Clock.Delay(wait, _cts.Token);
        }
    }

    /// <summary>
    /// A cancelled source stays cancelled, so the loop cannot be started again on this instance.
    /// </summary>
    private void StopTickLoop() => _cts.Cancel();

    private void Tick()
    {
        if (_match is null)
            return;

        _traffic.Profiler(_tickRateClient, NetworkMessageBufferController.WaitingMessageCount);
        // Comes before the sending, so that a clock request can leave with this tick's batch and
        // its stopwatch measures less waiting.
        CheckTick();

        // A batch never overtakes the one before it: a despawn must not arrive ahead of its spawn.
        if (_sending.IsCompleted)
            _sending = SendMatchMessages(_match.Id);

        // Arrived messages are handled before the controllers update, so the updates already see
        // their effect.
        ProcessReceivedMessages();
        _networkCollectableController.NetworkFixedUpdate();
        NetworkObjectController.NetworkFixedUpdate();
    }

    private void CheckTick()
    {
        // The count is compared before it goes up, so 0 fires. With 10 ticks a second and a sync
        // every 5 seconds, it fires at 0, 50 and 100.
        if (_clientTickCount++ % (_tickRateClient * _serverTickInfoSyncSeconds) != 0)
            return;

        _stopwatch.Restart();
        Enqueue(new NetworkTickCountMessage());
    }

    private void ProcessServerTickInfo(byte[] payload)
    {
        _stopwatch.Stop();
        var reply = new NetworkTickCountMessage(payload).MessageData;
        // Adds half of the round trip as the reply's travel time: a server time of 5000 with 80 ms
        // elapsed gives 5040. The tick count is taken as it came.
        var now = reply.ServerTime + _stopwatch.ElapsedMilliseconds / 2;
        MatchTime = ToUtc(now);
        MatchTimeInMilliseconds = now;
        MatchTick = reply.TickCount;
        ReadServerClock(now);
    }

    private void ReadServerClock(long serverMilliseconds) =>
        (_serverReading, _serverReadAt) = (serverMilliseconds, Clock.UnixMilliseconds);

    private async Task SendMatchMessages(string matchId)
    {
        try
        {
            foreach (var message in NetworkMessageBufferController.GetSendingMessages())
            {
                // Checked before each message, since the component can go while the previous one
                // is being sent.
                if (IsDestroyed)
                    return;

                _traffic.CountSent(message.Data.Length);
                await SendMatchState(matchId, message.OpCode, message.Data);
                // Released only after its send has ended, as a pool may hand the message out
                // again. SendMatchState catches its own errors, so a failed message is released
                // too and the batch goes on.
                message.Pool?.Release(message);
            }
        }
        catch (Exception error)
        {
            Log.Error($"Error sending match messages: {error.Message}");
        }
    }

    private async Task SendMatchState(string matchId, long opCode, byte[] payload)
    {
        try
        {
            // Checked for each message: once the socket has closed, the message is dropped with a
            // logged error.
            if (RequireSocket())
                await Socket.SendMatchStateAsync(matchId, opCode, payload);
        }
        catch (Exception error)
        {
            Log.Error($"Error sending match state: {error.Message}");
        }
    }

    /// <summary>
    /// A state without a payload becomes an empty array, so the handlers need no null check.
    /// </summary>
    private void OnReceivedMatchState(IMatchState state) => Receive((Op)state.OpCode, state.State ?? []);

    internal void Receive(Op opCode, byte[] payload)
    {
        NetworkMessageBufferController.AddReceivedMessage(new NetworkMessageBase(opCode, payload));
        _traffic.CountReceived(payload.Length);
        // The |= keeps the flag up when other messages follow the record.
        _isMatchRecordWaiting |= opCode == Op.MatchInfo;
    }

    private void ProcessReceivedMessages()
    {
        var messages = NetworkMessageBufferController.GetReceivedMessages();
        // The record is now in this batch, with the changes queued behind it, so presence changes
        // that arrive later can be applied directly again.
        _isMatchRecordWaiting = false;
        foreach (var message in messages)
        {
            try
            {
                Process(message);
            }
            catch (Exception error)
            {
                // Caught for each message, so one that fails does not stop those after it.
                Log.Exception(error, $"op {message.OpCode}");
            }
        }

        _traffic.CountProcessed(messages.Length);
    }

    private void Process(NetworkMessageBase message)
    {
        // Tested by type ahead of the op code, because it carries a presence change and not a
        // payload for a handler in the table.
        if (message is DeferredPresenceMessage deferred)
            ApplyPresenceChange(deferred.Change);
        else if (_processMessageDictionary.TryGetValue((Op)message.OpCode, out var handle))
            handle(message.Data);
        else
            Log.Error($"Unknown OpCode Message Received. Opcode: {message.OpCode}");
    }
}
