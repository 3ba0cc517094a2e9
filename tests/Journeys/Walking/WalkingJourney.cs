/*
 * Builds a lawn with a speed pad, trampoline, roundabout, bench, zipline and wall, and sends the
 * avatar over them in one sitting. Build replaces the game's first scene, and Play then runs the
 * steps in order on the same avatar, with nothing reset in between. The positions are shared, so
 * moving a ride in Build also moves the walk towards it. Checks read the avatar's height, place
 * and state, the camera and the sounds, and pictures are taken along the way.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Hub.Walking.Scene;
using ZelboPark.Game.Profile;
using static ZelboPark.Journeys.Player;

namespace ZelboPark.Journeys;

/// <summary>The avatar's moves and every ride, side by side on a lawn.</summary>
public sealed class WalkingJourney : Journey
{
    private static readonly Vector3 Bounce = new(-5, 0, 17);
    private static readonly Vector3 Roundabout = new(6, 0, 17);
    private static readonly Vector3 Bench = new(-6, 0, 7);
    private static readonly Vector3 CableStart = new(6, 0, 26);
    private static readonly Vector3 CableEnd = new(-20, 0, 30);
    private static readonly Vector3 Wall = new(-20, 0, 36);

    public override string Name => "walking";

    public override Sitting[] Sittings => [new(Play) { Stage = Build }];

    private static float Height => Avatar.Node.Position.Y;

    private static void Build(Scene scene)
    {
        // No start screen runs before this scene, so it brings the player's data itself; Ride
        // changes the child's clothes in it.
        scene.Add(DataManager.CreateStore());
        var lawn = new Scenery();
        lawn.PlaceGround(b => b.Disc(Vector3.Zero, 130, Palette.Grass));
        // This is only the wall's look. The Solid of the same size below is what stops the avatar,
        // so the two must be changed together.
        lawn.Place(b => b.RoundedBox(Vector3.Up * 2, new(10, 4, 1), 0.2f, Palette.Cream), Wall);
        scene.Add(
            lawn.Bake().ToNode(),
            Skyline.Ring(radius: 110),
            Solid.Box(Vector3.Down, new(200, 1, 200), tag: Solid.Grass),
            Solid.Box(Wall, new(10, 4, 1)),
            new WalkerRig(WalkerControls.AddTo(scene.Add(new HubScreens()))),
            new SpeedPad { LocalPosition = new(0, 0, 8) },
            new Trampoline(Palette.Coral) { LocalPosition = Bounce },
            new TurningPlatform { LocalPosition = Roundabout },
            new ZiplineRide(CableStart, CableEnd));
        var seat = scene.Add(Seat.WithBench());
        (seat.LocalPosition, seat.LocalEuler) = (Bench, new(0, 150, 0));
    }

    private static void Play(Player player)
    {
        player.Wait(1);
        player.PictureInEveryShape("start");
        Jump(player);
        player.Measure(() => Run(player));
        Sit(player);
        Ride(player);
        BackIntoAWall(player);
        HoldTheStickSideways(player);
    }

    private static void Jump(Player player)
    {
        player.Click("Jump");
        player.Wait(0.25f);
        // A quarter of a second into the first jump. The second one, made in the air, must then
        // lift the avatar above 2.6.
        Assert.InRange(Height, 1, 2);
        player.Tap(Key.Space);
        player.WaitUntil(() => Height > 2.6f, "the jump in the air", 1);
        player.Picture("air-jump");
        player.WaitUntil(Avatar.IsGrounded, "the landing");
    }

    private static void Run(Player player)
    {
        player.SetKey(Key.Up, true);
        // Nearly twice the walking speed, which shows that the pad is pushing. The key stays down
        // until the picture is taken and the wind is heard.
        player.WaitUntil(() => Avatar.GetVelocity().Length() > 1.9f * Avatar.movementSpeed, "the speed pad");
        player.Wait(0.3f);
        player.Picture("speed-pad");
        Assert.True(Audio.IsHeard(Sounds.Wind), "No wind rushes past on the speed pad.");
        player.SetKey(Key.Up, false);

        player.WalkTo(Bounce);
        Assert.False(Audio.IsHeard(Sounds.Wind), "The speed pad's wind blows on off the pad.");
        // No jump is pressed here, so the height has to come from the trampoline.
        player.WaitUntil(() => Height > 3.5f, "the trampoline");
        player.Picture("trampoline");

        // Boards two units off the centre, because at the centre the avatar would turn on the spot
        // and hardly move.
        player.WalkTo(Roundabout + Vector3.Left * 2);
        player.Wait(1);
        var boardedAt = Avatar.Node.Position;
        player.Wait(2);
        // Two units from the centre, 1.5 is the straight distance covered by a turn of about 44
        // degrees. No key is held, so the platform has to do the moving.
        Assert.True(Vector3.Distance(boardedAt, Avatar.Node.Position) > 1.5f, "The roundabout did not take the avatar along.");
        player.Picture("roundabout");
        player.ExpectChildInSight("the roundabout");
    }

    private static void Sit(Player player)
    {
        // Both keys must end the sitting, so the whole approach is repeated for each.
        foreach (var key in new[] { Key.Down, Key.Space })
        {
            player.WalkTo(Bench + new Vector3(1.5f, 0, -3));
            player.LookTowards(Bench);
            player.Use(The<SeatPlace>());
            player.Wait(0.6f);
            Assert.True(The<WalkerRig>().Figure.Animator.IsIn("Sit"));
            if (key == Key.Down)
                player.Picture("seated");

            player.Tap(key);
            player.Wait(1.2f);
            // The height check also makes sure that getting up with Space does not leave the
            // avatar in the air.
            Assert.True(Avatar is { IsCarried: false, disabled: false } && Height < 0.1f, "The avatar did not stand up.");
        }
    }

    private static void Ride(Player player)
    {
        // Leads round to (9.5, 0, 26), on the side of the start that faces away from the cable's
        // end, so that the avatar comes to the gate looking along the cable.
        player.WalkAlong([new(0, 0, 22), CableStart + new Vector3(4, 0, -2.5f), CableStart + Vector3.Right * 3.5f]);
        player.LookTowards(CableEnd);
        player.WalkTo(CableStart + Vector3.Right * 1.5f);
        player.Picture("zipline-gate");
        player.ExpectChildInSight("the zipline's gate");
        player.Use(The<Zipline>());
        player.Wait(1);
        // Space must not end the ride early: the avatar still has to arrive within 1.5 units of
        // the cable's end.
        player.Tap(Key.Space);
        player.Picture("zipline");
        player.WaitUntil(() => !Avatar.onZipline, "the end of the ride");
        Assert.True(Vector3.Distance(Avatar.Node.Position, CableEnd) < 1.5f);

        // The shop is elsewhere, so the scooter is put on here.
        var dresser = The<PlayerDresser>();
        // This changes the child's data; the dresser then has to put the scooter on the figure
        // before "Ride" is clicked.
        DataManager.currentUser.itemOn[(int)ItemType.Vehicle] = 2;
        dresser.DressUpPlayer(dresser.GetClothData());
        player.Click("Ride");
        player.Hold(Key.Left, 0.8f);
        Assert.True(Avatar.mounted && The<WalkerRig>().Figure.Animator.IsIn("Scooter"));
        player.Picture("scooter");
        player.Tap(Key.V);
    }

    private static void BackIntoAWall(Player player)
    {
        player.WalkTo(Wall + Vector3.Back * 3);
        // Looks from the wall at z 36 towards (-20, 0, 0), which leaves the wall right behind the
        // avatar and little room for the camera.
        player.LookTowards(Vector3.Zero.WithX(Wall.X));
        player.SetKey(Key.Down, true);
        // The distance is checked after every frame, since a camera that jumps too close for a
        // moment would not show in the final picture.
        for (var frame = 0; frame < 40; frame++)
        {
            player.Step();
            Assert.True(Vector3.Distance(Camera.Main!.Position, Avatar.Node.Position) > 2.2f, "The camera is in the child's head.");
        }

        player.SetKey(Key.Down, false);
        player.Picture("back-to-the-wall");
        player.ExpectChildInSight("the wall");
    }

    /// <summary>
    /// Runs to the right for several seconds with the mouse on the stick. If the camera turned
    /// along with the child, "right" would turn too and the way would curve.
    /// </summary>
    private static void HoldTheStickSideways(Player player)
    {
        var stick = Ui.Widgets.OfType<Joystick>().Last(stick => stick.HearsKeys);
        var yaw = Camera.Main!.Euler.Y;
        player.PointAt(stick.ScreenRect.Center);
        player.PressButton();
        // Pulls from the centre to the stick's right edge: 100 pixels for a stick 200 wide.
        player.PointAt(stick.ScreenRect.Center + new Vector2(stick.ScreenRect.Size.X / 2, 0));
        // The first half second is left out of the measurement, so that the start of the run does
        // not count.
        player.Wait(0.5f);
        var first = Avatar.Node.Position;
        player.Wait(1.5f);
        var second = Avatar.Node.Position;
        player.Wait(1.5f);
        player.Picture("stick-sideways");
        // Compares the directions of two stretches of 1.5 seconds, with height taken out. A
        // straight run gives 0 degrees, and less than 3 is accepted.
        var bend = Vector3.Angle((second - first).WithY(0), (Avatar.Node.Position - second).WithY(0));
        player.ReleaseButton();

        Assert.True(bend < 3, $"The child held to the right bent {bend} degrees off its way.");
        // The view itself may have turned by no more than half a degree since before the stick was
        // pressed.
        Assert.Equal(yaw, Camera.Main.Euler.Y, 0.5f);
        player.ExpectChildInSight("the run to the right");
    }
}
