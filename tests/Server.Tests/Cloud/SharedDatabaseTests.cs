/*
 * Runs two servers on one PostgreSQL schema and checks that what is done through one holds on the
 * other. An account and a document made on the first are used from the second, then both receive
 * the same versioned commit at once. Without a PostgreSQL database the test is skipped.
 */
using static ZelboPark.Server.Tests.Cloud.Caller;

namespace ZelboPark.Server.Tests.Cloud;

/// <summary>Several servers behind one PostgreSQL database, as a deployment of many machines runs them.</summary>
public class SharedDatabaseTests
{
    [PostgresFact]
    public async Task ServersOnOneDatabaseShareAccountsAndDocumentsAndRefuseAStaleCommit()
    {
        // Called once and given to both servers. Left to its default, each would get a schema of
        // its own and share nothing.
        var database = TestDatabase.Fresh();
        await using var first = await TestServer.StartAsync(options => options with { Database = database });
        await using var second = await TestServer.StartAsync(options => options with { Database = database });
        var credentials = new { email = "ada@example.org", password = "tulip-secret" };

        var parent = await new Caller(first).SignIn("sign-up", credentials);
        var elsewhere = await new Caller(second).SignIn("sign-in", credentials);
        await parent.Replace("playerRelationsTemp", parent.UserId, new { children = new[] { "ece" } });

        Assert.Equal(parent.UserId, elsewhere.UserId);
        Assert.Equal("ece", (string?)(await elsewhere.Fields("playerRelationsTemp", parent.UserId))?["children"]?[0]);

        var path = Path("PopUpData", "main");
        // Both commits expect version 1, so whichever lands first makes the other stale.
        var stale = new
        {
            reads = new[] { new { path, version = 1 } },
            writes = new[] { new { path, fields = new { PopUpPress = 1 }, merge = true } },
        };
        var commits = await Task.WhenAll(
            new Caller(first).Status("/cloud/documents/commit", stale),
            new Caller(second).Status("/cloud/documents/commit", stale));
        // Either server may win, so the statuses are sorted before comparing: exactly one 200 and
        // one 409.
        Assert.Equal([200, 409], commits.Order());
    }
}
