namespace ZelboPark.Game.Cloud.Services;

/// <summary>The device's registration for push messages. Events come on the main thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    /// <summary>Raised with the sender.</summary>
    event Action<string>? MessageReceived;

    /// <param name="known">The token that the device already has, or an empty text.</param>
    Task<string> GetTokenAsync(string known);
}
