namespace ZelboPark.Game.Cloud.Services;

/// <summary>A phone's game-service identity.</summary>
public interface IGameServiceClient
{
    bool IsSupported { get; }

    Task<SignInStatus> AuthenticateAsync();

    /// <returns>A server auth code.</returns>
    Task<string> RequestServerSideAccessAsync(bool forceRefresh);
}
