/*
 * Exercises the avatar's walker on the fixture's lawn: jumping, steps and walls, the short hold
 * after a key is released, mounting, panels, saved poses and falling out of the world. Input comes
 * from keys or from the rig's input object, and time passes only when a test steps the world.
 * Several parts can disable the walker at once, so some tests overlap them on purpose. The last
 * test leaves the avatar standing and sends a stroller past it.
 */
using Strider;
using ZelboPark.Game.Art;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Crowd;
using ZelboPark.Game.Hub.Walking.Scene;

namespace ZelboPark.Game.Tests.Hub.Walking;

public class WalkerTests : WalkerFixture
{
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(500)]
    public void EveryPressGivesTheSameJumpAtAnyFrameRate(int framesPerSecond)
    {
        // The next press follows straight after the measured window, so the avatar must have
        // landed by then to reach 1.76 again. The window rounds up to whole frames: at 15 a second
        // it takes 16 steps, about 1.07 seconds.
        for (var i = 0; i < 3; i++)
        {
            Rig.Input.Jump();
            Assert.Equal(1.76f, Peak(1.013f, 1f / framesPerSecond), 0.02f);
        }
    }

    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(0.5f, 1)]
    public void JustAfterAnEdgeTheGroundJumpIsStillThere(float fallingSeconds, int jumpsLeft)
    {
        var jumps = 0;
        Walker.OnJump += _ => jumps++;
        // Taking the lawn away puts the avatar in the air without a jump, as walking over an edge
        // would.
        Lawn.Active = false;
        World.Play(fallingSeconds);
        // Four presses are more than either case allows, so the count shows the limit: two jumps
        // after 0.1 seconds of falling, but one after 0.5, when the ground jump has lapsed.
        for (var i = 0; i < 4; i++)
        {
            Rig.Input.Jump();
            World.Play(0.1f);
        }

        Assert.Equal(jumpsLeft, jumps);
    }

    [Fact]
    public void AStepIsClimbedAWallStopsAndACeilingEndsTheJump()
    {
        // Boxes are placed by the middle of their underside: the step's top is at 0.35, the wall's
        // face at Z 6 and the ceiling at 2.6.
        World.Add(Solid.Box(new(0, 0, 5), new(8, 0.35f, 6)));
        World.Add(Solid.Box(new(0, 0, 6.1f), new(8, 5, 0.2f)));
        World.Add(Solid.Box(new(0, 2.6f, 5), new(8, 1, 6)));
        Hold(Key.Up, 2);
        World.Play(0.5f);
        Assert.Equal(0.35f, Rig.Position.Y, 0.01f);
        Assert.Equal(5.62f, Rig.Position.Z, 0.05f);

        Rig.Input.Jump();
        // A free jump from the step would peak near 0.35 + 1.76 = 2.11. The ceiling cuts it to
        // 1.15 at most, and early enough to be back on the ground within 0.4 seconds.
        Assert.InRange(Peak(0.4f), 0.8f, 1.15f);
        Assert.True(Walker.IsGrounded());
    }

    [Fact]
    public void LettingGoHoldsTheAvatarBrieflyButNeverUndoesADisable()
    {
        // The hold outlasts the first 0.2 seconds after release and is over by 0.4.
        Hold(Key.Up, 0.5f);
        World.Play(0.2f);
        Assert.True(Walker.disabled);
        World.Play(0.2f);
        Assert.False(Walker.disabled);

        Hold(Key.Up, 0.5f);
        World.Play(0.1f);
        // Called while the brief hold is still running. When that hold runs out it must not enable
        // a walker that someone else has disabled since.
        Walker.Disable();
        World.Play(1);
        Assert.Equal((true, false), (Walker.disabled, Walker.turner.stop));
    }

    [Fact]
    public void SwitchingOffInASharpTurnLeavesTheAvatarFreeAndHandsTheStaticOver()
    {
        Hold(Key.Up, 0.5f);
        World.Play(0.1f);
        // Entering the world makes the visitor's walker the static one; switching it off must give
        // the place back to the first.
        var visitor = World.Add(new WalkerRig(null) { LocalPosition = Vector3.Right * 9 });
        Assert.Same(visitor.Walker, AdvancedWalkerController.PlayerController);
        visitor.Active = false;
        Assert.Same(Walker, AdvancedWalkerController.PlayerController);

        // The hold from letting go is still running here. Switching off cuts it short, so it must
        // be cleared or the avatar would come back stuck.
        Rig.Active = false;
        Rig.Active = true;
        Assert.False(Walker.disabled);
    }

    [Fact]
    public void TheMountKeyNeedsAVehicle()
    {
        Rig.Input.Mount();
        World.Step();
        Assert.False(Walker.mounted);

        Walker.mount = Rig.Dresser.vehicles[0];
        Rig.Input.Mount();
        Hold(Key.Up, 2);
        Assert.True(Walker.mount.IsActive && Rig.Figure.Animator.IsIn("Skateboard"));
        Assert.InRange(Walker.GetVelocity().Z, 9, 10);
    }

    [Fact]
    public void APanelHoldsTheAvatarUntilItCloses()
    {
        UiManager.instance.worldSpaceCanvases[0] = World.Add(new Node());
        Hold(Key.Up, 0.5f);
        // Opened right after the key is released, so the brief hold ends while the panel is up and
        // must not free the avatar.
        UiManager.instance.SetCanvas(0, disableControl: true);
        World.Play(1);
        Assert.True(Walker.disabled);

        Rig.Run(UiManager.instance.ReSetCanvas(0, resetAnchor: true));
        World.Play(0.6f);
        Assert.False(Walker.disabled);
    }

    [Fact]
    public void TheStoredPoseKeepsTheWayTheChildFaced()
    {
        Hold(Key.Right, 1);
        var facing = Rig.Player.GetFacingDirection();
        Rig.Attach(new SavedPosition()).SavePlayerTransform();

        var returned = World.Add(new WalkerRig(null));
        // The old rig goes only after its pose is saved and the new one stands. From here on the
        // fixture's Rig and Walker are of no use to the test.
        Rig.DestroyNow();
        returned.Attach(new SavedPosition()).LoadPlayerTransform();
        World.Play(0.2f);
        Assert.Equal(facing.Yaw, returned.Player.GetFacingDirection().Yaw, 0.5f);
        Assert.Equal(facing.Yaw, returned.Camera.Forward.Yaw, 0.5f);
    }

    [Fact]
    public void AFallOutOfTheWorldEndsBackOnTheLawn()
    {
        // The lawn reaches 100 from the origin, so at X 300 there is nothing underneath.
        Rig.Player.SetTransform(new Vector3(300, 0, 0));
        World.Play(3);
        Assert.True(Walker.IsGrounded());
        Assert.Equal(0, Rig.Position.Length(), 0.1f);
    }

    [Fact]
    public void AStrollerGoesRoundTheAvatarAndStillArrives()
    {
        // The grid offers footing everywhere and knows nothing of the avatar, which stands on the
        // straight line from Z -6 to 6. The detour has to come from GiveWay.
        var grid = new WalkableGrid(new Rect(-10, -10, 20, 20), 0.5f, _ => new Footing(0));
        var stroller = World.Add(new Node { LocalPosition = Vector3.Back * 6 });
        var navigator = stroller.Attach(new Navigator { Grid = grid, Speed = 2 });
        stroller.Attach(new GiveWay { grid = grid });
        navigator.GoTo(Vector3.Forward * 6);
        // Planning counts as under way, or the loop could end before there is a path to follow.
        for (var frame = 0; navigator.IsPlanning || navigator.HasPath; frame++)
        {
            Assert.True(frame < 600, "The stroller never arrives.");
            World.Step();
            Assert.True(Vector2.Distance(stroller.Position.XZ, Rig.Position.XZ) > 0.9f, $"It walks through at {stroller.Position}.");
        }

        Assert.Equal(0, Vector3.Distance(stroller.Position, Vector3.Forward * 6), 0.2f);
    }
}
