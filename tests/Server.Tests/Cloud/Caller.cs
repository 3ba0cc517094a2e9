/*
 * Builds JSON requests, posts them to the server of a TestServer and reads the answers back. Send
 * does the HTTP work: Status keeps just the number, while Post insists on 200 and parses the text.
 * SignIn and ParentOf return new callers that carry a token and user id, so one guest can create
 * several parents. The static helpers shape the bodies of the document routes, and tests import
 * them by a static using.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZelboPark.Server.Tests.Cloud;

/// <summary>Posts JSON to a test server under one Authorization header.</summary>
internal sealed record Caller(TestServer Test, string? Authorization = null, string UserId = "")
{
    /// <summary>
    /// One client serves all callers; the proxy is off so that loopback requests reach the test
    /// server directly.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The same parent as the web interface knows it.</summary>
    public Caller OnWeb => this with { Authorization = UserId };

    public object ParentRecord => new { source = "firebase", collectionName = "playerRelations", documentName = UserId };

    public static object Path(string collection, string id) => new { collection, id };

    public static object Write(string collection, string id, object fields, bool merge = false) =>
        new { path = Path(collection, id), fields, merge };

    /// <summary>
    /// Names no reads, so the commit depends on no document version. A null among the writes is
    /// sent as a JSON null.
    /// </summary>
    public static object Commit(params object?[] writes) => new { reads = Array.Empty<object>(), writes };

    /// <param name="body">A text goes as it stands.</param>
    public async Task<(int Status, string Text)> Send(string route, object? body = null, string type = "application/json")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Test.Server.BaseAddress, route));
        // A null body becomes an empty object, "{}"; other objects are serialized.
        request.Content = new StringContent(body as string ?? JsonSerializer.Serialize(body ?? new()), Encoding.UTF8, type);
        // Over the limit, the headers go first and the client waits briefly for the server's word,
        // so a refusal such as 413 can arrive before the large body is sent.
        request.Headers.ExpectContinue = request.Content.Headers.ContentLength > LocalServer.MaxRequestBytes;
        // Added without validation, so a bare user id or a damaged token reaches the server
        // exactly as written.
        if (Authorization is not null)
            request.Headers.TryAddWithoutValidation("Authorization", Authorization);
        using var response = await Http.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<int> Status(string route, object? body = null) => (await Send(route, body)).Status;

    public async Task<JsonNode> Post(string route, object? body = null)
    {
        var (status, text) = await Send(route, body);
        Assert.True(status == 200, $"{route} gave {status} {text}");
        return JsonNode.Parse(text)!;
    }

    public async Task<Caller> SignIn(string way = "anonymous", object? body = null)
    {
        var answer = await Post($"/cloud/auth/{way}", body);
        return new Caller(Test, $"Bearer {answer["token"]}", (string)answer["userId"]!);
    }

    public async Task<JsonNode?> Fields(string collection, string id) =>
        (await Post("/cloud/documents/get", Path(collection, id)))["document"]?["fields"];

    public Task Replace(string collection, string id, object fields) =>
        Post("/cloud/documents/commit", Commit(Write(collection, id, fields)));

    /// <summary>Signs in as a new parent with one child, who has a "playerData" document.</summary>
    public async Task<Caller> ParentOf(string childId)
    {
        // The order counts: the relation must list the child first, as the server answers 403 to a
        // parent who writes "playerData" for a child outside the family.
        var parent = await SignIn();
        await parent.Replace("playerRelationsTemp", parent.UserId, new { children = new[] { childId } });
        await parent.Replace("playerData", childId, new { playerName = childId });
        return parent;
    }
}
