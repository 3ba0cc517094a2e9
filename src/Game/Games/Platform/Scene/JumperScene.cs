using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Games.Platform.Pieces;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Games.Platform.Scene;

/// <summary>Builds the platform jumper, seen from the side. The avatar stays where it is, and the world slides past.</summary>
public static class JumperScene
{
    public const string Name = PlatformInteractable.SceneName;

    /// <summary>Half the height of the view, in metres.</summary>
    internal const float ViewSize = 6;

    internal static readonly Vector3 Start = new(PlatformGenerator.FirstPieceX, 0, PlatformGenerator.PlayDepth);

    private const float Ceiling = 9.2f;
    private const float CloseSize = 3.6f;

    // Half the widest view is 14 m, at 21:9.
    private const float GateDistance = 16;

    // The conveyor of clouds: eight tiles of this width cover the widest view, and a tile comes back only once it has
    // crossed, which takes eight of these steps.
    private const float CloudWidth = 8;
    private const int CloudsAtStart = 8;
    private const int CloudTiles = CloudsAtStart + 7;
    private const float CloudSpeed = 0.7f;
    private const float CloudDepth = 20;

    private static readonly Mesh[] CloudBands = [CloudBand(1), CloudBand(2), CloudBand(3)];

    // What the camera looks at, from the avatar's start.
    private static readonly Vector3 Wide = new(5, 3.7f, 0);
    private static readonly Vector3 Close = new(1.2f, 2.1f, 0);
    private static readonly Vector3 Aside = new(4.3f, 2.1f, 0);

    public static void Build(Engine.Scene scene)
    {
        scene.Atmosphere = new Atmosphere { HasFog = false, SunDirection = new(0.35f, -0.6f, 0.7f) };
        var screens = new JumperScreens();
        var camera = new Camera { Tag = Camera.MainTag, IsOrthographic = true, LocalPosition = Vector3.Back * 20 };
        var shaker = new Node("Shaker") { Children = [camera] };
        camera.OrthographicSize = CloseSize;

        // Aimed from the first, since the avatar is brought into its view when the scene starts.
        var rig = scene.Add(new Node("View") { LocalPosition = Start + Close, LocalEuler = new(10, 0, 0), Children = [shaker] });
        var view = camera.Attach(new Animator
        {
            States =
            [
                new("Waiting", 0, _ => Aim(Close, Close, 1)),
                new("Starting", 1.5f, t => Aim(Close, Wide, t)) { On = "start", Then = "Running" },
                new("Running") { Entered = _ => Aim(Close, Wide, 1) },
                new("Ending", 1.2f, t => Aim(Wide, Aside, t)) { On = "end" },
            ],
        });
        shaker.Attach(new PlatformInitializer
        {
            cam = camera,
            energyUnits = [.. Enumerable.Reverse(screens.Hearts)],
            energySprites = [Icons.Heart, Icons.Heart, Icons.Heart],
        });

        var sky = rig.Add(new Model(MeshBuilder.Build(SkySheet)) { Material = Material.Glow, LocalPosition = new(0, 0, 40) });
        var clouds = scene.Add(Clouds());
        sky.Attach(new SkyTint(sky, screens.Rim, clouds.Children));
        var bounds = AddBounds(scene);
        AddGates(scene);
        new JumperWorld(scene, screens.Rim).Build();
        var avatar = JumperAvatar.AddTo(scene, screens, view).Node;
        avatar.Attach(new PlayerReposition { player = avatar, player_Pe = bounds });

        var curtain = Curtain.ForScene();
        var halo = avatar.Add(JumperAvatar.Shot(Plumes.Glitter(2.5f).At(Vector3.Up * 1.4f)));
        var cheer = avatar.Add(JumperAvatar.Shot(Bursts.Hearts().At(Vector3.Up * 2)));

        // The landscape stays behind the end screen, so nothing of it is given to be hidden.
        screens.Connect(curtain.Animator, cheer, scene.Add(new Node("Hidden at the end")), halo);
        scene.Add(screens, curtain);

        void Aim(Vector3 from, Vector3 to, float t)
        {
            var share = Ease.InOutSine.At(t);
            rig.LocalPosition = Start + Maths.Lerp(from, to, share);
            camera.OrthographicSize = Maths.Lerp(SizeAt(from), SizeAt(to), share);
        }

        static float SizeAt(Vector3 aim) => aim == Wide ? ViewSize : CloseSize;
    }

    // The sheet is tinted by the biome's sky: full at the horizon, deeper towards the top of the view, which sees the
    // middle 12 of its 40 units.
    private static void SkySheet(MeshBuilder b) => b.Box(
        Vector3.Zero,
        new(80, 40, 0.1f),
        Paint.Smooth(point => Maths.Lerp(Color.White, new Color(0.74f, 0.8f, 0.94f), Math.Clamp((point.V - 0.42f) / 0.22f, 0, 1))));

    /// <summary>One floor and one ceiling that never move, so the avatar meets no seam.</summary>
    private static Node[] AddBounds(Engine.Scene scene)
    {
        Node[] bounds =
        [
            Solid.Box(Start + Vector3.Down * 2, new(10, 2, 6), tag: PlatformTags.Floor),
            Solid.Box(Start + Vector3.Up * Ceiling, new(10, 2, 6), tag: "Ceiling"),
            new Node(PlatformTags.Floor)
            {
                LocalPosition = Start,
                Components = [new BoxCollider { Size = new(10, 0.6f, 6), IsTrigger = true }],
            },
        ];
        scene.Add(bounds);
        return bounds;
    }

    /// <summary>
    /// Gates just beyond the widest view, deep enough for every layer: what slides in at the right starts to move, and what
    /// slides out at the left stops.
    /// </summary>
    private static void AddGates(Engine.Scene scene)
    {
        foreach (var (side, start) in new[] { (1, true), (-1, false) })
        {
            scene.Add(new Node("Gate")
            {
                LocalPosition = Start + new Vector3(Wide.X + side * GateDistance, 4, 8),
                Components =
                [
                    new Body { IsKinematic = true, UsesGravity = false },
                    new BoxCollider { IsTrigger = true, Size = new(1, 30, 30) },
                    new Platform_Ats { start = start },
                ],
            });
        }
    }

    /// <summary>Clouds that drift across the sky at their own pace, whatever the world does.</summary>
    private static Node Clouds()
    {
        Model[] tiles = [.. Enumerable.Range(0, CloudTiles).Select(i => new Model(CloudBands[i % CloudBands.Length], "Clouds")
        {
            Active = false,
            LocalScale = new(CloudWidth),
        })];
        return new Node("Sky clouds")
        {
            LocalPosition = Start + new Vector3(Wide.X + 3 * CloudWidth, 0, CloudDepth),
            Components =
            [
                new PlatformSpawner { platforms = [.. tiles], speed = CloudSpeed, initialPlatformCount = CloudsAtStart },
            ],
            Children = [.. tiles],
        };
    }

    // A tile is one unit wide, and scaled to the width of the conveyor's step; its detail makes up for the scale.
    private static Mesh CloudBand(int seed) => MeshBuilder.Build(detail: MathF.Pow(CloudWidth, 0.35f), prop: b =>
    {
        var rng = new Rng(seed);
        for (var x = -0.45f; x < 0.5f; x += rng.Range(0.5f, 0.75f))
        {
            var (at, size) = (new Vector3(x, rng.Range(0.25f, 0.45f), 0), rng.Range(0.8f, 1.2f));
            b.Ellipsoid(at, new Vector3(0.13f, 0.06f, 0.05f) * size, Palette.White);
            b.Ball(at + new Vector3(-0.05f, 0.04f, 0) * size, 0.055f * size, Palette.White);
            b.Ball(at + new Vector3(0.04f, 0.05f, 0) * size, 0.07f * size, Palette.White);
        }
    });

    /// <summary>
    /// Fades the sky to the colour of the biome that the rim was last told of, and the clouds a little way; in space, where
    /// there are no clouds, nearly all the way.
    /// </summary>
    private sealed class SkyTint(Model sky, Animator rim, IReadOnlyList<Node> clouds) : Component
    {
        private static readonly string[] Names = Enum.GetNames<Biome>();

        private float cloudShare;

        protected override void OnStart() => sky.Tint = Landscape.Desert.Sky;

        protected override void OnUpdate()
        {
            for (var i = 0; i < Names.Length; i++)
            {
                if (rim.GetBool(Names[i]))
                    sky.Tint = Maths.Lerp(sky.Tint, Landscape.All[i].Sky, Time.Delta);
            }

            cloudShare = Maths.MoveTowards(cloudShare, rim.GetBool(nameof(Biome.Space)) ? 0.9f : 0.2f, Time.Delta / 2);
            var cloud = Maths.Lerp(Color.White, sky.Tint, cloudShare);
            foreach (var tile in clouds)
                ((Model)tile).Tint = cloud;
        }
    }
}
