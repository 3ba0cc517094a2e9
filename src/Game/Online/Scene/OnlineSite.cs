using Skidwell;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Kart.Scene;
using ZelboPark.Game.Online.Sync;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Online.Scene;

/// <summary>
/// Makes a scene an online one. The first such scene of a visit brings the connection, the managers and the shared screens;
/// every one gets a curtain, music and a camera. Avatars appear at the origin.
/// </summary>
public sealed class OnlineSite
{
    /// <param name="tune">Loops through the visit. Without one the pieces of the playlist, or the park's, play in turn.</param>
    public OnlineSite(Engine.Scene scene, Clip? tune = null, IReadOnlyList<Clip>? playlist = null)
    {
        scene.Add(DataManager.CreateStore(), Scene_Controller.Create());
        IsArrival = OnlineVisit.Network is null;
        Shared = IsArrival ? OnlineManagers.Create() : Scenes.All<OnlineScreens>(includeInactive: true)[0];
        Land = new ParkSite(scene);
        Land.Screens.Ui.vehicleUI = Shared.Controls.MountButton;
        Land.Screens.Attach(new PlayerInput { joystick = Shared.Controls.Stick });
        Land.Screens.Attach(new ShopItemHolder());
        WalkingUi = Land.Screens.Ui.mainUI.Add(new ShownWith(Shared.Hud));
        scene.Add(Camera, tune is null ? ParkSound.Playlist(OnlineVisit.Network, playlist ?? Tunes.Park) : ParkSound.Music(tune));
    }

    /// <summary>The child has just come by airship, and is in no match yet.</summary>
    public bool IsArrival { get; }

    /// <summary>The scene's own canvases and scenery, with the park's means of placing things.</summary>
    public ParkSite Land { get; }

    /// <summary>The screens that last through the visit.</summary>
    public OnlineScreens Shared { get; }

    /// <summary>For this scene's own buttons that belong to walking.</summary>
    public Widget WalkingUi { get; }

    /// <summary>Shows the scene whenever the avatar's own camera does not. Give it a good first view.</summary>
    public Camera Camera { get; } = new()
    {
        Tag = Camera.MainTag,
        Components =
        [
            new StandInCamera(),
            new KartCamera { initialDist = 7.2f, initialHeight = 2 },
            new CarAudioAssigner
            {
                driftStart = Sounds.Whoosh,
                driftLoop = KartSounds.Skid,
                engineSound = Sounds.Motor,
                boostSound = Sounds.Wind,
            },
        ],
    };

    /// <summary>A gate to another online scene, entered from the spot's +Z side.</summary>
    public Portal AddPortal(Spot spot, string sceneName, string pictogram, Color color)
    {
        Land.Place(spot, Portal.Frame(color));
        Land.Block(spot, Portal.Solids());
        return Land.Add(spot, new Portal(sceneName, pictogram, color));
    }

    /// <summary>Runs a loop that all players see alike. Its pose is given a time from 0 to 1.</summary>
    public static void Synchronise(Node node, string name, float seconds, Action<float> pose)
    {
        var clips = NetworkManagerSubscriber.Instance!.NetworkAnimationSync!.referenceClipList;
        if (!clips.Exists(IsThis))
            clips.Add(new AnimationClip(name, seconds));
        node.Attach(new Animator { States = [new(name, seconds, pose) { Loops = true }] });
        node.Attach(new NetworkAnimationSyncObject { stateName = name, referenceClipIndex = clips.FindIndex(IsThis) });

        bool IsThis(AnimationClip clip) => clip.Name == name && clip.Length == seconds;
    }
}
