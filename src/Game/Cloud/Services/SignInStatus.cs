namespace ZelboPark.Game.Cloud.Services;

/// <summary>The game service's answer to a sign-in.</summary>
public enum SignInStatus
{
    Success,
    Canceled,
    InternalError,
    NotSupported,
}
