/*
 * Furnishes a track by lap fraction and sideways offset. Build lays the start line, pads, puddles,
 * rough patches, bumpers, ramp and item boxes, mostly through Put, which turns lap and side into
 * position and heading. Shown turns a drawing function into a model, and Trigger adds a box that
 * detects without blocking. Gates and RacingLine are separate entry points that Build does not
 * call.
 */
using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Kart.Race;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>What lies on a track: gates, racing lines, pads, a jump, hazards, bumpers and item boxes.</summary>
public static class TrackFurniture
{
    /// <summary>
    /// Gates and racing-line nodes share this count, so index i of either lies at lap i / 40:
    /// number 10 is a quarter of the way round.
    /// </summary>
    public const int GateCount = 40;

    /// <summary>The gates laid out beforehand, in lap order.</summary>
    public static Node[] Gates(Engine.Scene scene, Track track) =>
        [.. Enumerable.Range(0, GateCount).Select(i => Put(scene, track, (float)i / GateCount, 0, Gate()))];

    /// <summary>A gate as wide as the road and higher than the jump, for the race to copy along the track.</summary>
    public static Node Gate() => new("Gate")
    {
        Children =
        [
            new Node("Gate trigger")
            {
                Tag = Waypoint_sc.Tag,
                Components = [new BoxCollider { Size = new(Track.Width + 6, 40, 1), IsTrigger = true }, new Waypoint_sc()],
            },
        ],
    };

    public static Node RacingLine(Engine.Scene scene, Track track, float side)
    {
        var line = scene.Add(new Node("Racing line"));
        // ToArray runs the query once. Left lazy, it would add a new set of nodes at each
        // enumeration.
        var nodes = Enumerable.Range(0, GateCount)
            .Select(i => line.Add(new Node { LocalPosition = track.At((float)i / GateCount, side) }))
            .Select(node => node.Attach(new BasicWaypoint { radius = 10 }))
            .ToArray();
        // Linking waits until all nodes exist, and the remainder closes the loop: node 39 leads to
        // 40 % 40 = 0.
        foreach (var (index, node) in nodes.Index())
            node.nextPoint = nodes[(index + 1) % GateCount];
        return line;
    }

    public static void Build(Engine.Scene scene, Track track)
    {
        Put(scene, track, 0, 0,
            Shown(b => b.Floor(Vector3.Up * 0.07f, Track.Width, 3, Paint.Checks(12, 2, Palette.White, Palette.Ink))));
        // The pad at 0.485 comes shortly before the ramp at 0.51, so its boost leads into the
        // jump.
        foreach (var (lap, side) in new[] { (0.14f, 3), (0.38f, -3), (0.485f, 0), (0.66f, 3), (0.9f, -3) })
            Trigger(Put(scene, track, lap, side, Shown(Pad)),
                new(5, 3, 6)).Attach(new BoostPad { boostAmount = 1.5f, boostForce = 4 });
        foreach (var (lap, side) in new[] { (0.31f, 6), (0.79f, -6) })
            Trigger(Put(scene, track, lap, side, Shown(Puddle)), new(2, 2, 2)).Attach(new Hazard());
        // The index is the patch's seed, which shifts its outline, so the two differ in shape. The
        // patch sets its own position and is not turned to the track, hence no Put.
        foreach (var (index, (lap, side)) in new[] { (0.06f, -6), (0.95f, 6) }.Index())
            scene.Add(TrackPatch.Build(track, track.At(lap, side), index));

        foreach (var (lap, side) in new[] { (0.22f, -9.6f), (0.72f, -9.6f) })
        {
            var bumper =
                Put(scene, track, lap, side, Shown(b => b.Ball(Vector3.Up, 1.6f, Paint.Bands(5, Palette.Pink, Palette.White))));
            (bumper.Tag, bumper.Layer) = (Skidwell.Kart.BounceWallTag, KartLayers.Audible);
            bumper.Attach(new SphereCollider { Radius = 1.3f, Center = Vector3.Up, Friction = 0 });
        }

        // One drawing feeds both the surface and the model beneath it, so a change to Ramp keeps
        // them alike.
        Put(scene, track, 0.51f, 0, Solid.Surface(Ramp)).Add(Shown(Ramp));
        AddItems(scene, track);
    }

    public static T Put<T>(Engine.Scene scene, Track track, float lap, float side, T node) where T : Node
    {
        (node.LocalPosition, node.LocalRotation) = (track.At(lap, side), track.Facing(lap));
        return scene.Add(node);
    }

    private static void AddItems(Engine.Scene scene, Track track)
    {
        var items = scene.Add(new Node("Items"));
        items.Attach(new BoostItem { itemName = "🚀", boostAmount = 2.5f, boostForce = 6 });
        // Ball is passed as a method, not called here, so each call of it makes a fresh node.
        items.Attach(new ProjectileItem { itemName = "⚽", itemPrefab = Ball, spawnOffset = new(0, 0.3f, 2.6f) });
        var manager = items.Attach(new ItemManager());
        foreach (var lap in (float[])[0.09f, 0.43f, 0.6f, 0.84f])
        {
            for (var i = -2; i <= 2; i++)
            {
                var present = Shown(Present(Palette.Accent(i + 2)));
                // Only the model turns; the trigger sits on the parent and stays still. The
                // variable belongs to one pass of the loop, so each animation turns its own
                // present.
                present.Attach(
                    new Animator { States = [new("Turn", 3, t => present.LocalEuler = new(0, 360 * t, 0)) { Loops = true }] });
                var box = Put(scene, track, lap, 3.4f * i, new Node("Item box") { Children = [present] });
                Trigger(box, new(2, 5, 2)).Attach(new ItemGiver { manager = manager, rend = present });
            }
        }
    }

    private static Node Ball() => new("Ball")
    {
        Layer = KartLayers.Projectiles,
        Children = [Shown(b => b.Ball(Vector3.Zero, 0.6f, Paint.Dots(Palette.White, Palette.Ink, 0.18f)))],
        Components =
        [
            new Body { IsFast = true, Frozen = Axes.Turn },
            new SphereCollider { Radius = 0.6f, Friction = 0 },
            new SpawnedProjectileItem { startSpeed = 15, targetSpeed = 18, maxHomingDist = 70, canHitCaster = false },
        ],
    };

    private static Model Shown(Prop prop) => new(MeshBuilder.Build(prop)) { ViewDistance = 170 };

    private static Node Trigger(Node node, Vector3 size) => node.Attach(new BoxCollider { Size = size, IsTrigger = true }).Node;

    private static Prop Present(Color color) => b =>
    {
        b.RoundedBox(new(0, 1.2f, 0), new(1.3f), 0.15f, color);
        // Both bands exceed the box's 1.3 and so stand out from its faces. Their own sizes, 1.36
        // and 1.35, differ so that they do not share a plane where they cross on top.
        b.Box(new(0, 1.2f, 0), new(0.3f, 1.36f, 1.36f), Palette.White);
        b.Box(new(0, 1.2f, 0), new(1.35f, 1.35f, 0.3f), Palette.White);
        b.Ball(new(0, 1.95f, 0), 0.25f, Palette.White);
    };

    private static void Pad(MeshBuilder b)
    {
        b.Floor(Vector3.Up * 0.1f, 5, 6, Palette.Orange);
        // Three arrows, with bases at -2.7, -0.9 and 0.9 and tips at -1, 0.8 and 2.6, so the last
        // ends within the pad's half length of 3.
        for (var z = -2.7f; z < 2; z += 1.8f)
            b.Triangle(new(-2, 0.14f, z), new(0, 0.14f, z + 1.7f), new(2, 0.14f, z), Palette.Cream);
    }

    private static void Puddle(MeshBuilder b)
    {
        b.Disc(Vector3.Up * 0.1f, 1.8f, Palette.Water);
        b.Add(Art.Props.Water.Duck, Vector3.Up * 0.1f, yaw: 180, scale: 2.5f);
    }

    private static void Ramp(MeshBuilder b)
    {
        const int Bands = 6;
        const float Half = Track.Width / 2 + 1;
        for (var i = 0; i < Bands; i++)
        {
            // Each band starts where the last one ended, so the slope is unbroken: six steps climb
            // to 1.5 over a length of 9, and there the ramp simply ends.
            var (near, far) = (new Vector3(0, 0.25f, 1.5f) * i, new Vector3(0, 0.25f, 1.5f) * (i + 1));
            b.Quad(near.WithX(-Half), far.WithX(-Half), far.WithX(Half), near.WithX(Half), Palette.Accent(i));
        }
    }
}
