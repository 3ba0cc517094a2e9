namespace ZelboPark.Game.Cloud.Services;

/// <summary>Whether the cloud services can be used.</summary>
public enum DependencyStatus
{
    Available,
    ServerUnreachable,
    ServerRefused,
}
