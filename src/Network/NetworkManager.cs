using Nakama;
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Controllers;
using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.ServerSelector;

namespace Quillmoor.NakamaNetworkManager;

/// <summary>
/// The multiplayer component, through which the game does everything online. This file has its settings and life cycle.
/// Call its operations after <see cref="OnNetworkReady"/>.
/// </summary>
public sealed partial class NetworkManager : Component
{
    private const int BeforeEverything = -10_000;
    private const int RequestTimeoutSeconds = 10;
    private const int HighestRate = 60;

    /// <summary>The component made last. It is not cleared at destruction, so test it with <c>IsAlive()</c>.</summary>
    public static NetworkManager? Instance;

    /// <summary>The templates of the objects that this client may spawn.</summary>
    public Template<NetworkObject>[] _networkObjects = [];

    /// <summary>The templates for other clients' objects. An asset id without one uses the owner's template.</summary>
    public Template<NetworkObject>[] _networkObjectsNonOwner = [];

    public bool _autoStart = true;
    public int _tickRateClient = 10;
    public int _tickRateServer = 10;
    public int _maxMessageSize = 4096;
    public int _maxMessageCountToSendInOneTick = 16;
    public int _serverTickInfoSyncSeconds = 5;

    /// <summary>Signs in as a new throw-away user, so that several games can share one data folder.</summary>
    public bool _testMode;

    public string _testModeEmailDomain = "@test.invalid";
    public string _testModePassword = "48205937";

    private NetworkClaimController _networkClaimController = null!;
    private NetworkCollectableController _networkCollectableController = null!;
    private CollectableSettings? _collectableSettings;
    private bool _isStarted;

    public NetworkManager() => Order = BeforeEverything;

    public IClient? Client { get; private set; }

    public ISession? Session { get; private set; }

    /// <summary>This client's user id on the game server; empty before the sign-in.</summary>
    public string ClientId => Session?.UserId ?? "";

    /// <summary>True from <see cref="OnNetworkReady"/> on. The controllers exist only then.</summary>
    public bool IsReady { get; private set; }

    public NetworkObjectController NetworkObjectController { get; private set; } = null!;

    internal NetworkMessageBufferController NetworkMessageBufferController { get; private set; } = null!;

    internal NetworkMessagePoolController NetworkMessagePoolController { get; private set; } = null!;

    internal ushort SceneId => (ushort)Scenes.Active.Index;

    public void StartNetworkManager()
    {
        if (_isStarted)
        {
            Log.Error("Network Manager is already started.");
            return;
        }

        _isStarted = true;
        Init().Forget();
    }

    protected override void OnCreate()
    {
        if (!KeepAcrossScenes(Instance, DestroyNow))
            return;

        Instance = this;
    }

    protected override void OnStart()
    {
        if (_autoStart)
            StartNetworkManager();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        Log.Info(hasFocus ? "[Nakama Network Manager] Resume Game" : "[Nakama Network Manager] Pause Game");
        if (hasFocus && IsReady)
            ReturnToApp().Forget();
    }

    protected override void OnDestroy() => DeInit().Forget();

    private async Task Init()
    {
        await Task.Yield();
        var server = await GetServerSettings();
        if (IsDestroyed)
            return;

        Client = new Client(server.Scheme, server.ServerIP, server.ServerPort, server.ServerKey);
        Client.Timeout = RequestTimeoutSeconds;
        if (!await AuthenticateWithDevice())
            Log.Error("Authentication failed. Check the logs for more information.");
        else if (!IsDestroyed && !await OpenSocket())
        {
            if (!IsDestroyed)
                Log.Error(SocketNotOpened);
        }
        else if (IsDestroyed)
            await DeInit();
        else
            BecomeReady();
    }

    private async Task<ServerSetting> GetServerSettings() =>
        (Node.Get<IServerSelector>() is { } selector ? await selector.GetServerSetting() : null) ?? new ServerSetting();

    private CollectableSettings? GetCollectableSettings() => _collectableSettings = Node.Get<CollectableSettings>();

    private void BecomeReady()
    {
        _tickRateClient = Math.Clamp(_tickRateClient, 1, HighestRate);
        _serverTickInfoSyncSeconds = Math.Clamp(_serverTickInfoSyncSeconds, 1, HighestRate);
        GetCollectableSettings();

        NetworkMessageBufferController = new NetworkMessageBufferController(_maxMessageSize, _maxMessageCountToSendInOneTick);
        NetworkMessagePoolController = new NetworkMessagePoolController();
        NetworkObjectController = new NetworkObjectController(this, _networkObjects, _networkObjectsNonOwner);
        _networkClaimController = new NetworkClaimController(this);
        _networkCollectableController = new NetworkCollectableController(this, _collectableSettings);
        ForwardControllerEvents();
        InitProcessMessageDictionary();

        TickLoop(_tickRateClient).Forget();
        Scenes.ActiveChanged += OnActiveSceneChanged;
        IsReady = true;
        Guard.Raise(OnNetworkReady);
    }

    private async Task DeInit()
    {
        Scenes.ActiveChanged -= OnActiveSceneChanged;
        StopTickLoop();
        if (_socket is not null)
            await CloseSocket();
        await SignOut();
    }
}
