using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Hub.Cameras;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Online.Avatars;

/// <summary>Joins the child's own avatar to the controls, dresses it, and announces it to the others.</summary>
public sealed class NetworkCharacterInput : NetworkBehaviour
{
    public required CharacterMobileInput characterInput;
    public required CameraMobileInput cameraInput;

    /// <summary>What a copy does without, should one be made from the owner's template.</summary>
    public IReadOnlyList<Node> destroyList = [];

    /// <inheritdoc cref="destroyList"/>
    public IReadOnlyList<Component> scriptsToDestroy = [];

    private NetworkSceneManager? networkSceneManager;

    private PlayerDresser Dresser => Node.Require<PlayerDresser>();

    public void SetPlayer()
    {
        Log.Info("<color=yellow>SetPlayer activated.</color>");
        if (!IsOwner)
            return;

        // The controls are still hidden behind the entry menu.
        characterInput.joystick = Scenes.All<Joystick>(includeInactive: true).FirstOrDefault();
        cameraInput.input = Scenes.All<Sphere_Test>(includeInactive: true).FirstOrDefault();
        if (!NetworkSceneManager.instance.IsAlive())
            return;

        networkSceneManager = NetworkSceneManager.instance;
        networkSceneManager.playerObject = Node.Require<NetworkObject>();
        Dresser.DressUpPlayer(Dresser.GetClothData());
        TriggerClothData();
        networkSceneManager.SendJoinData();
    }

    public void TriggerClothData() => networkSceneManager?.SendClothData(Dresser.currentClothes);

    /// <summary>Strips the avatar when it is another player's copy.</summary>
    public void CheckAndTrigger()
    {
        if (!IsOwner)
            InitializeRemote();
    }

    public void InitializeRemote()
    {
        Node.Get<Body>()?.IsKinematic = true;
        foreach (var below in Node.Children.SelectMany(child => child.Children.Prepend(child)))
            below.Get<DestroyMonobehaviours>()?.DestroyBehaviours();
        foreach (var unwanted in destroyList.Concat<Entity>(scriptsToDestroy))
            unwanted.Destroy();
    }

    protected override void OnStart() => SetPlayer();
}
