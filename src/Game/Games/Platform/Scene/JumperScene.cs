using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Widgets;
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
        var rig = scene.Add(new Node("View") { LocalEuler = new(10, 0, 0), Children = [shaker] });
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
        sky.Attach(new SkyTint(sky, screens.Rim));
        AddBounds(scene);
        new JumperWorld(scene, screens.Rim).Build();
        var avatar = JumperAvatar.AddTo(scene, screens, view).Node;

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
    private static void AddBounds(Engine.Scene scene) => scene.Add(
        Solid.Box(Start + Vector3.Down * 2, new(10, 2, 6), tag: PlatformTags.Floor),
        Solid.Box(Start + Vector3.Up * Ceiling, new(10, 2, 6), tag: "Ceiling"),
        new Node(PlatformTags.Floor)
        {
            LocalPosition = Start,
            Components = [new BoxCollider { Size = new(10, 0.6f, 6), IsTrigger = true }],
        });

    /// <summary>Fades the sky to the colour of the biome that the rim was last told of.</summary>
    private sealed class SkyTint(Model sky, Animator rim) : Component
    {
        private static readonly string[] Names = Enum.GetNames<Biome>();

        protected override void OnStart() => sky.Tint = Landscape.Desert.Sky;

        protected override void OnUpdate()
        {
            for (var i = 0; i < Names.Length; i++)
            {
                if (rim.GetBool(Names[i]))
                    sky.Tint = Maths.Lerp(sky.Tint, Landscape.All[i].Sky, Time.Delta);
            }
        }
    }
}
