/*
 * Issues tokens with a one-minute life and checks that Verify returns the claims only for the
 * right audience, key, content and time. The clock is a fake one, so expiry is tested without
 * waiting.
 */
using Microsoft.Extensions.Time.Testing;
using ZelboPark.Server.Security;

namespace ZelboPark.Server.Tests.Security;

public class TokenSignerTests
{
    [Fact]
    public void OnlyAnUntouchedLivingTokenOfTheAudiencePasses()
    {
        var time = new FakeTimeProvider();
        var signer = new TokenSigner([1], time);
        var token = signer.Issue("cloud", TimeSpan.FromMinutes(1), new() { ["uid"] = "ada" });
        var other = signer.Issue("cloud", TimeSpan.FromMinutes(1), new() { ["uid"] = "bob" }).Split('.');

        Assert.Equal("ada", (string?)signer.Verify("cloud", token)?["uid"]);
        Assert.Null(signer.Verify("realtime", token));
        Assert.Null(new TokenSigner([2], time).Verify("cloud", token));
        // The last one joins the first two parts of bob's token to the third part of ada's: both
        // tokens are genuine, but the mixture must fail.
        string?[] forged = [null, "", "..", $"{other[0]}.{other[1]}.", $"{other[0]}.{other[1]}.{token.Split('.')[2]}"];
        Assert.All(forged, bad => Assert.Null(signer.Verify("cloud", bad)));

        // Exactly the token's lifetime: it is already dead at that instant, not just after it.
        time.Advance(TimeSpan.FromMinutes(1));
        Assert.Null(signer.Verify("cloud", token));
    }
}
