namespace ZelboPark.Game.Cloud.Services;

/// <summary>The cloud services as a whole.</summary>
public interface ICloudPlatform
{
    /// <summary>Never fails, and gives up quickly. On success a user remembered from an earlier run is signed in.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
