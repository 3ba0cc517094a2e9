/*
 * Places the garbage activity in the park. Activity hands over Build, which lays out the bags
 * through AddBags, then the yard's floor, backdrop, fences and piles, and at last the two doors
 * through AddDoor. The game itself is built only when the yard node is first switched on, which a
 * door does. Bags and doors are registered with the park's scheduler, and the methods that take a
 * MeshBuilder draw the shapes in local coordinates.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Scene;
using static ZelboPark.Game.Art.Palette;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Hub.Garbage.Scene;

/// <summary>The bags around the park, and the sorting yard with its two doors as the park sees it.</summary>
public static class GarbagePlot
{
    /// <summary>
    /// Static fields are set from top to bottom, so this one must stay above Activity and Yard,
    /// which read it.
    /// </summary>
    public static readonly Plot Plot = Plots.ByRing("Garbage", bearing: 248, width: 20, depth: 22, setBack: 8);

    /// <summary>Where the bags lie about the park, each beside a path.</summary>
    public static readonly IReadOnlyList<Spot> Bags =
    [
        new(new(3.6f, 0, -16), 20), new(new(-3.6f, 0, -29), 160), new(new(3.8f, 0, -43), 70), new(new(-26, 0, 4.5f), 250),
        new(new(27, 0, 3), 110), new(new(-3.2f, 0, 19), 300),
        .. new[] { 12, 36, 56, 96, 118, 145, 168, 204, 222, 258, 282, 326 }.Select(bearing => Spot.Facing(bearing, 46.6f)),
    ];

    public static readonly ParkActivity Activity = new("Garbage", Build)
    {
        Plots = [Plot],
        Destinations = [Destinations.To(Plot, "♻️")],
        Suggested = Activities.Garbage,
    };

    /// <summary>The yard's own space: the cannon stands on its origin and looks along +Z, away from the path.</summary>
    internal static readonly Spot Yard = GarbagePlot.Plot.At(0, 1, yaw: 180);

    private const float YardWidth = 15;
    private const float Gate = -6.5f;

    private static readonly Lazy<Mesh> BagMesh = new(() => MeshBuilder.Build(Bag));

    public static void Build(ParkSite park)
    {
        AddBags(park);
        park.Pave(Yard, b => b.Floor(new(0, 0, 0.8f), YardWidth, 19, Paint.Checks(8, 10, Mint.Lighter(0.62f), Cream)));
        park.Pave(Yard, Lanes);
        park.Place(Yard, Backdrop, new(0, 0, 10.4f), yaw: 180);
        // The collision box shares the backdrop's position, so the two must be moved together.
        park.Block(Yard, Solid.Box(new(0, 0, 10.4f), new(YardWidth, 4, 0.6f)));
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * YardWidth / 2;
            park.Place(Yard, Furniture.Fence(new(x, 0, Gate), new(x, 0, 10), White));
            park.Place(Yard, Pile, new(side * 6.2f, 0, 4), yaw: 180);
        }

        var idle = park.Add(Yard, SortingGame.Idle());
        // Starts switched off, so the build waits for a door. GarbageGameEntry reads
        // GarbageManager.instance right after switching it on, so the build must have set that by
        // then.
        var yard = park.Add(Yard, new Node("Garbage sorting") { Active = false });
        yard.Attach(new OnFirstUse(() => SortingGame.Build(park, yard, idle)));
        // The missing kind also picks the row of bins and the opening piece, so it must be a valid
        // index into Bins and allPieces.
        AddDoor(park, yard, x: -3.2f, missing: 3);
        AddDoor(park, yard, x: 3.2f, missing: 0);
    }

    private static void AddBags(ParkSite park)
    {
        foreach (var bag in Bags)
            park.Reserve(bag.Position, 1, "bag");
        var (sparkle, puuf) = (park.Scene.Add(Bursts.Sparkle()), park.Scene.Add(Bursts.Poof()));
        // Select is lazy: the bags are made and registered when the spread below walks the
        // sequence, and a second walk would add a second set. The id is the place in Bags, under
        // which the user's data marks emptied bags, so reordering Bags would shift those marks.
        var bags = Bags.Select((spot, id) =>
        {
            var sack = new Model(BagMesh.Value, "Bag") { ViewDistance = 40 };
            // The 0.3 seconds match VanishSeconds, after which the node is switched off. OutBack
            // run backwards makes the sack swell a little before it shrinks.
            var anim = sack.Attach(new Animator
            {
                States =
                [
                    new("Lying", 0, _ => sack.LocalScale = Vector3.One),
                    new("Vanishing", 0.3f, t => sack.LocalScale = new Vector3(Ease.OutBack.At(1 - t))) { On = "puuf" },
                ],
            });
            var rules = new GarbageCan_Interactable
            {
                garbageCanId = id,
                sparkle = sparkle,
                puuf = puuf,
                anim = anim,
                collectSound = Sounds.Poof,
            };
            return park.Scheduler.trashCans[id] = park.Add(spot, new Place(rules, "🧤")
            {
                Reach = 3,
                IconHeight = 1.3f,
                Children = [sack],
            });
        });

        // With the 18 spots of Bags, the refill limit is 18 * 20 / 100 = 3 in whole numbers, so
        // all return once three or fewer are left and no garbage is carried.
        var generation = park.Scene.Add(new Node("Garbage")).Attach(new GarbageGeneration { bags = [.. bags] });
        park.Scheduler.checkGarbageBags = generation.CheckForMinimumGarbageBags;
    }

    private static void AddDoor(ParkSite park, Node yard, float x, int missing)
    {
        var door = new GarbageGameEntry { yard = yard, missingBinIndex = missing };
        park.Place(Yard, b => Arch(b, missing), new(x, 0, Gate));
        park.Add(
            Yard,
            new Place(door, "♻️", closedPictogram: "🧤") { LocalPosition = new(x, 0, Gate), Reach = 4.6f, IconHeight = 1.6f });
        park.Scheduler.garbageEntry.Add(door);
    }

    private static void Bag(MeshBuilder b)
    {
        b.Superellipsoid(new(0, 0.36f, 0), new(0.42f, 0.38f, 0.38f), 0.8f, Paint.Gradient(Iron, Iron.Lighter(0.35f)));
        b.Torus(Vector3.Up * 0.76f, 0.08f, 0.04f, Sun);
        b.Lathe(Vector3.Up * 0.7f, [(0.06f, 0), (0.22f, 0.28f), (0, 0.22f)], Iron.Lighter(0.35f));
    }

    private static void Pile(MeshBuilder b)
    {
        b.Add(Bag, Vector3.Zero, scale: 1.3f);
        b.Add(Bag, new(0.2f, 0, -1.2f), scale: 1.1f);
        foreach (var (index, kind) in Rubbish.Kinds.Index())
            b.Add(kind.Piece, new(0.5f * (index % 2) - 0.3f, 0.36f, 1.1f + 0.8f * index), yaw: 40 * index);
    }

    private static void Lanes(MeshBuilder b)
    {
        b.Disc(Vector3.Up * 0.02f, 1.7f, Violet.Lighter(0.4f));
        foreach (var side in new[] { -1, 0, 1 })
        {
            var bin = SortingGame.BinAt(side + 1);
            // The cannon stands on the origin, so scaling a bin's position gives a point on the
            // way to it: five dots, at 0.32, 0.44, 0.56, 0.68 and 0.80 of the distance.
            for (var step = 0.32f; step < 0.85f; step += 0.12f)
                b.Disc((bin * step).WithY(0.02f), 0.2f, Violet.Lighter(0.2f));
        }
    }

    /// <summary>A doorway crowned with the three kinds of rubbish that are sorted behind it.</summary>
    private static void Arch(MeshBuilder b, int missing)
    {
        b.Tube(
            [new(-1.4f, 0, 0), new(-1.4f, 2.7f, 0), new(-0.9f, 3.2f, 0), new(0.9f, 3.2f, 0), new(1.4f, 2.7f, 0), new(1.4f, 0, 0)],
            0.18f,
            Paint.Bands(10, Mint, White));
        // Index comes after Where, so the kinds that remain are numbered anew without a gap: with
        // kind 0 missing, kinds 1, 2 and 3 stand at x = -1, 0 and 1.
        foreach (var (place, kind) in Rubbish.Kinds.Where((_, index) => index != missing).Index())
            b.Add(kind.Piece, new(place - 1, 3.75f, 0), scale: 1.1f);
    }

    private static void Backdrop(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Up * 1.4f, new(YardWidth, 3, 0.5f), 0.2f, Paint.Gradient(Teal.Lighter(0.3f), Teal.Lighter(0.6f)));
        b.Extrude(Vector3.Up * 5.2f, Outline.Circle(1.4f, corners: 20), 0.3f, White);
        // The post reaches into both parts it joins: the wall ends at 1.4 + 1.5 = 2.9 and the disc
        // begins at 5.2 - 1.4 = 3.8.
        b.Rod(Vector3.Up * 2.5f, Vector3.Up * 4, 0.2f, White);
        b.Add(Fairground.Bunting(new(-7.3f, 4.4f, 0), new(-1.3f, 4.9f, 0)), Vector3.Zero);
        b.Add(Fairground.Bunting(new(1.3f, 4.9f, 0), new(7.3f, 4.4f, 0)), Vector3.Zero);
        foreach (var _ in b.Mirrored())
            b.Add(Fairground.Flag(Mint, 5.2f), new(7.3f, 0, 0));
        // Three arrows, at 0, 120 and 240 degrees, each drawn below the centre of a turned frame,
        // form a ring on the disc.
        for (var turn = 0; turn < 360; turn += 120)
        {
            using (b.Tilted(new(0, 5.2f, 0.17f), roll: turn))
                b.Decal(Vector3.Down * 0.62f, Outline.Arrow(1.3f, 0.7f), Leaves);
        }
    }
}
