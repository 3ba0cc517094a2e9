using ZelboPark.Game.Cloud.Services.Http;

namespace ZelboPark.Game.Cloud.Services;

/// <summary>Everything outside the game that the backend talks to.</summary>
public sealed record CloudServices
{
    /// <summary>The services of this process, set by the entry point. Until then no server answers.</summary>
    public static CloudServices Default { get; set; } = Connect(Task.FromResult<Uri?>(null), "none");

    /// <summary>Where the server of the cloud services listens. It completes with null when there is none.</summary>
    public required Task<Uri?> ServerAddress { get; init; }

    /// <summary>Where the game server listens: the same server unless the game was given another.</summary>
    public required Task<Uri?> GameServerAddress { get; init; }

    /// <summary>Plain requests to the game server, such as whether it is up.</summary>
    public required IWebRequests GameServerWeb { get; init; }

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
    /// <param name="gameServer">Where the matches are played, when not on the same server.</param>
    public static CloudServices Connect(Task<Uri?> address, string serverName, Task<Uri?>? gameServer = null)
    {
        var connection = new ServerConnection(address);
        gameServer ??= address;
        var auth = new HttpAuthentication(connection, new SessionFile(serverName));
        var device = new HttpDeviceServices(connection, auth);
        return new CloudServices
        {
            ServerAddress = address,
            GameServerAddress = gameServer,
            GameServerWeb = gameServer == address ? connection : new ServerConnection(gameServer),
            Platform = device,
            Auth = auth,
            Documents = new HttpDocumentDatabase(connection, auth),
            Analytics = device,
            Messaging = device,
            Web = connection,
        };
    }
}
