/*
 * Takes the avatar through ziplines, a lift, a carrying area, seats, a bouncer and place icons,
 * and checks where it ends up. The fixture has already settled it at the origin, facing +Z, so the
 * tests lay their pieces out from there and advance the world before they assert. Walking goes
 * through InputDevice and the avatar's real controls, while ziplines and seats are started by
 * direct calls. The path test needs no world at all.
 */
using Strider;
using ZelboPark.Game.Art;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Hub.Walking.Scene;

namespace ZelboPark.Game.Tests.Hub.Walking;

public class RideTests : WalkerFixture
{
    [Fact]
    public void ASecondZiplineNeitherTakesNorDropsTheRider()
    {
        var far = World.Add(new ZiplineRide(Vector3.Zero, Vector3.Forward * 40));
        // This line is 5 long against the other's 40, so it finishes while the rider is still
        // under way on the first.
        var near = World.Add(new ZiplineRide(Vector3.Right * 3, new Vector3(3, 0, 5)));
        World.Step();
        far.Rules.MoveZipline();
        near.Rules.MoveZipline();
        // The second line runs its course empty. Both its start and its end could disturb the
        // rider, so the check waits until it has stopped.
        World.PlayUntil(() => !near.Rules.moving);
        Assert.True(Walker.onZipline && Rig.IsWithin(far));

        World.PlayUntil(() => !far.Rules.moving);
        World.Play(1);
        Assert.True(Walker is { onZipline: false, IsCarried: false } && Walker.IsGrounded());
        Assert.InRange(Rig.Position.Z, 38, 40);
    }

    [Fact]
    public void ALiftRestsWithNobodyNearCarriesUpAChildWhoBoardsItAndShutsTheWayOnAtTheTop()
    {
        // The gate stands on the lift's near side: 1.5 before its centre at Z 4, so at Z 2.5 in
        // the world, across the way the child walks on.
        var gate = new Node("Gate") { Children = [Solid.Wall(new Vector3(-1.5f, 0, -1.5f), new Vector3(1.5f, 0, -1.5f), height: 1)] };
        var lift = World.Add(new Node("Lift")
        {
            LocalPosition = new Vector3(0, 0.12f, 4),
            Tag = Solid.Floor,
            Components =
            [
                new Body { IsKinematic = true },
                new BoxCollider { Size = new Vector3(3.2f, 0.12f, 3.2f), Center = Vector3.Down * 0.06f },
                .. ParkSound.Lift(),
                new Lift { Rise = 6, Gate = gate },
            ],
            Children = [gate],
        });
        // Long enough for a lift that started by itself to have left its resting height of 0.12.
        World.Play(8);
        Assert.Equal(0.12f, lift.Position.Y, 1e-3f);

        InputDevice.SetKey(Key.Up, true);
        // The platform begins at Z 2.4 (4 less half of 3.2), so at 3.6 the child is well aboard
        // before the key is let go.
        World.PlayUntil(() => Rig.Position.Z > 3.6f);
        InputDevice.SetKey(Key.Up, false);
        // The top is at 0.12 + 6 = 6.12, so 6.1 is passed just before the lift arrives.
        World.PlayUntil(() => lift.Position.Y > 6.1f);
        World.Play(0.5f);
        Assert.True(Rig.Position.Y > 6, $"The lift is at {lift.Position}, the child at {Rig.Position}.");

        // Back the way it came on, which is now a drop.
        InputDevice.SetKey(Key.Down, true);
        World.Play(1.5f);
        InputDevice.SetKey(Key.Down, false);
        Assert.True(Rig.Position.Y > 6 && Rig.Position.Z > 2.4f, $"The child walked off the lift's top to {Rig.Position}.");
    }

    [Fact]
    public void ACarryingAreaHoldsWhatIsTaggedAsThePlayerButTheWalkerLetsGoOfItOnTheGround()
    {
        // So the park's lift carries the child by its moving body, which the walker stands on, and not by such an area.
        var area = World.Add(new Node("Area")
        {
            LocalPosition = new Vector3(0, 0, 4),
            Components = [new BoxCollider { IsTrigger = true, Size = new Vector3(3) }, new TriggerArea()],
        });
        // The crate starts 10 to the side, outside the area's half width of 1.5, so that the move
        // after the first step is a real entry, and the move back a real exit.
        var crate = World.Add(new Node("Crate")
        {
            Tag = WalkerRig.PlayerTag,
            LocalPosition = new Vector3(10, 0, 4),
            Components = [new Body { IsKinematic = true }, new BoxCollider()],
        });
        World.Step();
        crate.Position = area.Position;
        World.Step(2);
        Assert.Same(area, crate.Parent);
        crate.Position += Vector3.Right * 10;
        World.Step(2);
        Assert.NotSame(area, crate.Parent);

        // The area's near face is at Z 2.5. Past 2.6 the avatar is inside it, and still must not
        // count as carried.
        Hold(Key.Up, 0.6f);
        Assert.True(Rig.Position.Z > 2.6f && !Walker.IsCarried, $"{Rig.Position} under {Rig.Parent?.Name}");
    }

    [Fact]
    public void APathIsSampledEvenlyAndWraps()
    {
        // The nodes are 10 apart, yet the plotted length comes to 9. A length beyond that starts
        // again from the beginning: 11.5 - 9 = 2.5.
        var curve = new TrainCurveTool { curves = [new(new Node(), new Node { LocalPosition = Vector3.Right * 10 }, [], 10)] };
        curve.PlotAllCurves();
        Assert.Equal(9, curve.totalLength, 1e-4f);
        Assert.Equal(2.5f, curve.GetPointAtLength(11.5f).X, 1e-4f);
    }

    [Fact]
    public void ASeatHoldsTheAvatarUntilInputAndNeverOneInASet()
    {
        var seat = World.Add(new Seat { LocalPosition = Vector3.Forward * 2 }).Require<Sittable>();
        // The second round shows that leaving restores everything that sitting down needs.
        for (var i = 0; i < 2; i++)
        {
            seat.PlayerSit();
            World.Play(1);
            Assert.Equal(0, Vector3.Distance(seat.stayAnchor.Position, Rig.Position), 1e-3f);
            // A mere tap has to be enough to stand up; the half second after it gives the avatar
            // time to reach the leave anchor.
            Hold(Key.Left, 0.04f);
            World.Play(0.5f);
            Assert.True(Rig.Require<Collider>().Enabled && !Rig.Player.sitting);
            Assert.Equal(0, Vector3.Distance(seat.leaveAnchor.Position, Rig.Position), 0.3f);
        }

        // Same seat, same call: the worn set is the one thing that has changed, so it alone must
        // make the seat refuse.
        World.Attach(new ShopItemHolder()).wearingSet = true;
        seat.PlayerSit();
        Assert.False(Rig.Player.sitting);
    }

    [Fact]
    public void ABouncerThrowsTheAvatarBack()
    {
        var post = World.Add(Solid.Post(Vector3.Forward * 2, 0.5f, 2));
        post.Attach(new Bouncer { audioSource = post.Attach(new AudioSource()) });
        Hold(Key.Up, 0.4f);
        // The avatar walked from 0 towards the post at Z 2, so a Z below -2 means it was thrown
        // past its starting point and not merely stopped.
        Assert.True(Rig.Position.Z < -2);
    }

    [Fact]
    public void IconsShowForPlacesAheadAndGonePlacesAreDropped()
    {
        var (ahead, behind, doomed) = (PlaceAt(2), PlaceAt(-2), PlaceAt(1));
        // The box spans Z -1 to 5 and so takes in the avatar at the origin; the place must still
        // be listed just once, for three in all.
        ahead.Node.Attach(new BoxCollider { IsTrigger = true, Size = new Vector3(6) });
        World.Play(0.1f);
        Assert.Equal(3, Rig.Player.interactables.Count);
        Assert.Equal((true, false), (ahead.iconShown, behind.iconShown));

        // Turns only the camera. No place moves, so the icons must swap because of the view
        // direction.
        Rig.Orbit.SetRotationAngles(15, 180);
        World.Play(0.1f);
        Assert.Equal((false, true), (ahead.iconShown, behind.iconShown));

        // Two ways to go: one place is switched off and one destroyed. Both have to leave the
        // list, and the one that still exists must also report itself unavailable.
        behind.Node.Active = false;
        doomed.Node.DestroyNow();
        World.Step();
        Assert.Equal([ahead], Rig.Player.interactables);
        Assert.False(behind.available);
    }

    private MapInteractable PlaceAt(float z) =>
        World.Add(new Place(new MapInteractable(), "⭐") { LocalPosition = Vector3.Forward * z }).Require<MapInteractable>();
}
