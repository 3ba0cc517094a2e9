/*
 * Turns a CoursePlan into a scene: Recipe wraps a new CourseScene, which asks for its look once
 * and then runs Build. Build lays the surrounding world and the start island, then the stones in
 * order, then the finish. AddStone fills the shared checkpoints list, which goes to the
 * CheckpointsManager and, on a course without teams, to the ScoreBars, so the stones must come
 * first. Drawing collects in Land.Scenery and is baked at the very end.
 */
using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Hub.Walking.Scene;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>Builds a course on foot from its plan.</summary>
public sealed class CourseScene
{
    /// <summary>
    /// How far a drifting stone goes to either side of its place, so it covers twice this.
    /// </summary>
    private const float DriftReach = 1.5f;
    private const float DriftSeconds = 6;
    /// <summary>
    /// Used for the unseen walls round the start and for the checkpoints' triggers, so that a high
    /// jump passes over neither.
    /// </summary>
    private const float FenceHeight = 12;

    private readonly CoursePlan plan;
    private readonly CourseLook look;
    private readonly OnlineSite site;
    private readonly List<PlatformCheckPoint> checkpoints = [];

    private CourseScene(Engine.Scene scene, CoursePlan plan)
    {
        (this.plan, look) = (plan, plan.Look());
        site = new OnlineSite(scene, look.Tune);
    }

    private ParkSite Land => site.Land;

    /// <summary>
    /// A new CourseScene is made on each run, so a scene that is opened again starts with an empty
    /// checkpoints list.
    /// </summary>
    public static SceneRecipe Recipe(CoursePlan plan) => new(plan.Name, scene => new CourseScene(scene, plan).Build(scene));

    private void Build(Engine.Scene scene)
    {
        (site.Camera.LocalPosition, site.Camera.LocalEuler) = (new Vector3(0, 3.2f, -6.5f), new Vector3(9, 0, 0));
        // The start lies at the origin, so half the finish's position is the middle of the course.
        CourseWorld.Build(Land, look, plan.Stones[^1].Position / 2, Clearance);
        AddStart();
        // Leaving out the last stone means that there is always a next one to look at: with ten
        // stones, index runs from 0 to 8.
        foreach (var (index, stone) in plan.Stones.SkipLast(1).Index())
            AddStone(stone, plan.Stones[index + 1], Palette.Accent(index));
        var finish = AddFinish(plan.Stones[^1]);
        scene.Add(Deep(), new Node("Checkpoints") { Components = [new CheckpointsManager { checkPoints = checkpoints }] });
        FinishRanks.AddTo(site, plan.Name);
        if (plan.HasTeams)
            TeamRound.AddTo(site);
        else
            site.WalkingUi.Add(new ScoreBars(checkpoints, finish));

        // Stays last, since scenery placed after the bake would be missing from the model.
        scene.Add(SceneryShelf.Get($"Course {plan.Name}", Land.Scenery.Bake).ToNode());
    }

    /// <summary>
    /// Measured from above to the nearest rim of the start island or a stone, and negative over one
    /// of them. A point 10 from the centre of a stone of radius 2 has a clearance of 8.
    /// </summary>
    private float Clearance(Vector3 at) => MathF.Min(
        at.XZ.Length() - Trail.StartRadius, plan.Stones.Min(stone => Vector2.Distance(at.XZ, stone.Position.XZ) - stone.Radius));

    // The only way off the island is through the first checkpoint, so nobody falls with nowhere to come back to.
    private void AddStart()
    {
        const int Panels = 12;
        CourseWorld.AddIsland(Land, look, new Spot(Vector3.Zero), Trail.StartRadius);
        // Panels are 30 degrees wide and centred on their number, so 1 to 11 fence the bearings
        // from 15 to 345. Panel 0 is left out, which makes the gap that the arch stands in.
        for (var i = 1; i < Panels; i++)
        {
            var (from, to) = (Corner(i - 0.5f), Corner(i + 0.5f));
            Land.Scenery.Place(Furniture.Fence(from, to, Palette.White));
            var wall = Solid.Wall(from, to, FenceHeight, thickness: 0.6f);
            wall.Layer = Layers.IgnoreRaycast;
            Land.Block(wall);
        }
        Land.Scenery.Place(
            CourseProps.Arch(2.5f, Paint.Stripes(6, [.. Palette.Accents])), Vector3.Forward * (Trail.StartRadius - 0.6f));
        site.AddPortal(new Spot(new(-6.6f, 0, 2.4f), 110), OnlineScenes.Map, "🏝️", Palette.Sky);
        Land.AddTree(look.Growth[0], new(6, 0, 4), 180, 1.1f);
        if (plan.HasTeams)
        {
            // Centred on the ground, so half of the doubled height is below it and the gate still
            // reaches 12 up.
            var gate = new BoxCollider { IsTrigger = true, Size = new(2 * Trail.StartRadius, 2 * FenceHeight, 5) };
            Land.Add(new Spot(Vector3.Forward * 6), new Node("Team gate") { Components = [gate, new TeamTrigger()] });
        }

        static Vector3 Corner(float panel) => Vector3.FromYaw(360f / Panels * panel) * (Trail.StartRadius - 0.2f);
    }

    private void AddStone(Stone stone, Stone next, Color color)
    {
        // The height is counted from the water: a stone at 0.4 gets 0.4 + 1.6 = 2.
        var shape = look.Stone(stone.Radius, stone.Position.Y - CourseWorld.WaterLevel, color);
        if (stone.Kind == StoneKind.Drifting)
        {
            AddDrifting(stone, shape);
            return;
        }

        // A little low, so that the first one's top does not flicker with the island's.
        Land.Place(stone, shape, Vector3.Down * 0.03f);
        // One thick from a base at -1, so its upper face is level with the stone's top. It is 0.1
        // wider than the stone, which forgives a step on the very edge.
        Land.Block(stone, Solid.Drum(Vector3.Down, stone.Radius + 0.1f, 1));
        switch (stone.Kind)
        {
            case StoneKind.Checkpoint:
                // Count is read before the flag is added, so checkpoints are numbered from 1 in
                // the order of the trail.
                var flag = new CheckpointFlag(checkpoints.Count + 1, stone.Radius, FenceHeight)
                {
                    LocalPosition = Vector3.Up * 0.1f,
                };
                checkpoints.Add(Land.Add(stone, flag).Checkpoint);
                // Turned by the next stone's yaw and not by this one's, so the arrow shows the way
                // onwards.
                Land.Place(new Spot(stone.Position, next.Yaw), Pointer, Vector3.Forward * (stone.Radius - 1.2f));
                break;
            case StoneKind.Spring:
                Land.Add(stone, new Trampoline(color, force: 17, radius: stone.Radius));
                break;
            case StoneKind.Turning:
                // A friend standing on it is carried round alike on every screen.
                var platform = Land.Add(stone, new TurningPlatform(stone.Radius));
                platform.Attach(new NetworkAnimationServerSync { _animation = platform.Turning });
                break;
            case StoneKind.Runway:
                // The pad overlaps both stones by 0.8. With centres 12 apart and radii of 2 it is
                // 12 - 4 + 1.6 = 9.6 long, from 1.2 to 10.8, and the next rim is at 10.
                var length = Vector3.Distance(stone.Position, next.Position) - stone.Radius - next.Radius + 1.6f;
                Land.Add(stone.At(0, stone.Radius - 0.8f + length / 2), new SpeedPad(length, width: 3.6f));
                break;
        }
    }

    private void AddDrifting(Stone stone, Prop shape)
    {
        // A model of its own and not part of the baked scenery, because it moves; the drum is
        // added to it so that the footing moves along.
        var raft = MeshBuilder.Model(shape, "Drifting stone");
        raft.Add(Solid.Drum(Vector3.Down, stone.Radius + 0.1f, 1, GroundTags.TurningCircle));
        // A full sine wave ends where it began, so the drift repeats without a jump: 1.5 to one
        // side at a quarter of the time, back at half, 1.5 to the other side at three quarters.
        OnlineSite.Synchronise(
            raft, "Drift", DriftSeconds, t => raft.Position = stone.At(DriftReach * Maths.Sin(360 * t), 0).Position);
        Land.Add(stone, raft);
    }

    private ParkourClaimable AddFinish(Stone island)
    {
        CourseWorld.AddIsland(Land, look, island, island.Radius);
        Land.Place(island.At(0, -4.5f), CourseProps.Arch(3.6f, Paint.Checks(14, 6, Palette.White, Palette.Ink)));
        site.AddPortal(island.At(1.6f, 5, yaw: 195), OnlineScenes.Map, "🏝️", Palette.Sky);
        var line = new BoxCollider { IsTrigger = true, Size = new(2 * island.Radius, 6, 9), Center = Vector3.Up * 3 };
        var finish = new ParkourClaimable();
        Land.Add(island, new Node("Finish") { Components = [line, finish] });
        return finish;
    }

    /// <summary>
    /// The box is 20 high around -12, so its top is at -2, 0.4 under the water's surface, and a
    /// child dips in before it triggers. Its PlatformCheckPoint stays out of the checkpoints list,
    /// so it is not among those handed to the manager.
    /// </summary>
    private static Node Deep() => new("Deep water")
    {
        LocalPosition = Vector3.Up * (CourseWorld.WaterLevel - 10.4f),
        Components =
        [
            new BoxCollider { IsTrigger = true, Size = new(500, 20, 500) },
            new AudioSource { Clip = Sounds.Splash },
            new Splashdown(),
            new PlatformCheckPoint { respawnPoint = true },
        ],
    };

    private static void Pointer(MeshBuilder b)
    {
        foreach (var _ in b.Mirrored())
            b.Capsule(new(0, 0.02f, 0.45f), new(0.65f, 0.02f, -0.25f), 0.13f, Palette.Ink.Lighter(0.25f));
    }
}
