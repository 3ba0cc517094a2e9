/*
 * Runs a client's WebSocket from sign-in to goodbye. ServeAsync checks the token, accepts the
 * socket, starts the writer task and then reads frames in a loop, handing each to HandleAsync,
 * which picks the action by the member it finds in the envelope. Answers are queued on the
 * ClientSocket and sent by the writer, so handlers do not wait for the network. The call limits
 * are shared by the sockets served here, while the match module holds the matches and functions.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using ZelboPark.Server.Realtime.Accounts;
using ZelboPark.Server.Realtime.Matches;
using ZelboPark.Server.Realtime.Scripting;

namespace ZelboPark.Server.Realtime.Sockets;

/// <summary>Accepts sockets and answers their requests, one after another for each socket.</summary>
internal sealed class SocketRequests(ServerContext context, SessionTokens sessions, MatchModule module)
{
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(15);
    /// <summary>
    /// A client whose pong stays away this long has its connection aborted, which ends the read
    /// loop.
    /// </summary>
    private static readonly TimeSpan PongPatience = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan GoodbyePatience = TimeSpan.FromSeconds(2);

    /// <summary>
    /// One instance for all sockets, so that misses add up across a player's connections; the
    /// budget of calls a second is kept per socket in Caller.
    /// </summary>
    private readonly CallLimits limits = new(context.Time);

    public async Task ServeAsync(HttpContext http)
    {
        Player player;
        try
        {
            // Checked before the upgrade, while a refusal can still be sent as a plain HTTP
            // answer.
            player = sessions.Holder(http.Request.Query["token"]);
            if (!http.WebSockets.IsWebSocketRequest)
                throw ApiException.Invalid("This address takes a WebSocket.");
        }
        catch (ApiException refusal)
        {
            await Api.RefuseAsync(http, refusal);
            return;
        }

        using var socket = await http.WebSockets.AcceptWebSocketAsync(
            new WebSocketAcceptContext { KeepAliveInterval = PingInterval, KeepAliveTimeout = PongPatience });
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted, context.Stopping);
        var client = new ClientSocket(player, socket, http.Abort);
        var caller = new CallLimits.Caller(player.Id, http.Connection.RemoteIpAddress);
        var writing = client.WriteAllAsync(ended.Token);
        module.Prepare();
        try
        {
            // A frame is handled to its end before the next is read, because ReceiveAsync reuses
            // its buffer and the parsed document points into it.
            while (await client.ReceiveAsync(ended.Token) is { } frame)
                await HandleAsync(client, caller, frame, ended.Token);
        }
        catch (Exception error) when (ClientSocket.IsLoss(error))
        {
            // A lost socket leaves its matches just as a closed one does.
        }
        finally
        {
            // No list of joined matches is kept here, so each match is told.
            foreach (var match in module.Matches)
                match.Leave(client);
            // The order matters: Close lets the writer drain its queue and say goodbye, the timer
            // bounds that to two seconds, and the await keeps the socket from being disposed while
            // it is still in use.
            client.Close();
            ended.CancelAfter(GoodbyePatience);
            await writing;
        }
    }

    private async ValueTask HandleAsync(
        ClientSocket client, CallLimits.Caller caller, ReadOnlyMemory<byte> frame, CancellationToken cancellation)
    {
        // Declared outside the try so that the error answer can repeat it; it stays empty when the
        // frame is not JSON at all.
        var cid = "";
        try
        {
            using var document = JsonDocument.Parse(frame);
            var envelope = document.RootElement;
            cid = envelope.Text("cid");
            if (envelope.Member("match_data_send") is { ValueKind: JsonValueKind.Object } data)
                await PostAsync(client, data, cancellation);
            else if (envelope.Member("rpc") is { ValueKind: JsonValueKind.Object } rpc)
                await CallFunctionAsync(client, caller, cid, rpc.Text("id"), rpc.Text("payload"), cancellation);
            else if (envelope.Member("match_join") is { ValueKind: JsonValueKind.Object } join)
                Join(client, cid, MatchNamedIn(join));
            else if (envelope.Member("match_leave") is { ValueKind: JsonValueKind.Object } leave)
                Leave(client, cid, MatchNamedIn(leave));
            else if (envelope.Member("ping") is { ValueKind: JsonValueKind.Object })
                client.Send(Envelopes.Pong(cid));
            else
                client.Send(Envelopes.Error(cid, SocketError.UnrecognizedPayload, "Unrecognized message."));
        }
        catch (Exception error) when (error is JsonException or ApiException or FormatException)
        {
            client.Send(Envelopes.Error(cid, SocketError.BadInput, "Malformed message."));
        }
    }

    private Match? MatchNamedIn(JsonElement request) => module.FindMatch(request.Text("match_id"));

    /// <summary>
    /// Data for an unknown match is dropped without an answer, and its payload is not even decoded.
    /// Bad Base64 for a known match throws FormatException, answered as BadInput.
    /// </summary>
    private Task PostAsync(ClientSocket client, JsonElement data, CancellationToken cancellation) =>
        MatchNamedIn(data)?.PostAsync(client, data.Int64("op_code"), Convert.FromBase64String(data.Text("data")), cancellation)
        ?? Task.CompletedTask;

    private async Task CallFunctionAsync(
        ClientSocket client, CallLimits.Caller caller, string cid, string function, string payload, CancellationToken cancellation)
    {
        // A refused call must return before the try: Refusal counts a pending try only when it
        // returns null, and Answered in the finally takes one off.
        if (limits.Refusal(caller, function) is { } refusal)
        {
            client.Send(Envelopes.Error(cid, SocketError.FunctionFailed, refusal));
            return;
        }

        // Kept until after the delay, so a failed number lookup is answered late: 100 ms for the
        // first miss, 300 ms for the third. A success is sent at once.
        string? failure = null;
        try
        {
            client.Send(module.Call(function, client, payload) is { } answer
                ? Envelopes.Rpc(cid, function, answer)
                : Envelopes.Error(cid, SocketError.FunctionNotFound, "RPC function not found"));
        }
        catch (ModuleException error)
        {
            failure = error.Message;
        }
        finally
        {
            // This socket waits, too, so a scan is slow before it is refused.
            if (function == CallLimits.FindFunction)
                await Task.Delay(limits.Answered(caller, isFound: failure is null), context.Time, cancellation);
        }

        if (failure is not null)
            client.Send(Envelopes.Error(cid, SocketError.FunctionFailed, failure));
    }

    private static void Join(ClientSocket client, string cid, Match? match)
    {
        // A missing match gives null and a refused join false; both get the same answer.
        if (match?.Join(client, cid) != true)
            client.Send(Envelopes.Error(cid, SocketError.MatchNotFound, "Match not found"));
    }

    private static void Leave(ClientSocket client, string cid, Match? match)
    {
        // Leaving an unknown match is still confirmed, so a client may repeat the request.
        match?.Leave(client);
        client.Send(Envelopes.Done(cid));
    }
}
