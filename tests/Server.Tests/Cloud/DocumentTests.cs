/*
 * Checks the document routes and the older web interface over HTTP, each test on a server of its
 * own. Callers act as guest, parent or web user, and tests compare what one route stored with what
 * another returns. The refusal test runs a table of bad requests in sequence and compares the
 * stored documents before and after.
 */
using Microsoft.Extensions.Time.Testing;
using static ZelboPark.Server.Tests.Cloud.Caller;

namespace ZelboPark.Server.Tests.Cloud;

public class DocumentTests
{
    private const string CommitRoute = "/cloud/documents/commit";
    private const string GetRoute = "/cloud/documents/get";

    [Fact]
    public async Task AnUpdateKeepsOtherFieldsTakesServerTimeAndOutlivesARestart()
    {
        // This clock stands still unless advanced, so the stored server time can be compared for
        // equality, even after the restart.
        var time = new FakeTimeProvider();
        await using var test = await TestServer.StartAsync(options => options with { Time = time });
        var guest = new Caller(test);
        var path = Path("PopUpData", "main");
        // "at" is missing from the fields and named in serverTime instead: the server supplies its
        // value.
        var update = new { path, fields = new { PopUpPress = 4 }, merge = true, serverTime = new[] { "at" } };
        // The commit holds only while the document is at version 1, where a fresh server has it.
        var commit = new { reads = new[] { new { update.path, version = 1 } }, writes = new[] { update } };

        await guest.Post(CommitRoute, commit);
        // The first commit moved the document past version 1, so the same body now conflicts.
        Assert.Equal(409, await guest.Status(CommitRoute, commit));
        await test.RestartAsync();

        var fields = (await guest.Fields("PopUpData", "main"))!;
        // PopUpPress comes from the update, while PopUpReturn was not in it and still has its 0,
        // which shows that the merge kept it.
        Assert.Equal((4, 0), ((int)fields["PopUpPress"]!, (int)fields["PopUpReturn"]!));
        Assert.Equal(time.GetUtcNow(), (DateTimeOffset)fields["at"]!);
    }

    [Fact]
    public async Task TheFirstDocumentsAreOnlyTheCallersOwn()
    {
        await using var test = await TestServer.StartAsync();
        // Another family's "ada" is stored first. With a limit of 1, she could take the only place
        // if the limit were applied before the check of ownership.
        await new Caller(test).ParentOf("ada");
        var parent = await new Caller(test).ParentOf("ece");

        var answer = await parent.Post("/cloud/documents/first", new { collection = "playerData", limit = 1 });

        Assert.Equal("ece", (string?)Assert.Single(answer["documents"]!.AsArray())!["id"]);
    }

    [Fact]
    public async Task TheWebInterfaceFillsTheSameFamilyUpToThreeAndKeepsItsRecords()
    {
        await using var test = await TestServer.StartAsync();
        var parent = await new Caller(test).ParentOf("ece");
        var web = parent.OnWeb;

        // The family exists already, so this call must leave it alone: "ece" is still the first
        // child below.
        await web.Post("/api/parent/new", parent.ParentRecord);
        // Five calls at once on a family of one would make six children. The family must stop at
        // three, yet each call has to answer 200, since Post fails on anything else.
        await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => web.Post("/api/parent/addChild", parent.ParentRecord)));

        var children = (await web.Post("/api/parent", parent.ParentRecord))["data"]!["children"]!.AsArray();
        Assert.Equal((3, "ece"), (children.Count, (string?)children[0]));
        // Both interfaces must show the same list in the same order, so the two arrays are
        // compared as JSON text.
        Assert.Equal($"{children}", $"{(await parent.Fields("playerRelationsTemp", parent.UserId))!["children"]}");

        // The third child was added through the web interface, so this also shows that such a
        // child's record can be written and read by the parent.
        var documentName = $"{children[2]}";
        var record = new { source = "firebase", collectionName = "players", documentName, data = new { age = 5 } };
        await web.Post("/api/process/create", record);
        Assert.Equal(5, (int)(await web.Post("/api/process/read", record))["data"]!["age"]!);

        // Only the collection and document change; the route below ends in a slash and must still
        // be found.
        var levelRecord = record with { collectionName = "playersoflevels", documentName = "main" };
        var levels = await web.Post("/api/process/read/", levelRecord);
        Assert.Equal(5, levels["data"]!["playercount"]!.AsArray().Count);
    }

    [Fact]
    public async Task BadRequestsAreRefusedAndChangeNothing()
    {
        await using var test = await TestServer.StartAsync();
        var guest = new Caller(test);
        // Two families, so that "ada" and the other parent's id exist but are out of this parent's
        // reach: those cases give 403 because of ownership, not because something is missing.
        var other = await guest.ParentOf("ada");
        var parent = await guest.ParentOf("ece");
        // One more character at the end of a valid token must be enough for a 401.
        var forger = parent with { Authorization = parent.Authorization + "x" };
        var any = new { money = 1 };
        // Allowed for the parent when sent alone. Paired with a forbidden, missing or null write
        // it must not be stored either, which shows that a commit is refused as a whole.
        var own = Write("playerData", "ece", any);
        var record = new { source = "firebase", collectionName = "players", documentName = "ada", data = any };
        // Rewrites the parent's own relation document with other children. Another family's child
        // or another parent's user id gives 403, and the number 7, which is no text, gives 400.
        object Adopt(object children) => Commit(Write("playerRelationsTemp", parent.UserId, new { children }));
        // Written as text because the cases need JSON that the serializer would not produce from
        // an object: a repeated name or half of a surrogate pair. Doubled braces insert the
        // fields; single braces are part of the JSON.
        string Raw(string fields) =>
            $$"""{"reads":[],"writes":[{"path":{"collection":"PopUpData","id":"main"},"fields":{{fields}}}]}""";

        (int Status, Caller Caller, string Route, object Body)[] cases =
        [
            (401, guest, GetRoute, Path("playerData", "ada")),
            (401, guest, CommitRoute, Commit(own)),
            (401, guest, "/cloud/documents/first", new { collection = "playerData", limit = 9 }),
            (401, forger, CommitRoute, Commit(own)),
            (401, parent.OnWeb, CommitRoute, Commit(own)),
            (403, parent, GetRoute, Path("playerData", "ada")),
            (403, parent, GetRoute, Path("playerRelationsTemp", other.UserId)),
            (403, parent, CommitRoute, Commit(own, Write("playerData", "ada", any))),
            (403, parent, CommitRoute, Commit(Write("CurrentVersion", "main", any))),
            (403, parent, CommitRoute, Commit(Write("UpdatePopUp_Enabled", "main", any))),
            (403, parent, CommitRoute, Commit(Write("PopUpData", "another", any))),
            (403, parent, CommitRoute, Commit(Write("dummy", "ece", any))),
            (403, parent, CommitRoute, Adopt(new[] { "ada" })),
            (403, parent, CommitRoute, Adopt(new[] { other.UserId })),
            (400, parent, CommitRoute, Adopt(new[] { 7 })),
            (404, parent, CommitRoute, Commit(own, Write("experienceData", "ece", any, merge: true))),
            (400, parent, CommitRoute, Commit(own, null)),
            (400, parent, GetRoute, Path("playerData", "' OR 1=1 --")),
            (400, guest, CommitRoute, "{\"reads\":["),
            (400, guest, CommitRoute, "null"),
            (400, guest, CommitRoute, "{}"),
            (400, guest, CommitRoute, Raw("[]")),
            (400, guest, CommitRoute, Raw("{\"a\":1,\"a\":2}")),
            (400, guest, CommitRoute, Raw("{\"a\":\"\\ud800\"}")),
            (413, guest, CommitRoute, Raw($"{{\"a\":\"{new string('x', 70_000)}\"}}")),
            (413, guest, CommitRoute, Raw($"{{\"a\":\"{new string('x', LocalServer.MaxRequestBytes)}\"}}")),
            (400, guest, "/cloud/events", new { name = "played", parameters = new { sec = 1.5 } }),
            (401, guest with { Authorization = "nobody" }, "/api/process/create", record),
            (403, parent.OnWeb, "/api/process/create", record),
            (403, parent.OnWeb, "/api/process/read", record),
            (403, parent.OnWeb, "/api/process/create", record with { collectionName = "PopUpData", documentName = "main" }),
            (403, parent.OnWeb, "/api/parent/addChild", other.ParentRecord),
        ];
        // The comparison covers these collections; add one here when a new case aims at another.
        string[] collections = ["playerData", "playerRelationsTemp", "players", "PopUpData", "CurrentVersion", "experienceData"];
        string Everything() => string.Concat(collections.SelectMany(test.Server.Documents.All));
        // Taken after both families are set up and before the first bad request, so any difference
        // comes from the cases.
        var before = Everything();

        // The index is compared along with the status so that a failure names its case, counted
        // from 0.
        foreach (var (index, (status, caller, route, body)) in cases.Index())
            Assert.Equal((index, status), (index, await caller.Status(route, body)));

        // Goes through Send because Status has no parameter for the content type.
        Assert.Equal(415, (await guest.Send(CommitRoute, Raw("{}"), "text/plain")).Status);
        Assert.Equal(before, Everything());
        // The test server records every log level, so a refused request must not log even a
        // warning.
        Assert.Empty(test.Logged);
    }
}
