/*
 * Adds playable things to a room, each by a method that takes the house and the bay and wires
 * models, solids, sounds and behaviour together. Toys and the karaoke stage are used through a
 * Place that calls back into their component, while racks leave it to SetRacks to decide which
 * sets are seen. Karaoke reaches furthest: its Singing event also changes the music, the camera,
 * the avatar and the buttons.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>What there is to play with indoors: a ball, toys, racks of outfit sets and a karaoke stage.</summary>
public static class Playthings
{
    private const float BallRadius = 0.5f;
    private const float StageHeight = 0.3f;

    /// <summary>
    /// Static, so later builds of a scene reuse the meshes. A null is stored too, so a set that
    /// gave no mesh is not previewed again.
    /// </summary>
    private static readonly Dictionary<WardrobeItem, Mesh?> SetMeshes = [];

    public static void AddBall(Indoors house, Bay bay)
    {
        var body = new Body { Mass = 0.5f, Drag = 0.5f, AngularDrag = 0.6f, IsFast = true };
        var skin = new SphereCollider { Radius = BallRadius, Bounce = 0.7f };
        var stripes = Paint.Stripes(6, Palette.Coral, Palette.White, Palette.Sky, Palette.White, Palette.Sun, Palette.White);
        house.Add(bay, new Node("Ball")
        {
            LocalPosition = new(2.4f, BallRadius, 0),
            Layer = Layers.IgnoreRaycast,
            Components = [body, skin, new HouseBall { rb = body, force = 6 }],
            Children = [MeshBuilder.Model(b => b.Ball(Vector3.Zero, BallRadius, stripes), detail: 1.6f), new BlobShadow()],
        });
    }

    public static void AddToy(Indoors house, Bay bay, int style)
    {
        var model = MeshBuilder.Model(Designs.Toy.In(style, Palette.Orange), detail: 1.3f);
        var stars = Bursts.Stars();
        stars.LocalPosition = Vector3.Up;
        // The toy comes before its node because the Place needs its Click, while its sounds and
        // animator can be attached only once the node exists. The toy itself is attached last,
        // with its fields filled.
        var toy = new HouseClickable { particle = stars };
        var node = house.Add(bay, new Place(new PropPlace(toy.Click), "👋")
        {
            LocalPosition = new(-3.2f, 0, -0.4f),
            Reach = 2.4f,
            IconHeight = 1.8f,
            Children = [model, stars, new BlobShadow(), Solid.Post(Vector3.Zero, 0.4f, 1)],
        });
        Clip[] voices = [Sounds.Giggle, Sounds.Boing, Sounds.Sparkle];
        toy.sounds = [.. voices.Select(clip => node.Attach(new AudioSource { Clip = clip }))];
        toy.anim = node.Attach(new Animator { States = [new("Still"), new("Hop", 0.7f, Hop) { On = "Go", Then = "Still" }] });
        node.Attach(toy);

        void Hop(float t) => (model.LocalPosition, model.LocalEuler) = (Vector3.Up * Ease.Arch.At(t), Vector3.Up * 360 * t);
    }

    /// <summary>A stand for each set along the back wall, leaving its middle free.</summary>
    public static void AddRacks(Indoors house, Bay bay)
    {
        // Both lists follow the catalogue's order, and SetRacks finds a set by its index. So each
        // set adds one node to either list, even when it has no mesh.
        var (forBoys, forGirls) = (new List<Node>(), new List<Node>());
        foreach (var (index, set) in Catalogue.Of(ItemType.Set).Index())
        {
            // Sets alternate between the sides and move outwards in pairs: indexes 0 to 4 stand at
            // -1.9, 1.9, -3.05, 3.05 and -4.2. The division index / 2 is on integers, which gives
            // both sets of a pair the same distance.
            var spot = bay.At((index % 2 * 2 - 1) * (1.9f + index / 2 * 1.15f), Bay.BackWall + 0.7f);
            house.Place(spot, Stand(Palette.Accent(index)));
            house.Add(spot, Solid.Post(Vector3.Zero, 0.45f, 1.6f));
            if (!SetMeshes.TryGetValue(set, out var mesh))
                mesh = SetMeshes[set] = set.Preview().Mesh;
            forBoys.Add(Shown(spot, mesh));
            forGirls.Add(Shown(spot, mesh));
        }

        var racks = new SetRacks { setRenderers = forBoys, femaleSetRenderers = forGirls };
        house.Add(bay, new Node("Racks") { Components = [racks] });

        Node Shown(Spot spot, Mesh? mesh) =>
            house.Add(spot, new Model(mesh) { LocalPosition = new(0, 1.05f, 0.1f), LocalScale = new(1.7f) });
    }

    public static void AddKaraoke(Indoors house, Bay bay)
    {
        var stage = bay.At(0, -2.3f);
        house.Place(stage, DrawStage);
        // This solid repeats the radius and height of the platform in DrawStage, so change them
        // together.
        house.Add(stage, Solid.Drum(Vector3.Zero, 1.6f, StageHeight));
        var glitterBall = Paint.Checks(10, 6, Palette.White, Palette.Violet);
        house.Add(stage, new Model(MeshBuilder.Build(b => b.Ball(Vector3.Zero, 0.35f, glitterBall)))
        {
            LocalPosition = new(0, 3.2f, -0.9f),
            Components = [new Spin(yaw: 60)],
        });
        var notes = house.Add(stage, Bursts.Notes());
        // Raised with += so that the position the notes already have is kept.
        notes.LocalPosition += Vector3.Up * 1.8f;
        (notes.Duration, notes.Rate) = (Karaoke.SongSeconds - 1, 7);

        var node = house.Add(stage, new Node("Karaoke"));
        // The singer stands on top of the platform. Leave lies 2.4 from its centre, 0.8 beyond the
        // rim of radius 1.6, so the avatar is not set down inside the solid drum.
        var karaoke = node.Attach(new Karaoke
        {
            controls = house.Screens.Ui.controlUI,
            particle = notes,
            sound = node.Attach(new AudioSource { Clip = HouseSounds.Song.Clip }),
            viewPoint = node.Add(new Node("View") { LocalPosition = new(0, 1.2f, 0), LocalEuler = new(8, 180, 0) }),
            standPoint = node.Add(new Node("Stand") { LocalPosition = Vector3.Up * StageHeight }),
            leavePoint = node.Add(new Node("Leave") { LocalPosition = Vector3.Forward * 2.4f }),
            gimbal = house.Avatar.Gimbal,
            cam = house.Avatar.Follow,
        });
        node.Add(new Place(new PropPlace(karaoke.DoKaraoke), "🎤") { Reach = 4, IconHeight = 1.8f });
        // The room's own buttons hide with the controls during the song, so the song has a way back of its own.
        var back = house.Screens.Ui.mainUI.Add(new BackButton(karaoke.StopSinging) { Active = false });
        karaoke.Singing += isSinging =>
        {
            back.Active = isSinging;
            StageSong(house, isSinging);
        };
    }

    /// <summary>
    /// Runs at both ends of the singing, so whatever is changed for true needs its way back for
    /// false, as the music and the camera distance have. The dance state's name is built from the
    /// enum member and must match a state of the figure's animator.
    /// </summary>
    private static void StageSong(Indoors house, bool isSinging)
    {
        const float closeUp = 5.5f;
        house.Music.Mute = isSinging;
        house.Avatar.Follow.Offset = Vector3.Back * (isSinging ? closeUp : Indoors.ViewDistance);
        house.Avatar.Figure.Require<Animator>().Play(isSinging ? $"Emote {Emote.dance}" : "Cheer");
        if (!isSinging)
            Audio.Play(Sounds.Applause);
    }

    private static Prop Stand(Color color) => b =>
    {
        b.Cylinder(Vector3.Zero, 0.48f, 0.2f, color, bevel: 0.06f);
        b.Rod(new(0, 0.2f, -0.25f), new(0, 1.5f, -0.25f), 0.04f, Palette.Wood);
        b.Extrude(new(0, 1.15f, -0.2f), Outline.Roof(0.75f, 0.22f, 0.09f), 0.06f, color);
        b.Extrude(new(0, 1.58f, -0.25f), Outline.Star(0.16f), 0.08f, Palette.Sun);
    };

    private static void DrawStage(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, 1.6f, StageHeight, Paint.Stripes(16, Palette.Pink, Palette.White), bevel: 0.06f);
        b.Extrude(new(0, 0, -1.5f), Outline.Arch(3.3f, 3.9f), 0.15f, Palette.Violet, bevel: 0.04f);
        // Each layer lies a little nearer the front than the one behind it, the arch at -1.5, this
        // backdrop at -1.41 and the star at -1.39, so that none is buried.
        b.Decal(new(0, 0, -1.41f), Outline.Arch(2.9f, 3.7f), Paint.Gradient(Palette.Iron, Palette.Ink));
        b.Decal(new(0, 1.7f, -1.39f), Outline.Star(1.2f), Palette.Sun);
        b.Rod(new(0.25f, StageHeight, 0.8f), new(0.25f, 1.1f, 0.75f), 0.03f, Palette.Iron);
        b.Ball(new(0.25f, 1.17f, 0.72f), 0.11f, Palette.Stone);
        // Holds the glitter ball, which AddKaraoke makes as a model of its own because it spins.
        // The rod ends at 3.5, just inside the ball's top at 3.2 + 0.35 = 3.55.
        b.Rod(new(0, 3.5f, -0.9f), new(0, 3.8f, -1.45f), 0.025f, Palette.White);
        // Draws the same box and discs on either side of the stage. The discs are centred on the
        // box's front face, at -0.5 + 0.25 = -0.25, so half their depth stands out.
        foreach (var _ in b.Mirrored())
        {
            b.RoundedBox(new(1.2f, 0.8f, -0.5f), new(0.6f, 1, 0.5f), 0.08f, Palette.Teal);
            b.Ellipsoid(new(1.2f, 0.62f, -0.25f), new(0.21f, 0.21f, 0.05f), Palette.Ink);
            b.Ellipsoid(new(1.2f, 1.05f, -0.25f), new(0.12f, 0.12f, 0.05f), Palette.Ink);
        }
    }
}
