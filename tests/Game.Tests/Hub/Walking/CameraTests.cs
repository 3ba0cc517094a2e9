/*
 * Checks how the camera turns, follows and keeps out of the way as a child walks, drags and stops.
 * The fixture supplies the world and a walker rig with its orbit, follow and camera parts. Tests
 * act through keys, the pointer or the orbit itself, let frames run, and then measure angles,
 * distances or places on the screen. Some put walls, places or landmarks around the rig first, and
 * a few build a camera of their own.
 */
using Strider;
using ZelboPark.Game.Art;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Cameras;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Tests.Hub.Walking;

public class CameraTests : WalkerFixture
{
    [Theory]
    [InlineData(700, 30, 50)]
    [InlineData(700, 144, 50)]
    [InlineData(220, 60, 0)]
    public void ADragOnTheRightTurnsEquallyFarAtAnyFrameRate(float startX, int framesPerSecond, float degrees)
    {
        InputDevice.MovePointer(new Vector2(startX, 400));
        InputDevice.SetButton(true);
        for (var i = 1; i <= 20; i++)
        {
            World.Step(1, 1f / framesPerSecond);
            // The pointer moves 20 pixels in each of ten frames and then rests for ten, so any
            // smoothing can settle. The 200 pixels make 50 degrees, a quarter degree per pixel. A
            // drag that begins at 220, on the left, turns nothing.
            InputDevice.MovePointer(new Vector2(startX + 20 * Math.Min(i, 10), 400));
        }

        Assert.Equal(degrees, Rig.Orbit.GetCurrentYAngle(), 0.1f);
    }

    [Fact]
    public void ARigThatStartsLookingUpKeepsItsPitch()
    {
        var orbit = new CameraController();
        World.Add(new Node { LocalEuler = new(-10, 0, 0), Components = [new CameraMobileInput(), orbit] });
        World.Step();
        // The pitch has to stay -10 and not turn into 350.
        Assert.Equal(-10, orbit.GetCurrentXAngle(), 0.01f);
    }

    [Fact]
    public void InARoomTheCameraKeepsItsDistanceAndLooksThroughTheWalls()
    {
        // Four walls and a ceiling stand closer to the child than the camera would like to be, so
        // it has to look through them instead of moving in.
        foreach (var yaw in new[] { 0, 90, 180, 270 })
            World.Add(Solid.Box(Vector3.FromYaw(yaw) * 3.1f, new Vector3(7, 4, 0.2f), yaw));
        World.Add(Solid.Box(Vector3.Up * 3, new Vector3(7, 0.2f, 7)));

        // The fixed seed gives the same walk on each run, so a failure can be repeated.
        var rng = new Rng(5);
        for (var frame = 0; frame < 3000; frame++)
        {
            if (frame % 20 == 0)
                InputDevice.SetKey(rng.Pick([Key.Up, Key.Down, Key.Left, Key.Right, Key.Space]), rng.Chance(0.5f));
            // One degree a frame takes the camera round more than eight times in 3000 frames, past
            // walls and corners alike.
            Rig.Orbit.SetRotationAngles(Rig.Orbit.GetCurrentXAngle() + rng.Range(-3f, 3f), Rig.Orbit.GetCurrentYAngle() + 1);
            World.Step();
            var distance = Vector3.Distance(Rig.Gimbal.Position, Rig.Camera.Position);
            Assert.True(distance > Rig.Follow.Closest - 0.3f, $"The camera came within {distance} m of the child.");
            Assert.Equal(Rig, Rig.Camera.Sight?.Subject);
        }
    }

    [Fact]
    public void ALowWallBehindTheChildLiftsTheCameraOverIt()
    {
        var level = Rig.Camera.Position;
        World.Add(Solid.Box(new Vector3(0, 0, -1.2f), new Vector3(8, 1.5f, 0.3f)));
        World.Play(1);

        // Seen along the line from the child to where the camera was, the wall's top would be in the way.
        var seen = Rig.Camera.Position;
        // The wall is 0.3 thick around -1.2, so its far side lies at -1.35 and a camera beyond
        // -1.5 is behind it.
        Assert.True(seen.Y > level.Y && seen.Z < -1.5f, $"The camera is at {seen}, not above and behind the wall.");
        Assert.True(Vector3.Distance(seen, Rig.Gimbal.Position) >= Rig.Follow.Closest, "The camera came too near.");
    }

    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void AHeldDirectionGoesStraightOnAndTheCameraFollowsWithoutTurning(Key key)
    {
        var yaw = Rig.Orbit.GetCurrentYAngle();
        InputDevice.SetKey(key, true);
        // Half a second lets the child reach its pace and heading before the way is measured. If
        // the camera turned as it followed, the direction held relative to the view would bend the
        // path into a curve.
        World.Play(0.5f);
        var (start, way) = (Rig.Position, Rig.Walker.GetVelocity().WithY(0).Normalized);
        World.Play(4);
        InputDevice.SetKey(key, false);

        var gone = (Rig.Position - start).WithY(0);
        Assert.True(gone.Length() > 15, $"The child went only {gone.Length()} m.");
        Assert.True(Vector3.Angle(way, gone) < 3, $"The child bent {Vector3.Angle(way, gone)} degrees off its way.");
        Assert.Equal(yaw, Rig.Orbit.GetCurrentYAngle(), 0.5f);
        Assert.InRange(Rig.Camera.WorldToScreen(Rig.Gimbal.Position).X, Screen.Width * 0.4f, Screen.Width * 0.6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwingTurnsTheViewToAPointBehindTheChildUnlessADragTakesOver(bool isDragged)
    {
        // A point between the child and the camera: seen from there, nothing of it lies ahead.
        var point = Rig.Position + (Rig.Camera.Position - Rig.Position).WithY(0).Normalized * 3;
        var pitch = Rig.Orbit.GetCurrentXAngle();
        // The view has to swing half a turn, the farthest it can be from the point.
        Rig.Orbit.SwingToward(point);
        if (isDragged)
        {
            InputDevice.MovePointer(new Vector2(700, 400));
            InputDevice.SetButton(true);
            for (var i = 1; i <= 5; i++)
            {
                World.Step();
                InputDevice.MovePointer(new Vector2(700 + (20 * i), 400));
            }

            InputDevice.SetButton(false);
        }

        World.Play(1);
        // Only the level direction is compared, since the swing and the sideways drag must both
        // leave the pitch as it was.
        var off = Vector3.Angle(Rig.Camera.Forward.WithY(0), (point - Rig.Position).WithY(0));
        if (isDragged)
            Assert.True(off > 90, $"The swing went on after the drag, to {off} degrees off the point.");
        else
            Assert.True(off < 2, $"The view is {off} degrees off the point.");
        Assert.Equal(pitch, Rig.Orbit.GetCurrentXAngle(), 0.01f);
    }

    [Fact]
    public void AChildWhoStopsByAPlaceOnTheCamerasSideHasTheViewTurnedToItButNotWhileWalking()
    {
        Rig.Attach(new PlaceGlance { Player = Rig.Player, Walker = Rig.Walker, Orbit = Rig.Orbit });
        var rules = new MapInteractable();
        var towardsCamera = (Rig.Camera.Position - Rig.Position).WithY(0).Normalized;
        // Two metres towards the camera puts the place behind the child's back as the view sees
        // it, where the icon is held back until the view has turned.
        World.Add(new Place(rules, "🎨") { LocalPosition = Rig.Position + towardsCamera * 2 });
        var yaw = Rig.Orbit.GetCurrentYAngle();

        Hold(Key.Right, 0.5f);
        Assert.Equal(yaw, Rig.Orbit.GetCurrentYAngle(), 0.5f);
        Assert.False(rules.iconShown, "A place between the child and the camera should keep its icon away.");

        // With the key released the child stands still, which is what allows the glance to turn
        // the view.
        World.Play(1.5f);
        Assert.True(rules.iconShown, "The view did not turn to the place that the child stopped by.");
    }

    [Fact]
    public void ATallLandmarkAheadLiftsTheGazeUntilItsTopIsSeenAndLetsItDownBehind()
    {
        var baseTilt = Rig.Follow.Tilt;
        var ahead = Rig.Camera.Forward.WithY(0).Normalized;
        // The top is 24 metres ahead of the camera and 12 high, which is above the picture at the
        // usual tilt.
        var top = Rig.Camera.Position.WithY(0) + ahead * 24 + Vector3.Up * 12;
        Rig.Camera.Attach(new LandmarkGaze { Follow = Rig.Follow, Camera = Rig.Camera, Tops = { top } });
        Assert.True(Rig.Camera.WorldToScreen(top).Y > Screen.Height, "The top should start out of the picture.");

        World.Play(4);
        Assert.InRange(Rig.Camera.WorldToScreen(top).Y, Screen.Height / 2, Screen.Height);
        Assert.True(Rig.Follow.Tilt > baseTilt);

        // Half a turn puts the landmark behind the camera, and the tilt has to return to where it
        // began.
        Rig.Orbit.SetRotationAngles(Rig.Orbit.GetCurrentXAngle(), Rig.Orbit.GetCurrentYAngle() + 180);
        World.Play(4);
        Assert.Equal(baseTilt, Rig.Follow.Tilt, 0.1f);
    }

    [Fact]
    public void ALampPostDoesNotPullTheCameraIn()
    {
        var before = Rig.Camera.Position;
        // The post stands on the line between child and camera but is only 0.2 wide, so it must
        // not move the camera by more than a centimetre.
        World.Add(Solid.Post(Vector3.Back * 2, 0.2f, 4));
        World.Play(0.2f);
        Assert.Equal(0, Vector3.Distance(before, Rig.Camera.Position), 0.01f);
    }

    /// <summary>
    /// Both wide screens, at ratios of about 2.16 and 2.37, keep the same distance of 1578. At 4 to
    /// 3 the camera goes back to 2050, but at 1 to 1 only to 1860.5, so the distance does not
    /// simply grow as the screen gets squarer.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, -2050)]
    [InlineData(1385, 640, -1578)]
    [InlineData(2560, 1080, -1578)]
    [InlineData(800, 800, -1860.5f)]
    public void ASquarerScreenBacksTheCameraAway(int width, int height, float z)
    {
        // The size is set before the camera exists, so the adjuster finds it when it starts.
        Screen.Resize(width, height);
        var camera = World.Add(new Camera());
        camera.Attach(new CameraAdjuster { cam = camera });
        World.Step();
        Assert.Equal(z, camera.LocalPosition.Z, 0.5f);
    }
}
