using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Walking.Scene;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The park while it is being built: what each activity gets in order to add itself.</summary>
public sealed partial class ParkSite(Engine.Scene scene)
{
    private readonly Node solids = scene.Add(new Node("Solids"));

    public Engine.Scene Scene => scene;

    /// <summary>What the land holds outside the plots, so far.</summary>
    public ParkLand Land { get; } = new();

    public HubScreens Screens { get; } = scene.Add(new HubScreens());

    /// <summary>The child's avatar with its camera. It comes with the controls and the frame for games inside the park.</summary>
    public WalkerRig Avatar { get; private set; } = null!;

    public WalkerControls Controls { get; private set; } = null!;

    public MinigameManager Minigames { get; private set; } = null!;

    /// <summary>Zelbo as he strolls about the plaza, once the plaza has him.</summary>
    public Zelbo? Mascot { get; set; }

    /// <summary>It is baked on the first visit and kept, so nothing in it may depend on the child or the day.</summary>
    public Scenery Scenery { get; } = new() { ChunkSize = 18, FarDistance = 12, SmallViewDistance = 18 };

    /// <summary>Call it before any activity is built.</summary>
    public void AddAvatar(Vector3 start)
    {
        Controls = WalkerControls.AddTo(Screens);
        Avatar = scene.Add(new WalkerRig(Controls) { LocalPosition = start });
        Avatar.Attach(new SavedPosition { joystick = Controls.Stick });
        Avatar.Attach(new ShopItemHolder());
        Minigames = Screens.Attach(new MinigameManager
        {
            worldPlayer = Avatar.Player,
            worldCam = Avatar.Camera,
            worldButtons = Screens.Ui.mainUI,
        });
    }

    /// <summary>Adds a node whose pose is given in a plot's or spot's own space.</summary>
    public T Add<T>(Spot spot, T node) where T : Node
    {
        (node.LocalPosition, node.LocalRotation) = (spot.ToWorld(node.LocalPosition), spot.Rotation * node.LocalRotation);
        return scene.Add(node);
    }

    /// <summary>Places a still prop in a plot's or spot's own space.</summary>
    public void Place(Spot spot, Prop prop, Vector3 at = default, float yaw = 0, float scale = 1, Material? material = null) =>
        Scenery.Place(prop, spot.ToWorld(at), spot.Yaw + yaw, scale, material);

    /// <summary>Places a floor, which takes shadows, just above the paths.</summary>
    public void Pave(Spot spot, Prop floor) =>
        Scenery.PlaceGround(floor, spot.Position + Vector3.Up * ParkMap.PavingHeight, spot.Yaw);

    /// <summary>Adds colliders made with <see cref="Solid"/>, given in a plot's or spot's own space.</summary>
    public void Block(Spot spot, params ReadOnlySpan<Node> colliders)
    {
        foreach (var collider in colliders)
            solids.Add(Add(spot, collider));
    }

    public void Block(Node collider) => solids.Add(collider);

    /// <summary>Keeps trees and flowers, which are planted last, and the plots of other activities off a patch.</summary>
    public void Reserve(Vector3 center, float radius, string what = "reserved lawn") => Land.Reserve(what, center, radius);

    public bool IsReserved(Vector3 point, float room) => Land.At(point, room) is not null;

    public bool IsLawn(Vector3 point, float room) => Land.IsLawn(point, room);
}
