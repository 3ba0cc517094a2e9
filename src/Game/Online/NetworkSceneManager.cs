using NetworkDataClasses;
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Messages;
using ZelboPark.Game.Online.Places;

namespace Quillmoor.NakamaNetworkTestProject;

/// <summary>Spawns the child's avatar, swaps it for a kart and back, and takes it from one online scene to another.</summary>
public sealed partial class NetworkSceneManager : Component
{
    public const int OnFoot = -1;

    private const float KartRestSeconds = 5;
    private const float CarStateDelay = 0.5f;
    private const float SceneLoadDelay = 1;
    private const float CarButtonPollSeconds = 0.1f;
    private const int FrameRate = 60;

    // Children who arrive on the island together take places around its arrival point, this far from it and from each other.
    private const float ArrivalRing = 1.8f;
    private const float ArrivalRoom = 1.4f;
    private const int ArrivalPlaces = 8;

    public static NetworkSceneManager? instance;

    public required Template<NetworkObject> _playerPrefab;
    public Widget? _btnCarState;

    /// <summary>The own avatar. While the child drives it is the one that was despawned.</summary>
    public NetworkObject? playerObject;

    public NetworkObject? playerCar;

    /// <summary>The asset id of the kart to spawn.</summary>
    public int carID;

    /// <summary><see cref="OnFoot"/>, or the asset id of the kart being driven.</summary>
    public int carState = OnFoot;

    public bool carCooldown;

    /// <summary>Where the next own avatar is put; zero leaves it where its template is.</summary>
    public Vector3 spawnPos;

    public bool objectSceneChange;
    public bool restarting;

    private ushort? avatarAssetId;
    private int _sceneId;
    private ushort _playerNetworkId;
    private string _nextSceneName = "";
    private Routine? carButtonSearch;

    private static NetworkManager? Network => OnlineVisit.Network;

    public void OnClickBtnSpawnPlayer()
    {
        _sceneId = OnlineVisit.SceneId;
        Log.Info($"<color=yellow> Scnede ID: </color>{_sceneId}");
        Network?.SpawnNetworkObject(avatarAssetId ??= _playerPrefab().AssetId, (ushort)_sceneId);
    }

    public void OnClickBtnDeSpawnPlayer()
    {
        if (!playerObject.IsAlive())
            return;

        Network?.DeSpawnNetworkObject(playerObject);
        Log.Info("<color=orange> Player has despawned. </color>");
    }

    /// <summary>Gets into the kart <see cref="carID"/>, or out of the one being driven.</summary>
    /// <returns>Whether the swap began; while the button rests, it does not.</returns>
    public bool KartButtonClick()
    {
        if (carCooldown || playerObject is null)
            return false;

        carCooldown = true;
        After(KartRestSeconds, () => carCooldown = false);
        if (carState == OnFoot)
            GetIn();
        else if (!GetOut())
            return true;

        var state = new CarState(playerObject.PlayerId(), carState);
        After(CarStateDelay, () => SendData(state));
        return true;
    }

    public bool CanChangeTo(string sceneName) => playerObject.IsAlive() && !objectSceneChange && Scenes.IndexOf(sceneName) >= 0;

    /// <summary>Despawns the avatar, loads the scene once the server agrees, and spawns the avatar there.</summary>
    public void OnChangeGameScene(string sceneName)
    {
        if (!CanChangeTo(sceneName))
            return;

        (objectSceneChange, _nextSceneName, _playerNetworkId) = (true, sceneName, playerObject!.NetworkId);
        Network?.DeSpawnNetworkObject(playerObject);
        Log.Info("<color=green>Player object is found durign scene change.</color>");
    }

    public void ChangeScene(string sceneName) => Scenes.Load(sceneName);

    /// <summary>Ends the visit and returns to the park, whatever state the connection is in.</summary>
    public void RestartOnline()
    {
        if (restarting)
            return;

        restarting = true;
        TransitionManager.instance.MainTransitionTrigger("In");
        After(TransitionManager.SwapDelay, () =>
        {
            ReportEndOfStay(Scenes.Active.Name);
            OnlineVisit.End();
            Scenes.Load(Scene_Controller.HubScene);
        });
    }

    /// <summary>The home button and the lost-connection notice end the stay as a portal home does.</summary>
    private static void ReportEndOfStay(string scene)
    {
        if (SceneChangeInteractable.IsCourse(scene, out var slot))
            Usage.Backend?.TriggerEndMiniGame(slot, MiniGameMode.Timed);
        else if (scene == OnlineScenes.Map)
            Usage.Backend?.TriggerEndMultiGame(UsageSlot.OnlineMap, MiniGameMode.Timed);
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Destroy();
            return;
        }

        PlayerDresser.OnlinePlay = instance = this;
        OnlineVisit.Keep(Node);
    }

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnStart()
    {
        Screen.TargetFrameRate = FrameRate;
        Network?.OnNetworkObjectSpawned += OnSpawned;
        Network?.OnNetworkObjectDeSpawned += OnDespawned;
    }

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    private void GetIn()
    {
        Network?.SpawnNetworkObject((ushort)carID, OnlineVisit.SceneId);
        carState = carID;
    }

    /// <returns>Whether there were kart controls to put away.</returns>
    private bool GetOut()
    {
        if (playerCar.IsAlive())
        {
            spawnPos = playerCar.Node.Position;
            Network?.DeSpawnNetworkObject(playerCar);
        }

        carState = OnFoot;
        Network?.SpawnNetworkObject(OnlineIds.Avatar, OnlineVisit.SceneId);
        if (NetworkUiFinder.Find(UiType.Car) is null)
            return false;

        NetworkUiFinder.ShowControls(isDriving: false);
        return true;
    }

    private void OnSpawned(NetworkObject spawned)
    {
        Log.Info($"<color=green> Spawning network object with id: </color>{spawned.NetworkId}");
        if (spawned is not { IsOwner: true, AssetId: OnlineIds.Avatar })
            return;

        if (spawnPos != Vector3.Zero)
            (spawned.Node.Position, spawnPos) = (spawnPos, Vector3.Zero);
        else if (Scenes.Active.Name == OnlineScenes.Map)
            spawned.Node.Position = ArrivalPlace(spawned);
    }

    /// <summary>
    /// A place on a ring about the arrival point that no other child stands on: each child starts from its own, so that two
    /// who arrive at once part even before either has heard where the other is.
    /// </summary>
    private static Vector3 ArrivalPlace(NetworkObject arriving)
    {
        var others = Scenes.All<NetworkObject>()
            .Where(other => other != arriving && other.AssetId == OnlineIds.Avatar && !other.IsDestroyed)
            .Select(other => other.Node.Position)
            .ToList();
        var first = arriving.NetworkId % ArrivalPlaces;
        var places = Enumerable.Range(0, ArrivalPlaces)
            .Select(i => arriving.Node.Position + Vector3.FromYaw(360f * ((first + i) % ArrivalPlaces) / ArrivalPlaces) * ArrivalRing);
        return places.FirstOrDefault(place => others.TrueForAll(other => Vector3.Distance(other, place) > ArrivalRoom), places.First());
    }

    private void OnDespawned(ushort networkId)
    {
        Log.Info($"<color=orange> Despawning network object with id: </color>{networkId}");
        if (!objectSceneChange || networkId != _playerNetworkId)
            return;

        if (NetworkManagerSubscriber.Instance is { } subscriber)
        {
            subscriber.reactionManagerList.Clear();
            subscriber.ClearCurveFollowers();
            subscriber.ClearAnimationSync();
            subscriber.ForgetDrivers();
        }

        Network?.ClearObjects();
        After(SceneLoadDelay, () => Scenes.Load(_nextSceneName));
    }

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info("New scene loaded! Function triggered.");
        if (objectSceneChange)
        {
            objectSceneChange = false;
            OnClickBtnSpawnPlayer();
        }

        carButtonSearch?.Stop();
        carButtonSearch = Run(WireCarButton());
    }

    private void OnCarButton() => KartButtonClick();

    private IEnumerable<Wait> WireCarButton()
    {
        while ((_btnCarState = NetworkUiFinder.Find(UiType.CarButton) as Widget) is null)
            yield return Wait.Seconds(CarButtonPollSeconds);

        Log.Info("Car button found");
        _btnCarState.Clicked -= OnCarButton;
        _btnCarState.Clicked += OnCarButton;
    }
}
