/*
 * Defines the obstacles that DayTheme's segments choose from. Each template holds a factory that
 * gets a model from Look, or from Wobbling if it is to rock when hit, and passes it to Stand,
 * which adds the trigger, sound, shadow and obstacle component. Models are fresh for each call,
 * but their meshes are shared through Meshes. Animations move the model only, so the collider
 * stays with the obstacle's node.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The obstacles' templates. Each collider is smaller than its model.</summary>
public static class Obstacles
{
    /// <summary>Marks the lanes that coins must not lead into. Low obstacles have no mark, and get an arc of coins.</summary>
    public const int NoCoinsLayer = 11;

    private const float RoadWidth = 5.2f;

    /// <summary>
    /// Filled by Look as props are first needed. Static fields are set in the order they are
    /// written, so this stays above the templates whose factories use it. It has no lock, so the
    /// factories must not run on several threads at once.
    /// </summary>
    private static readonly Dictionary<Prop, Mesh> Meshes = [];

    public static readonly Obstacle Hurdle = Obstacle.Original(() =>
        Stand(new AllLaneObstacle(), Wobbling(ObstacleModels.Hurdle), new(RoadWidth, 0.5f, 0.2f)));

    // High enough for a slide that changes lanes, which hops.
    public static readonly Obstacle Banner = Obstacle.Original(() =>
        Stand(new AllLaneObstacle(), Wobbling(ObstacleModels.Banner), new(RoadWidth, 1.2f, 0.2f), clearance: 1.3f));

    public static readonly Obstacle Cones = Obstacle.Original(() =>
        Stand(new SimpleBarricade(), Wobbling(ObstacleModels.Cones), new(1.1f, 0.6f, 0.3f)));

    /// <summary>
    /// Two high against the cones' 0.6. It also marks its lane as closed to coins, which the low
    /// obstacles do not.
    /// </summary>
    public static readonly Obstacle Presents = Obstacle.Original(() =>
        Stand(new BigSimpleBarricade(), Wobbling(ObstacleModels.Presents), new(1.1f, 2, 1), coinless: 1));

    public static readonly Obstacle ToyCar = Obstacle.Original(() =>
    {
        // The animator's states capture this very model, so each call must make a model and an
        // animator of its own.
        var car = Look(ObstacleModels.ToyCar);
        var animator = car.Attach(new Animator
        {
            States =
            [
                new("Wait"),
                new("Run", 0.3f, t => car.LocalEuler = new(0, 0, 4 * Poses.Sine(t))) { On = "Run", Loops = true },
                new("Death", 0.8f, t => SpinAway(car, new(6, 0, 0), t)) { On = "Death" },
            ],
        });
        var missile = new Missile { animator = animator, movingSound = [RunnerSounds.Clockwork] };
        // The mark reaches 11 ahead of the car and 11 behind it, since the car does not stay in
        // one place.
        return Stand(missile, car, new(1, 0.7f, 1), coinless: 22);
    });

    public static readonly Obstacle Duck = Obstacle.Original(() =>
    {
        var duck = Look(ObstacleModels.Duck);
        // Walk takes 4 seconds at a SpeedRatio of 1 and 2 seconds at 2, so the turns keep pace
        // with that value.
        var animator = duck.Attach(new Animator
        {
            States =
            [
                new("Walk", 4, t => duck.LocalEuler = Waddle(t)) { Loops = true, Rate = a => a.GetFloat("SpeedRatio") },
                new("Dead", 0.7f, t => SpinAway(duck, Vector3.Forward, t)) { On = "Dead" },
            ],
        });
        var patrol = new PatrollingObstacle
        {
            animator = animator,
            minTime = 6,
            maxTime = 9,
            patrollingSound = [RunnerSounds.Quacks],
        };
        return Stand(patrol, duck, new(0.8f, 0.7f, 0.5f));
    });

    /// <summary>Left for the first half and right for the second, turning by way of the camera.</summary>
    private static Vector3 Waddle(float t) => new(0, 180 + 70 * Maths.Clamp(6 * Poses.Sine(t), -1, 1), 9 * Poses.Sine(t, 12));

    /// <summary>
    /// Throws the model up in an arc while it makes one and a half turns, 540 degrees, and leaves
    /// it at way: 6 to the side for the car, 1 forward for the duck.
    /// </summary>
    private static void SpinAway(Node model, Vector3 way, float t) =>
        (model.LocalPosition, model.LocalEuler) = (way * t + Vector3.Up * (1.5f * Poses.Arch(t)), new(0, 540 * t, 0));

    private static Model Look(Prop prop)
    {
        // Delegates to the same static method are equal, so each shape is built once, however many
        // copies ask for it.
        if (!Meshes.TryGetValue(prop, out var mesh))
            mesh = Meshes[prop] = MeshBuilder.Build(prop, 1.2f);
        return new Model(mesh) { ViewDistance = 80 };
    }

    private static Model Wobbling(Prop prop)
    {
        var model = Look(prop);
        // Swings between 0 and 16 degrees, so the model tips to one side of upright only. The
        // player starts disabled, which keeps it still until it is enabled.
        var wobble = new AnimationClip("Wobble", 0.5f, t => model.LocalEuler = new(8 + 8 * Poses.Sine(t), 0, 0));
        model.Attach(new ClipPlayer(wobble) { Enabled = false });
        return model;
    }

    /// <summary>
    /// Size and clearance are measured from the ground: the banner's 1.2 on a clearance of 1.3
    /// gives a centre at 1.9 and a box from 1.3 to 2.5. Zero coinless means no mark.
    /// </summary>
    private static Obstacle Stand(Obstacle obstacle, Model look, Vector3 size, float clearance = 0, float coinless = 0)
    {
        var shadow = new BlobShadow { FindsGround = false, LocalScale = new(size.X / 2 + 0.5f, 1, size.Z / 2 + 0.5f) };
        var node = new Node(obstacle.GetType().Name)
        {
            Tag = Obstacle.Tag,
            Layer = CharacterCollider.obstacleLayerIndex,
            Components =
            [
                new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.Up * (clearance + size.Y / 2) },
                new AudioSource { NearDistance = 9, HearingDistance = 30 },
                new AssignOutputChannel { mixerGroup = RunnerMixer.k_MasterSFXVolumeFloatName },
                obstacle,
            ],
            Children = [look, shadow],
        };
        if (coinless > 0)
        {
            // Centred on the obstacle, so half of coinless lies on each side. It needs a child
            // node because a node has one layer, and this one's is taken by the obstacle.
            var mark = new BoxCollider { IsTrigger = true, Size = new(1, 1, coinless) };
            node.Add(new Node("NoCoins") { Layer = NoCoinsLayer, Components = [mark] });
        }

        obstacle.impactedSound = Sounds.Thud;
        return obstacle;
    }
}
