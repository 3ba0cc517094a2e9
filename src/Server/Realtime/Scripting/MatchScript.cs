/*
 * Bridges a Match and the JavaScript handlers registered for its kind. The constructor runs
 * matchInit, which supplies the first state, the tick rate and the label; later handlers go
 * through Call, which passes in the current state and keeps a copy of the one returned. The
 * dispatcher object lets the script broadcast and kick through IMatchDispatcher. There is no
 * locking here: Match makes the later calls under its own lock, one at a time.
 */
using System.Text;
using Jint;
using Jint.Native;
using Jint.Runtime;
using ZelboPark.Server.Realtime.Matches;
using ZelboPark.Server.Realtime.Sockets;

namespace ZelboPark.Server.Realtime.Scripting;

/// <summary>Calls the module's handlers for one match, and carries the match's state from each call to the next.</summary>
internal sealed class MatchScript
{
    private readonly ModuleRuntime runtime;
    private readonly JsValue handlers;
    private readonly JsValue context;
    private readonly JsValue dispatcher;
    /// <summary>
    /// Holds one presence object per joined client, so the script gets the same object at the join,
    /// with messages and at the leave.
    /// </summary>
    private readonly Dictionary<ClientSocket, JsValue> presences = [];
    private JsValue state;
    /// <summary>
    /// Passed to the handlers and raised after each loop: the first loop sees 0, and a join between
    /// it and the second sees 1.
    /// </summary>
    private long tick;

    public MatchScript(ModuleRuntime runtime, string kind, string matchId, string paramsJson, IMatchDispatcher clients)
    {
        this.runtime = runtime;
        handlers = runtime.HandlersOf(kind);
        context = runtime.Object(("matchId", matchId));
        dispatcher = runtime.Object(
            ("broadcastMessage", runtime.Procedure(arguments => Broadcast(clients, arguments))),
            ("matchKick", runtime.Procedure(arguments => SessionIds(arguments[0]).ForEach(clients.Kick))));

        // matchInit runs before there is a state, so it gets neither dispatcher, tick nor state,
        // unlike the handlers that Call runs.
        var start = runtime.Engine.Call(
            handlers.Get("matchInit"), [context, runtime.Logger, runtime.Services, runtime.FromJson(paramsJson)]);
        state = runtime.CopyState(start.Get("state"));
        TickRate = (int)start.Get("tickRate").AsNumber();
        Label = start.Get("label").AsString();
    }

    public int TickRate { get; }

    public string Label { get; }

    /// <returns>Why the client may not join, or null when it may.</returns>
    public string? JoinAttempt(ClientSocket client)
    {
        // The state that the handler returns is kept even when it turns the client away.
        var result = Call("matchJoinAttempt", runtime.Presence(client));
        return result.Get("accept").AsBoolean() ? null : result.Get("rejectMessage").ToString();
    }

    public void Join(ClientSocket client)
    {
        presences[client] = runtime.Presence(client);
        Call("matchJoin", runtime.Array([presences[client]]));
    }

    public void Leave(ClientSocket client)
    {
        // The presence is removed only after the call, which still needs it.
        Call("matchLeave", runtime.Array([presences[client]]));
        presences.Remove(client);
    }

    public string Signal(string data) => Call("matchSignal", data).Get("data").ToString();

    /// <returns>False when the module ends the match.</returns>
    public bool Loop(List<MatchMessage> messages)
    {
        var result = Call("matchLoop", runtime.Array(messages.Select(ToScript)));
        tick++;
        // A result that is no object, such as null, ends the match. Call leaves the old state in
        // place then.
        return result.IsObject();
    }

    private static void Broadcast(IMatchDispatcher clients, JsValue[] arguments)
    {
        // A string is sent as UTF-8, so "é" becomes two bytes; otherwise the argument is read as
        // an array buffer.
        var data = arguments[1].IsString() ? Encoding.UTF8.GetBytes(arguments[1].AsString()) : arguments[1].AsArrayBuffer();
        // Without an array the message goes to everyone, while an empty array reaches no one.
        var receivers = arguments.At(2).IsArray() ? SessionIds(arguments[2]) : null;
        clients.Broadcast((long)arguments[0].AsNumber(), data, receivers);
    }

    private static List<string> SessionIds(JsValue list) =>
        [.. list.AsArray().Select(presence => presence.Get("sessionId").AsString())];

    /// <summary>
    /// A client may leave while its message still waits for the tick. Its stored presence is gone
    /// by then, so a new one is built for the sender.
    /// </summary>
    private JsValue ToScript(MatchMessage message) => runtime.Object(
        ("sender", presences.GetValueOrDefault(message.Sender) ?? runtime.Presence(message.Sender)),
        ("opCode", message.OpCode),
        ("data", message.Data.Length == 0 ? JsValue.Null : runtime.Engine.Intrinsics.ArrayBuffer.Construct(message.Data)),
        ("reliable", true),
        ("receiveTimeMs", message.ReceiveTimeMs));

    private JsValue Call(string handler, JsValue argument)
    {
        var result = runtime.Engine.Call(
            handlers.Get(handler), [context, runtime.Logger, runtime.Services, dispatcher, tick, state, argument]);
        if (result.IsObject())
            state = runtime.CopyState(result.Get("state"));
        return result;
    }
}
