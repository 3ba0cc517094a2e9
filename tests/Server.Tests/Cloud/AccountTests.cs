/*
 * Drives the account endpoints over HTTP with Caller objects and checks status codes, user ids and
 * what the server keeps. Three ways are covered: email with password, ending a session by signing
 * out or deleting, and credentials proven by an identity provider. The nested Provider replaces
 * the real services with strings such as code:ada, so a test can forge each part by itself.
 */
using System.Security.Cryptography;
using System.Text;
using ZelboPark.Server.Cloud.Accounts;

namespace ZelboPark.Server.Tests.Cloud;

public class AccountTests
{
    [Fact]
    public async Task AnEmailAccountOpensOnlyWithItsPasswordWhichIsKeptNowhere()
    {
        // It reads what is kept from the file.
        await using var test = await TestServer.StartAsync(options => options with { Database = null });
        var guest = new Caller(test);
        var parent = await guest.SignIn("sign-up", new { email = "ada@example.org", password = "tulip-secret" });

        // Letter case does not make a new address: this one collides with the account above, and
        // the sign-in after the restart finds it under yet another spelling.
        Assert.Equal(409, await guest.Status("/cloud/auth/sign-up", new { email = "ADA@example.org", password = "another" }));
        Assert.Equal(400, await guest.Status("/cloud/auth/sign-up", new { email = "ada", password = "another" }));
        Assert.Equal(400, await guest.Status("/cloud/auth/sign-up", new { email = "bob@example.org", password = "short" }));
        Assert.Equal(401, await guest.Status("/cloud/auth/sign-in", new { email = "ada@example.org", password = "wrong" }));

        await test.RestartAsync();
        var again = await guest.SignIn("sign-in", new { email = "Ada@example.org", password = "tulip-secret" });
        Assert.Equal(parent.UserId, again.UserId);
        Assert.Equal(parent.UserId, (await parent.SignIn("renew")).UserId);

        // The server is stopped before its files are read, so that nothing is still being written.
        await test.Server.DisposeAsync();
        var kept = string.Concat(Directory.GetFiles(test.Options.DataFolder).Select(File.ReadAllText).Concat(test.Logged));
        // Finding the address proves that the right files were read; without it the two checks
        // below could pass on nothing. The last one looks for the third dot-separated part of the
        // token.
        Assert.Contains("ada@example.org", kept);
        Assert.DoesNotContain("tulip-secret", kept);
        Assert.DoesNotContain(parent.Authorization!.Split('.')[2], kept);
    }

    [Fact]
    public async Task SigningOutEndsTheTokenAndDeletingRemovesTheFamily()
    {
        await using var test = await TestServer.StartAsync();
        var leaver = await new Caller(test).ParentOf("ece");
        var deleter = await new Caller(test).ParentOf("can");

        await leaver.Post("/cloud/auth/sign-out");
        await deleter.Post("/cloud/auth/delete");

        Assert.Equal(401, await leaver.Status("/cloud/auth/renew"));
        Assert.Equal(401, await deleter.Status("/cloud/auth/renew"));
        Assert.Equal(401, await deleter.OnWeb.Status("/api/parent", deleter.ParentRecord));
        // Signing out ends only the token, so the leaver's documents remain. Single also fails if
        // anything of the deleted family is left.
        Assert.Equal("ece", Assert.Single(test.Server.Documents.All("playerData")).Id);
        Assert.Equal(leaver.UserId, Assert.Single(test.Server.Documents.All("playerRelationsTemp")).Id);
    }

    [Fact]
    public async Task ACredentialNeedsItsCodeItsTokenAndAFreshNonce()
    {
        const string phone = IIdentityProvider.PhonePlatform;
        const string games = IIdentityProvider.GameService;
        await using var test = await TestServer.StartAsync(options => options with
        {
            IdentityProviders = new() { [phone] = new Provider(), [games] = new Provider() },
        });
        var guest = new Caller(test);
        var good = new { provider = phone, code = "code:ada", token = "token:ada:n1", rawNonce = "n1" };

        // Each entry breaks one thing: a forged code, a code for bob beside a token for ada, a
        // forged token, a nonce that does not hash to the token's, a missing code, and a forged
        // code at the other provider.
        object[] refused =
        [
            good with { code = "forged" }, good with { code = "code:bob" }, good with { token = "forged" },
            good with { rawNonce = "n2" }, new { provider = phone, good.token }, new { provider = games, code = "forged" },
        ];
        foreach (var credential in refused)
            Assert.Equal(401, await guest.Status("/cloud/auth/credential", credential));
        // No provider is configured for this name, which is a bad request and not a failed proof.
        Assert.Equal(400, await guest.Status("/cloud/auth/credential", good with { provider = IIdentityProvider.SocialNetwork }));

        // Refused attempts have used this nonce already, and it still works: only a successful
        // sign-in spends it, so the repeat below gets 401.
        var first = await guest.SignIn("credential", good);
        Assert.Equal(401, await guest.Status("/cloud/auth/credential", good));
        var second = await guest.SignIn("credential", good with { token = "token:ada:n2", rawNonce = "n2" });
        Assert.Equal(first.UserId, second.UserId);
        // The code names the same subject, ada, but another provider, so it belongs to a different
        // user.
        Assert.NotEqual(first.UserId, (await guest.SignIn("credential", new { provider = games, good.code })).UserId);
    }

    private sealed class Provider : IIdentityProvider
    {
        public Task<ProvenIdentity?> RedeemCodeAsync(string code) =>
            Task.FromResult(code.Split(':') is ["code", var subject] ? new ProvenIdentity(subject) : null);

        /// <summary>
        /// For token:ada:n1 the subject is ada, and the nonce is given as the lowercase hex SHA-256
        /// of n1, to be compared with the hash of the caller's rawNonce. Text of another shape
        /// proves nothing and gives null.
        /// </summary>
        public Task<ProvenIdentity?> VerifyTokenAsync(string token) => Task.FromResult(
            token.Split(':') is ["token", var subject, var nonce]
                ? new ProvenIdentity(subject, "", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(nonce))))
                : null);
    }
}
