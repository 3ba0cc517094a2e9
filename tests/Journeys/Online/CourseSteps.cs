/*
 * Steers the avatar as a child would, by holding the on-screen joystick with the mouse and tapping
 * the jump key. HopTo and ClimbSteps share one scheme: read where the feet are, work out the next
 * foothold, tilt the stick towards it and jump when close, until the goal or a deadline is
 * reached. Finish builds on HopTo and waits for the server's rank.
 */
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Places;
using ZelboPark.Game.Online.Scene.Courses;
using ZelboPark.Game.Online.Scene.Island;

namespace ZelboPark.Journeys;

/// <summary>Hopping along a course with the joystick and the jump key.</summary>
public static class CourseSteps
{
    private static Vector3 Feet => Player.Avatar.Node.Position;

    extension(Player player)
    {
        /// <summary>Goes from stone to stone until it stands on one, and picks the way up again after a fall.</summary>
        public void HopTo(CoursePlan plan, Index goal)
        {
            var (stones, last) = (plan.Stones, goal.GetOffset(plan.Stones.Count));
            var stick = Player.The<Joystick>();
            player.PointAt(stick.ScreenRect.Center);
            player.PressButton();
            // Here -1 stands for the ground before the first stone, so a run starts by heading for
            // stone 0.
            for (var (at, deadline) = (-1, Time.Now + 60); at < last;)
            {
                Assert.True(Time.Now < deadline, $"The avatar got no further than stone {at} of {plan.Name}, at {Feet}.");
                var (under, isStanding) = (stones.ToList().FindLastIndex(IsOver), Player.Avatar.IsGrounded());
                // Progress counts on landing, or when passing over a spring further on, which may
                // throw the avatar up before it stands. Standing on no stone resets to -1 near the
                // start, so the climb begins again; elsewhere the last stone is kept.
                if (isStanding || (under > at && stones[under].Kind == StoneKind.Spring))
                    at = under >= 0 || Feet.XZ.Length() < Trail.StartRadius ? under : at;
                var next = stones[Math.Min(at + 1, last)];
                var way = (next.Position - Feet).WithY(0);
                // The stick works relative to the camera, so its yaw is taken off. Where a turning
                // stone's pole is in the way, 50 degrees more lead round it.
                var heading = way.Yaw - Camera.Main!.Euler.Y + (IsBeforePole(at, next) ? 50 : 0);
                player.PointAt(stick.ScreenRect.Center + Vector3.FromYaw(heading).XZ * stick.ScreenRect.Size.X / 2);
                var needsJump = at >= 0 && at < last && stones[at].Kind is not (StoneKind.Runway or StoneKind.Spring);
                // Jumps within 2 units of the next stone's edge: with a radius of 1.5, a centre
                // 3.4 away is close enough and one 3.6 away is not.
                if (needsJump && isStanding && way.Length() - next.Radius < 2)
                    player.Hold(Key.Space, 0.25f);
            }
            player.ReleaseButton();
            player.Wait(0.4f);

            // True near the centre of a turning stone, on its far side: if the next stone is 4
            // from the centre but 4.8 from the feet, the middle lies between them.
            bool IsBeforePole(int at, Stone next) => at >= 0 && stones[at] is { Kind: StoneKind.Turning } wheel
                && Vector3.Distance(Feet, wheel.Position) < 1.2f
                && Vector3.Distance(Feet, next.Position) > Vector3.Distance(wheel.Position, next.Position);
        }

        /// <summary>Runs to the finish, and gives the position of the rank that the server granted.</summary>
        public int Finish(CoursePlan plan)
        {
            int? position = null;
            // Listens before setting off, so that a rank granted during the run is not missed.
            ParkourClaimManager.Instance!.Ranked += granted => position = granted;
            player.HopTo(plan, ^1);
            player.WalkTo(plan.Stones[^1].At(0, -2).Position);
            player.Await(() => position is not null, "a rank");
            return position!.Value;
        }

        /// <summary>From the climbing yard, up the giant steps behind it, one jump a step.</summary>
        public void ClimbSteps()
        {
            var yard = IslandMap.Climbs;
            player.WalkAlong([yard.Position, yard.At(0, -7).Position, Step(0).At(0, IslandClimb.Depth / 2 + 1.5f).Position]);
            var stick = Player.The<Joystick>();
            player.PointAt(stick.ScreenRect.Center);
            player.PressButton();
            for (var (at, deadline) = (-1, Time.Now + 40); at < IslandClimb.Count - 1;)
            {
                Assert.True(Time.Now < deadline, $"The avatar got no higher than step {at}, at {Feet}.");
                var isStanding = Player.Avatar.IsGrounded();
                // Standing on no step gives -1, so after a fall to the ground the climb starts
                // over.
                if (isStanding)
                    at = Enumerable.Range(0, IslandClimb.Count).LastOrDefault(IsOnStep, -1);
                var way = (Step(at + 1).Position - Feet).WithY(0);
                player.PointAt(stick.ScreenRect.Center
                    + Vector3.FromYaw(way.Yaw - Camera.Main!.Euler.Y).XZ * stick.ScreenRect.Size.X / 2);
                if (isStanding && way.Length() < 2.4f)
                    player.Hold(Key.Space, 0.25f);
            }
            player.ReleaseButton();
            player.Wait(0.4f);

            static Spot Step(int step) => IslandClimb.Foot.At(IslandClimb.Top(step).X, 0);

            // Steps are told apart by height as well as by distance along the climb, so standing
            // beneath one does not count.
            static bool IsOnStep(int step) => MathF.Abs(IslandClimb.Foot.ToLocal(Feet).X - IslandClimb.Top(step).X) < 1
                && MathF.Abs(Feet.Y - IslandClimb.Top(step).Y) < 0.3f;
        }

        /// <summary>Leaves a course by the nearest portal.</summary>
        public void ReturnToIsland()
        {
            player.Use(Scenes.All<SceneChangeInteractable>().MinBy(portal => Vector3.Distance(portal.Node.Position, Feet))!);
            player.Await(() => Scenes.Active.Name == OnlineScenes.Map, "the island");
            player.AwaitOwnAvatar();
        }
    }

    /// <summary>
    /// The outer 0.3 of the stone is left out, so a foot on the rim does not count. Feet up to 0.9
    /// above it do, which is why HopTo also asks whether the avatar stands.
    /// </summary>
    private static bool IsOver(Stone stone) =>
        Vector2.Distance(stone.Position.XZ, Feet.XZ) < stone.Radius - 0.3f && Feet.Y - stone.Position.Y is > -0.3f and < 0.9f;
}
