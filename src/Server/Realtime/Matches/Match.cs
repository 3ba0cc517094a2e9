using Microsoft.Extensions.Logging;
using ZelboPark.Server.Realtime.Scripting;
using ZelboPark.Server.Realtime.Sockets;

namespace ZelboPark.Server.Realtime.Matches;

/// <summary>A running match: its clients, their waiting messages and its tick. The module runs under the match's lock.</summary>
internal sealed class Match : IMatchDispatcher
{
    private const int MaxMessagesPerClientTick = 128;

    private readonly Lock gate = new();
    private readonly ServerContext context;
    private readonly MatchScript script;
    private readonly OrderedDictionary<string, ClientSocket> clients = [];
    private readonly List<MatchMessage> inbox = [];
    private readonly Dictionary<ClientSocket, int> postedThisTick = [];
    private readonly Queue<ClientSocket> kicked = [];
    private TaskCompletionSource nextTick = NewTick();
    private bool closed;

    public Match(string id, ServerContext context, Func<IMatchDispatcher, MatchScript> start)
    {
        Id = id;
        this.context = context;
        script = start(this);
    }

    public string Id { get; }

    public string Label => script.Label;

    public int Size => clients.Count;

    /// <summary>Ticks until the module ends the match or the server stops.</summary>
    public async Task RunAsync()
    {
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1.0 / script.TickRate), context.Time);
        using var stopping = context.Stopping.Register(timer.Dispose);
        while (!closed && await timer.WaitForNextTickAsync().ConfigureAwait(false))
            Enter(Tick);
    }

    /// <summary>Answers the request itself, between what the module sends and the presence event.</summary>
    /// <returns>False, with no answer sent, when the match is over.</returns>
    public bool Join(ClientSocket client, string cid) => Enter(() =>
    {
        var isNew = !clients.ContainsKey(client.SessionId);
        if (isNew && script.JoinAttempt(client) is { } refusal)
        {
            client.Send(Envelopes.Error(cid, SocketError.MatchJoinRejected, refusal));
            return;
        }

        RemoveKicked();
        if (clients.TryAdd(client.SessionId, client))
            script.Join(client);
        client.Send(Envelopes.Joined(cid, Id, Label, client, [.. clients.Values.Where(other => other != client)]));
        if (isNew)
            SendToAll(Envelopes.Join(Id, client));
    });

    public void Leave(ClientSocket client) => Enter(() => Remove(client));

    /// <returns>The module's answer, or null when the match is over.</returns>
    public string? Signal(string data)
    {
        string? answer = null;
        Enter(() => answer = script.Signal(data));
        return answer;
    }

    /// <summary>A client that has had its share of this tick waits for the next, so a flood slows only its sender.</summary>
    public Task PostAsync(ClientSocket sender, long opCode, byte[] data, CancellationToken cancellation)
    {
        lock (gate)
        {
            if (closed || !clients.ContainsKey(sender.SessionId))
                return Task.CompletedTask;

            inbox.Add(new MatchMessage(sender, opCode, data, context.Time.GetUtcNow().ToUnixTimeMilliseconds()));
            var posted = postedThisTick[sender] = postedThisTick.GetValueOrDefault(sender) + 1;
            return posted < MaxMessagesPerClientTick ? Task.CompletedTask : nextTick.Task.WaitAsync(cancellation);
        }
    }

    void IMatchDispatcher.Broadcast(long opCode, ReadOnlySpan<byte> data, IEnumerable<string>? receivers)
    {
        var envelope = Envelopes.MatchData(Id, opCode, data);
        foreach (var sessionId in receivers ?? clients.Keys)
            clients.GetValueOrDefault(sessionId)?.Send(envelope);
    }

    // The module is in the middle of a call here, so it hears of the leave afterwards.
    void IMatchDispatcher.Kick(string sessionId)
    {
        if (clients.TryGetValue(sessionId, out var client))
            kicked.Enqueue(client);
    }

    private static TaskCompletionSource NewTick() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private void Tick()
    {
        closed = !script.Loop(inbox);
        inbox.Clear();
        postedThisTick.Clear();
        nextTick.SetResult();
        nextTick = NewTick();
    }

    private void RemoveKicked()
    {
        while (kicked.TryDequeue(out var client))
            Remove(client);
    }

    private void Remove(ClientSocket client)
    {
        if (!clients.Remove(client.SessionId))
            return;

        script.Leave(client);
        SendToAll(Envelopes.Leave(Id, client));
    }

    private void SendToAll(byte[] envelope)
    {
        foreach (var client in clients.Values)
            client.Send(envelope);
    }

    private bool Enter(Action step)
    {
        lock (gate)
        {
            if (closed || context.Stopping.IsCancellationRequested)
                return false;

            try
            {
                step();
                RemoveKicked();
                return true;
            }
            catch (Exception error)
            {
                Abandon(error);
                return false;
            }
        }
    }

    // The module's state may be half changed. Closing the sockets lets the children's games offer a fresh start.
    private void Abandon(Exception error)
    {
        context.Logger.LogError(error, "Match {Id} failed and was closed.", Id);
        closed = true;
        nextTick.TrySetResult();
        foreach (var client in clients.Values)
            client.Close();
    }
}
