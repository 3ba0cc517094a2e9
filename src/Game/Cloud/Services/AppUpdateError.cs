namespace ZelboPark.Game.Cloud.Services;

/// <summary>Why the store could not tell of an update or install it.</summary>
public enum AppUpdateError
{
    NoError,
    NotSupported,
    UserCanceled,
    Unknown,
}
