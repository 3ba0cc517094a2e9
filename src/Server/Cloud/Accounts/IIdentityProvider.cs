namespace ZelboPark.Server.Cloud.Accounts;

/// <summary>An outside service that vouches for parents. Both calls give null for what it did not issue.</summary>
public interface IIdentityProvider
{
    const string GameService = "game-service";
    const string PhonePlatform = "phone-platform";
    const string SocialNetwork = "social-network";

    Task<ProvenIdentity?> RedeemCodeAsync(string code);

    Task<ProvenIdentity?> VerifyTokenAsync(string token);
}
