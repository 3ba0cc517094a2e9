using ZelboPark.Game.Cloud.Services.Http;

namespace ZelboPark.Game.Cloud.Services;

/// <summary>Everything outside the game that the backend talks to.</summary>
public sealed record CloudServices
{
    /// <summary>The services of this process, set by the entry point. Until then no server answers.</summary>
    public static CloudServices Default { get; set; } = Connect(Task.FromResult<Uri?>(null), "none");

    /// <summary>Where the server listens, which is the game server too. It completes with null when there is none.</summary>
    public required Task<Uri?> ServerAddress { get; init; }

    public required ICloudPlatform Platform { get; init; }

    public required IAuthentication Auth { get; init; }

    public required IDocumentDatabase Documents { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IPushMessaging Messaging { get; init; }

    public required IWebRequests Web { get; init; }

    public IGameServiceClient GameService { get; init; } = new UnsupportedPhoneServices();

    public IPhoneIdentityClient PhoneIdentity { get; init; } = new UnsupportedPhoneServices();

    public IAppUpdateClient AppUpdates { get; init; } = new UnsupportedPhoneServices();

    public CloudSettings Settings { get; init; } = new();

    /// <param name="address">Calls wait for it, so the server may still be starting. Null means that there is none.</param>
    /// <param name="serverName">Keeps sign-ins apart, so that no server is sent another's token.</param>
    public static CloudServices Connect(Task<Uri?> address, string serverName)
    {
        var connection = new ServerConnection(address);
        var auth = new HttpAuthentication(connection, new SessionFile(serverName));
        var device = new HttpDeviceServices(connection, auth);
        return new CloudServices
        {
            ServerAddress = address,
            Platform = device,
            Auth = auth,
            Documents = new HttpDocumentDatabase(connection, auth),
            Analytics = device,
            Messaging = device,
            Web = connection,
        };
    }
}
