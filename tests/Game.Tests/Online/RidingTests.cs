/*
 * Follows a player through swapping the avatar for a kart and back, a sign that turns to the
 * avatar's camera, and a train claim made with no avatar present. Enter, from the fixture, brings
 * the player into an online scene, and Furnish adds a kart-like crate to the network objects so
 * that a ride has something to spawn. Spawning, despawning and claiming take time, so the tests
 * act first and then wait with World.Await for the state they need.
 */
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Guides;
using ZelboPark.Game.Online.Places;

namespace ZelboPark.Game.Tests.Online;

public class RidingTests : OnlineFixture
{
    private const ushort CrateId = 900;

    private static NetworkSceneManager Manager => NetworkSceneManager.instance!;

    [Fact]
    public void AKartTakesOverTheNameAndTheControlsAndGivesTheAvatarBackWhereItStands()
    {
        Enter(OnlineScenes.Map);
        Subscriber.ButtonCanvas!.Active = true;
        var (avatar, driving) = (Manager.playerObject!, NetworkUiFinder.Find(UiType.Car)!);
        var arrow = new Node("Arrow") { Children = [new Node()] };
        var guide = World.Add(new Node { Children = [arrow] }).Attach(new ArrowPointer { choosedImages = [] });
        World.Step(3);
        guide.OnButtonClick(1);

        // Two parked cars are used before the first ride has gone through. The player must still
        // end up with one working kart and one removed avatar.
        Parked().TransactionSuccessful();
        Parked().TransactionSuccessful();
        Assert.True(driving.Active);
        World.Await(() => avatar.IsDestroyed);

        var kart = Manager.playerCar!.Node;
        Assert.Equal((NetworkManagerSubscriber.KartStart, "Me"), (kart.Position, kart.GetBelow<Label>()!.Text));
        Assert.False(NetworkUiFinder.Find(UiType.Player)!.Active);
        // The arrow has to be back under its guide once the avatar is gone, or it would be lost
        // along with the avatar.
        Assert.Same(guide.Node, arrow.Parent);

        // The button is pressed after the cooldown has ended, since the way back to the avatar is
        // what is tested here.
        World.Await(() => !Manager.carCooldown);
        ((Widget)NetworkUiFinder.Find(UiType.CarButton)!).Clicked!();
        World.Await(() => Manager.playerObject.IsAlive());
        // Height is left out of the comparison, as the avatar need not stand at the kart's own
        // height.
        Assert.Equal(NetworkManagerSubscriber.KartStart.XZ, Manager.playerObject!.Node.Position.XZ);
        Assert.True(kart.IsDestroyed && !driving.Active);

        CarInteractable Parked() =>
            World.Attach(new CarInteractable { carAssetId = CrateId, carVariants = [new Node()], carControlUi = driving });
    }

    [Fact]
    public void ASignIsDrawnForTheOwnAvatarsCameraAndYawsTowardsIt()
    {
        var board = new Canvas { Space = CanvasSpace.World };
        var face = new Node { LocalPosition = new(6, 4, 20), Children = [board] };
        var rotator = face.Attach(new CanvasRotator());
        Enter(OnlineScenes.Map, () =>
        {
            World.Add(face).Attach(new CameraSubscriber { rotator = rotator, canvas = board });
            World.Step(3);
            // In the menu there is no avatar and so no camera to face, and the sign keeps its
            // rotation.
            Assert.Equal(Quaternion.Identity, face.Rotation);
        });

        var camera = Manager.playerObject!.Node.GetBelow<Camera>();
        Assert.Equal((camera, camera), (rotator.target, board.Camera));
        World.Step();
        // Dropping the height leaves the direction along the ground, so the sign must yaw and not
        // tilt.
        var toCamera = (camera!.Position - face.Position).WithY(0).Normalized;
        Assert.Equal(1, Vector3.Dot(face.Forward, toCamera), 0.01f);
        Assert.Equal(0, face.Forward.Y, 0.01f);
    }

    [Fact]
    public void TheTrainIsReleasedByAnOwnerWhoHasNoAvatarToSeat()
    {
        Enter(OnlineScenes.Map);
        var claim = World.Attach(new NetworkClaimable { AssetId = OnlineIds.TrainClaim });
        var seat = new TrainInteractable { anchor = claim.Node, train = claim };
        World.Add(new Place(seat, "🚂"));
        Manager.OnClickBtnDeSpawnPlayer();
        World.Await(() => !Manager.playerObject.IsAlive());

        seat.TransactionSuccessful();

        // Seeing the claim held first matters: the next wait alone would pass at once if the claim
        // had not been made.
        World.Await(() => claim.IsClaimed);
        World.Await(() => !claim.IsClaimed && !seat.LockInteraction);
    }

    protected override void Furnish(Engine.Scene scene)
    {
        base.Furnish(scene);
        // The layer is named just when no scene set-up has done so already, and takes the last
        // layer number.
        if (Layers.Find(PlayerContacts.KartLayer) < 0)
            Layers.Name(Layers.Count - 1, PlayerContacts.KartLayer);
        Network._networkObjects = [.. Network._networkObjects, Crate];

        static NetworkObject Crate() =>
            new Node("Crate") { Layer = Layers.Find(PlayerContacts.KartLayer) }.Attach(new NetworkObject { AssetId = CrateId });
    }
}
