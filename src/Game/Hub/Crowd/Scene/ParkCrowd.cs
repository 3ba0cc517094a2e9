/*
 * Assembles the park's strolling children under one Crowd node, with the gates and sights they
 * walk between. Build makes the children through Stroller, lays out the points, and hands both to
 * an NPCManager, which takes over once it starts. Until then each child stands backstage; the
 * manager's SetAgent moves them to a gate one after another, a second apart. The seed is fixed, so
 * the draws made here repeat with each build.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Crowd.Scene;

/// <summary>The children who stroll through the park, and the points between which they do.</summary>
public static class ParkCrowd
{
    private const int Size = 8;
    /// <summary>
    /// Goes to the manager and to each child as minSpawnDistance. The manager redraws a gate nearer
    /// to the player than this, up to 18 times for the nine gates, then takes the farthest.
    /// </summary>
    private const float OutOfNotice = 19;

    // Where a child waits until its turn to appear.
    private static readonly Vector3 Backstage = Vector3.Down * 100;

    private static readonly Pose[] Pastimes = [Poses.Idle, Poses.Dance, Poses.Wave, Poses.Speak];

    // From the elbow to the fist, in the forearm's own space.
    private static readonly Vector3 Fist = new(0, -0.1f, 0.02f);

    /// <summary>
    /// Built on first use and then shared, so the children's models use the same three meshes.
    /// </summary>
    private static readonly Lazy<Mesh[]> Keepsakes = new(() =>
    [
        MeshBuilder.Build(b =>
        {
            b.Rod(Vector3.Zero, new(0, 0.95f, 0), 0.006f, Palette.White);
            b.Add(Fairground.Balloon(Palette.Coral), new(0, 0.95f, 0), scale: 0.55f);
        }),
        MeshBuilder.Build(b => b.Add(Fairground.IceCream, new(0, -0.04f, 0), scale: 0.22f)),
        MeshBuilder.Build(b =>
        {
            b.Add(Fairground.Balloon(Palette.Sky), new(0, 0.8f, 0), scale: 0.5f);
            b.Add(Fairground.Balloon(Palette.Sun), new(0.12f, 0.9f, 0.05f), scale: 0.5f);
            b.Rod(Vector3.Zero, new(0, 0.8f, 0), 0.006f, Palette.White);
            b.Rod(Vector3.Zero, new(0.12f, 0.9f, 0.05f), 0.006f, Palette.White);
        }),
    ]);

    public static void Build(ParkSite park)
    {
        var rng = new Rng(12);
        // With eight children and four pastimes, the remainder gives each pastime to two: children
        // 0 and 4 idle, 1 and 5 dance.
        var children = Enumerable.Range(0, Size).Select(i => Stroller(rng, Pastimes[i % Pastimes.Length])).ToArray();
        var gates = Points([new(0, 0, 16), new(-22, 0, -1.8f), new(22, 0, -1.8f), new(0, 0, -34), .. AlongTheRing(5, from: 10)]);
        var sights = Points(
        [
            .. new[] { -115, -70, -25, 25, 70, 115 }.Select(bearing => Vector3.FromYaw(bearing) * 5.2f),
            new(1, 0, 23), new(-1.2f, 0, -25),
            .. AlongTheRing(14, from: 13),
        ]);

        park.Scene.Add(new Node("Crowd")
        {
            Children = [.. children.Select(child => child.Node), .. gates, .. sights],
            Components =
            [
                new NPCManager
                {
                    npcs = children,
                    enterPoints = gates,
                    exitPoints = gates,
                    idlePoints = sights,
                    minSpawnDistance = OutOfNotice,
                },
            ],
        });
    }

    private static NPC Stroller(Rng rng, Pose pastime)
    {
        var child = Child.Random(rng);
        (child.LocalPosition, child.FarDistance, child.ViewDistance) = (Backstage, 8, 50);
        child.Add(new BlobShadow { ViewDistance = 25 });
        child.Attach(new GiveWay { grid = ParkFooting.Grid });

        // Now and then a child carries something, drawn afresh each time the hand is shown.
        var hand = child[Joint.RightForearm].Add(new Node("Keepsake") { LocalPosition = Fist });
        // Shows nothing, yet SetFace can draw it like the three models, which leaves the hand
        // empty.
        hand.Add(new Node("Empty-handed") { Active = false });
        foreach (var keepsake in Keepsakes.Value)
            hand.Add(new Model(keepsake, "Keepsake") { ViewDistance = 30, Active = false });
        // Comes after the hand's children, since SetFace draws from those present when it is
        // enabled. They start inactive so that only the drawn one shows.
        hand.Attach(new SetFace());

        // The crowd keeps to the paths, so its steps are those on a road, and quieter than the child's own.
        var steps = child.Attach(new AudioSource
        {
            Clip = rng.Pick(Sounds.RoadSteps),
            Volume = 0.35f,
            NearDistance = 2,
            HearingDistance = 10,
        });
        child.Stepped += child.Attach(new Footstep { sound = steps }).Step;
        return child.Attach(new NPC
        {
            agent = child.Attach(new Navigator { Grid = ParkFooting.Grid, Speed = rng.Range(1.5f, 2) }),
            anim = CrowdAnimator.AddTo(child, pastime with { Loops = true }),
            waitTimeRange = new Vector2(4, 9),
            maxTravelDistance = 45,
            minSpawnDistance = OutOfNotice,
        });
    }

    /// <summary>
    /// Spaces points evenly on a circle one metre inside the ring's radius: five from 10 degrees
    /// stand at 10, 82, 154, 226 and 298.
    /// </summary>
    private static IEnumerable<Vector3> AlongTheRing(int count, float from) =>
        Enumerable.Range(0, count).Select(i => Vector3.FromYaw(from + 360f * i / count) * (ParkMap.RingRadius - 1));

    private static Node[] Points(IEnumerable<Vector3> positions) =>
        [.. positions.Select(position => new Node("Point") { LocalPosition = position })];
}
