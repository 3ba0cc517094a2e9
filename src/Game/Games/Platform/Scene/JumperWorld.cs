/*
 * Makes the stock of nodes that PlatformGenerator is given, all of it in one call to Build.
 * Scenery goes through Cached, which bakes a mesh once per name, and Piece, which wraps the model
 * so that it keeps its layer's height and depth wherever the piece is put. Coins, burrs, borders
 * and pads are made by Trigger as tagged trigger nodes, and are grouped into courses and floaters
 * or set into the lawns. Pieces and groups start out under one store node.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Games.Platform.Pieces;

namespace ZelboPark.Game.Games.Platform.Scene;

/// <summary>Builds the pieces that the generator lays out: scenery, rows of coins, obstacles and speed pads.</summary>
internal sealed class JumperWorld(Engine.Scene scene, Animator rim)
{
    /// <summary>
    /// Sizes the stock as well as the spacing: 3 gives eight courses, six floaters and a map step
    /// of four near spacings.
    /// </summary>
    private const int SetAmount = 3;
    private const int Variants = 3;
    private const float Depth = PlatformGenerator.PlayDepth;
    private const float CoinTurnSeconds = 360 / 140f; // a turn at 140 degrees a second

    // Where a near piece has room for a prop of its own, from its middle.
    private static readonly float[] DecalPlaces = [-21, 19];

    // Where each layer's models stand, as height and depth: far, middle, near.
    private static readonly Vector2[] Stands = [new(-2.4f, Depth + 14), new(-1, Depth + 6), new(0, Depth)];
    /// <summary>
    /// Coin, Burr and Arrow stay baked between visits, unlike the meshes in Meshes.
    /// </summary>
    private static readonly Mesh Coin = MeshBuilder.Build(Landmarks.Coin);
    private static readonly Mesh Burr = MeshBuilder.Build(Landmarks.Burr);
    private static readonly Mesh Arrow = MeshBuilder.Build(Landmarks.Chevron);
    /// <summary>
    /// Shared by every JumperWorld, filled by Cached and emptied at the end of Build.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Meshes = [];

    /// <summary>
    /// Added to the scene as soon as a JumperWorld is constructed, before Build is called.
    /// </summary>
    private readonly Node store = scene.Add(new Node("Pieces"));

    public PlatformGenerator Build()
    {
        Node[] layers = [new("Far"), new("Middle"), new("Near")];
        // The generator is given the inner layers, while the smoothers sit on the "Glide" nodes
        // around them. The factors are paired by position: far, middle, near.
        var world = scene.Add(new Node("World"));
        foreach (var (layer, factor) in layers.Zip([PlatformGenerator.SlideFactorA, PlatformGenerator.SlideFactorB, 1]))
            world.Add(new Node("Glide") { Children = [layer], Components = [new SlideSmoother(factor)] });
        // In the field names, A, B and C are the far, middle and near layers. The wireframe sets
        // hold the park's joints, two for each layer: the second takes its mesh from the cache but
        // is a node of its own.
        var generator = world.Attach(new PlatformGenerator
        {
            parent = world,
            parentA = layers[0],
            parentB = layers[1],
            parentC = layers[2],
            desertSetsA = Sets(Landscape.Desert, 0),
            desertSetsB = Sets(Landscape.Desert, 1),
            desertSetsC = Sets(Landscape.Desert, 2),
            iceSetsA = Sets(Landscape.Ice, 0),
            iceSetsB = Sets(Landscape.Ice, 1),
            iceSetsC = Sets(Landscape.Ice, 2),
            spaceSetsA = Sets(Landscape.Space, 0),
            spaceSetsB = Sets(Landscape.Space, 1),
            spaceSetsC = Sets(Landscape.Space, 2),
            wireframeSetsA = [Joint("Hills", Hills, 0), Joint("Hills", Hills, 0)],
            wireframeSetsB = [Joint("Grove", Grove, 1), Joint("Grove", Grove, 1)],
            wireframeSetsC = [Meadow(), Meadow()],
            wireframeStart = Start(),
            interactables = [.. Enumerable.Range(0, 2 * SetAmount + 2).Select(Course)],
            movingInteractables = [.. Enumerable.Range(0, 2 * SetAmount).Select(Floater)],
            setAmount = SetAmount,
            mapStepDist = PlatformGenerator.SpacingC * (SetAmount + 1),
            difficultyRampCoeff = 0.2f,
            maxDifficulty = 1.7f,
        });

        // The pieces share their meshes within one visit. Kept for the next, they held 2.7 MB through every later scene, and
        // the next visit bakes them again in some 30 ms.
        Meshes.Clear();
        return generator;
    }

    /// <summary>
    /// The name alone decides which mesh comes back. On a repeated name the prop is ignored, so two
    /// different drawings must never share one.
    /// </summary>
    internal static Model Cached(string name, Prop prop)
    {
        if (!Meshes.TryGetValue(name, out var mesh))
            Meshes[name] = mesh = MeshBuilder.Build(prop, detail: 0.8f);
        return new Model(mesh);
    }

    private static void Hills(MeshBuilder b)
    {
        b.Dome(new(-3, 0, 2), new(6, 4.6f, 2), Palette.LightGrass.Lighter(0.3f));
        b.Dome(new(3.5f, 0, 0), new(5, 3.4f, 2), Palette.Mint.Lighter(0.35f));
        b.Add(Skyline.Cloud, new(2, 8, 0), scale: 0.22f);
    }

    private static void Grove(MeshBuilder b)
    {
        Prop[] trees = [Trees.Blossom, Trees.Oak, Trees.Apple];
        // Seven trees stand 5.5 apart, from -16.5 to 16.5. The three kinds take turns, and turning
        // and scaling them hides the repeat.
        for (var i = 0; i < 7; i++)
        {
            b.Dome(new(5.5f * i - 16.5f, -0.3f, 0), new(4.2f, 1.3f, 1.8f), Palette.Grass);
            b.Add(trees[i % trees.Length], new(5.5f * i - 16.5f, 0.7f, 0), yaw: 50 * i, scale: 0.7f + 0.12f * (i % 2));
        }
    }

    private static void Lawn(MeshBuilder b)
    {
        Landscape.Ground(b, Palette.LightGrass, Palette.Wood, new Rng(1));
        for (var x = -39; x <= 39; x += 6)
        {
            b.Add(Plants.Tulip(Palette.Accent(x + 39)), new(x + 2, 0, 2), scale: 1.6f);
            // A remainder takes the sign of x, so left of the middle it is never 1. Balloons stand
            // at 9, 21 and 33, and rose bushes at the other eleven places.
            b.Add(x % 4 == 1 ? Fairground.Balloons : Plants.RoseBush, new(x, 0, 2.4f), scale: 0.8f);
            Landscape.Shadow(b, x, Palette.LightGrass);
        }
    }

    /// <summary>
    /// The name is also the tag, so it has to be the one that collisions are told apart by. The
    /// collider sits on the outer node, and a model that turns or wobbles inside does not move it.
    /// </summary>
    private static Node Trigger(string name, Collider collider, float x, float y, Node? model = null)
    {
        collider.IsTrigger = true;
        return new Node(name)
        {
            Tag = name,
            LocalPosition = new(x, y, 0),
            Components = [collider],
            Children = model is null ? [] : [model],
        };
    }

    private static Node Obstacle(float x, float y)
    {
        var burr = new Model(Burr);
        // The burr leans to 12 degrees after 0.3 seconds and to -12 after 0.9, and is upright at
        // both ends, so the loop has no jump.
        burr.Attach(new Animator
        {
            States = [new("Wobble", 1.2f, t => burr.LocalEuler = new(0, 0, 12 * Maths.Sin(360 * t))) { Loops = true }],
        });
        return Trigger(PlatformTags.Obstacle, new SphereCollider { Radius = 0.5f }, x, y, burr);
    }

    /// <summary>
    /// Turns a coin with a lead that depends on where it first shows, so that a row turns in a ripple. The gates at the edges of
    /// the view start and stop it.
    /// </summary>
    private static Animator Spinning(Model coin)
    {
        // Declared first because the "Spin" state reads "mod" from the animator that it is part
        // of. A "mod" of 0.25 puts a coin 90 degrees ahead.
        Animator animator = null!;
        return animator = new Animator
        {
            States =
            [
                new("Still") { Entered = a => a.Node.Require<CoinRotationOffset>().StartAnim() },
                new("Spin", CoinTurnSeconds, t => coin.LocalEuler = new(0, 360 * (t + animator.GetFloat("mod")), 0))
                {
                    On = "Go",
                    Loops = true,
                },
            ],
        };
    }

    /// <summary>A row of coins that rises in the middle by so much.</summary>
    private static void AddCoins(Node group, float middle, float y, int count, float rise = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = new Model(Coin);
            // Seven coins around 0 run from -3.9 to 3.9, and the fourth gets the whole rise. The
            // count has to be at least 2, since a single coin would divide zero by zero.
            var (x, lift) = (middle + 1.3f * (i - (count - 1) / 2f), rise * Ease.Arch.At(i / (count - 1f)));
            var node = group.Add(Trigger(PlatformTags.Collectable, new SphereCollider { Radius = 0.6f }, x, y + lift, coin));
            // Must be on the node before the animator is, whose "Still" state requires it on
            // entering.
            node.Attach(new CoinRotationOffset());
            node.Attach(Spinning(coin));
        }
    }

    private Node[] Sets(Landscape land, int layer) => [.. Enumerable.Range(0, Variants).Select(variant =>
    {
        // Layer 0 is far and 1 is middle; anything else is drawn as near.
        Action<MeshBuilder, Rng> draw = layer switch { 0 => land.Far, 1 => land.Middle, _ => land.Near };
        // Biome, layer and variant all belong in the name, or two of these drawings would share a
        // mesh. The seed is the variant plus one, so a variant looks the same on every visit.
        var model = Cached($"{land.Biome} {layer} {variant}", b => draw(b, new Rng(variant + 1)));
        if (layer == 2)
        {
            // Stands 2 m inside the left end of the piece and reaches 15 m up and down, beyond the
            // ceiling, so the avatar cannot fly past it. It passes the rim the biome's name, which
            // the sky's tint looks for.
            model.Add(Trigger("Border", new BoxCollider { Size = new(1, 30, 4) }, 2 - PlatformGenerator.SpacingC / 2, 0))
                .Attach(new Rim_Trigger { animationBoolName = $"{land.Biome}", rimObjects = [rim] });
            foreach (var x in DecalPlaces)
                model.Add(Decor.Decals(land, x));
            if (land.Biome == Biome.Space)
                model.Add(Decor.Gems(-DecalPlaces[0]));
        }

        return Piece(model, layer, isActive: false);
    })];

    /// <summary>
    /// The content's own position is overwritten at every update. An offset has to go on something
    /// inside the content.
    /// </summary>
    private Node Piece(Node content, int layer, bool isActive) =>
        store.Add(new Node("Piece")
        {
            Active = isActive,
            Children = [content],
            Components = [new Levelled(content, Stands[layer])],
        });

    private Node Joint(string name, Prop prop, int layer) => Piece(Cached(name, prop), layer, isActive: true);

    /// <summary>Between two biomes lies a safe stretch of the park, with a speed pad and a long row of coins.</summary>
    private Node Meadow()
    {
        var lawn = Cached("Lawn", Lawn);
        // The coins have a node of their own so that RefillWhenMoved can be given them without the
        // rest of the lawn.
        var coins = lawn.Add(new Node("Coins") { Components = [new EnableChildren()] });
        // The first row runs from -15.15 to -0.85 and the second from 13.5 to 26.5. The world
        // slides to the left, so the pad at -22 is met before both.
        AddCoins(coins, -8, 1.2f, count: 12);
        AddCoins(coins, 20, 2, count: 11, rise: 4);

        Model[] arrows = [.. Enumerable.Range(-1, 3).Select(i => new Model(Arrow) { LocalPosition = new(i, 0, 0) })];
        var pad = lawn.Add(Trigger("Pad", new BoxCollider { Size = new(3, 2, 2) }, -22, 0.9f, new Node { Children = arrows }));
        pad.Attach(new PlatformSpeedTrigger
        {
            material = arrows[0],
            material2 = arrows[1],
            material3 = arrows[2],
            initialEmissionColor = Palette.Sky,
            targetEmissionColor = Palette.Sun,
            emissionIntensity = 1,
            initialOrthoSize = JumperScene.ViewSize,
            targetOrthoSize = JumperScene.ViewSize - 0.5f,
            speedParticle = pad.Add(Bursts.Stars()),
            rim_set = [rim],
        });
        var piece = Piece(lawn, layer: 2, isActive: true);
        // Sits on the outer piece, not on the lawn, whose position Levelled keeps rewriting.
        piece.Attach(new RefillWhenMoved { coins = coins });
        return piece;
    }

    /// <summary>It stands in for the first two pieces of every layer, well to the left of its own position.</summary>
    private Node Start()
    {
        var lawn = Cached("Lawn", Lawn);
        var end = PlatformGenerator.FirstPieceX + 1.5f * PlatformGenerator.SpacingC;
        // Works out to FirstPieceX plus one near spacing, less the start piece's own x, so the
        // lawn's middle lands there once the piece lies at StartPiecePosition.
        lawn.LocalPosition = Vector3.Right * (end - PlatformGenerator.SpacingC / 2 - PlatformGenerator.StartPiecePosition.X);
        AddCoins(lawn, 28, 1.2f, count: 6);
        // Grove and hills hang from the near lawn here, so its depth is taken off theirs: the
        // grove ends up 6 behind the lawn, and the hills 17, which is 3 more than in their own
        // layer.
        lawn.Add(Cached("Grove", Grove)).LocalPosition = new(14, Stands[1].X, Stands[1].Y - Depth);
        lawn.Add(Cached("Hills", Hills)).LocalPosition = new(9, Stands[0].X, Stands[0].Y - Depth + 3);
        // The extra node is needed because Levelled sets its content's x to 0, which would undo
        // the lawn's shift.
        return Piece(new Node("Start") { Children = [lawn] }, layer: 2, isActive: false);
    }

    /// <summary>Three stretches, each with coins that show the way past its obstacle.</summary>
    private Node Course(int number)
    {
        var group = store.Add(new Node("Course") { Active = false, Components = [new EnableChildren()] });
        for (var i = 0; i < 3; i++)
        {
            var x = 22 * (i - 1);
            // Courses 0 to 3 step through the kinds by one, and 4 to 7 by two. Course 1 gives
            // kinds 1, 2 and 3, while course 4 gives 0, 2 and 0, three arches in a row.
            switch ((number + i * (1 + number / 4)) % 4)
            {
                case 0 or 2:
                    // The arch climbs from 1.6 to 4.2 over a burr at 0.7. In the next case the
                    // burr hangs at 5 and the row runs level beneath it.
                    AddCoins(group, x, 1.6f, count: 7, rise: 2.6f);
                    group.Add(Obstacle(x, 0.7f));
                    break;
                case 1:
                    AddCoins(group, x, 1.2f, count: 8);
                    group.Add(Obstacle(x, 5));
                    break;
                default:
                    // This stretch has no obstacle, just a high row that climbs from 4 to 7.
                    AddCoins(group, x, 4, count: 10, rise: 3);
                    break;
            }
        }

        return group;
    }

    private Node Floater(int number)
    {
        var group = store.Add(new Node("Floater") { Active = false, Components = [new EnableChildren()] });
        // The second figure grows from 2.5 for the first floater to 4 for the sixth, so no two bob
        // alike.
        group.Add(Obstacle(0, 5.6f)).Attach(new Bob(1.6f, 2.5f + 0.3f * number));
        AddCoins(group, 0, 1.2f, count: 5);
        return group;
    }

    /// <summary>Keeps a piece's content at its layer's height and depth, whichever the generator gives the piece.</summary>
    private sealed class Levelled(Node content, Vector2 stand) : Component
    {
        /// <summary>
        /// Takes away the piece's own height and depth, so the two cancel: a near piece put at
        /// height 3 has its content at -3, which is 0 in the layer. Repeated at every update, it
        /// holds after each move.
        /// </summary>
        protected override void OnUpdate() =>
            content.LocalPosition = new Vector3(0, stand.X - Node.LocalPosition.Y, stand.Y - Node.LocalPosition.Z);
    }
}
