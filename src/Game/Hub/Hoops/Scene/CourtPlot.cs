/*
 * Places the basketball court in the park and puts its game together. Build lays out what can
 * always be seen, and adds a court node that is switched off. When BasketballEntry first switches
 * that node on, Game makes the ball, screen, music, camera and people and hands them to a
 * Basketball. The hoop stands outside the court node, so it can be seen before any game, but its
 * colliders come with the game. The helpers at the end make the ball, the hoop's colliders and its
 * wobble.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Cameras;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Hub.Walking.Scene;
using static ZelboPark.Game.Hub.Hoops.Scene.CourtModels;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Hub.Hoops.Scene;

/// <summary>The basketball court. It lies along the world's X axis, since balls fly in the world's XY plane.</summary>
public static class CourtPlot
{
    /// <summary>
    /// Must stay above Activity and Court, whose initialisers read it.
    /// </summary>
    public static readonly Plot Plot = Plots.ByRing("Basketball", bearing: 104, width: 18, depth: 22, setBack: 7);

    public static readonly ParkActivity Activity = new("Basketball", Build)
    {
        Plots = [Plot],
        Destinations = [Destinations.To(Plot, "🏀")],
        Suggested = Activities.Basketball,
    };

    /// <summary>
    /// Goes both to the screen's row of balls and to maxShots, since the screen shows the
    /// difference between maxShots and the shots taken.
    /// </summary>
    private const int Balls = 8;
    private const int ArcDots = 16;
    private const float FloorHeight = 0.08f;
    private const float FieldOfView = 40;
    private const float SquareWidening = 4;

    /// <summary>
    /// Takes the plot's position but not its turn, which keeps the court along the world's axes.
    /// The sign and the entry are placed by the plot itself.
    /// </summary>
    private static readonly Spot Court = new(CourtPlot.Plot.Position);
    private static readonly Vector3 BallOrigin = new(-4, 1.5f, 0);
    private static readonly Vector3 HoopOrigin = new(3.6f, 2.7f, 0);
    private static readonly Vector3 CameraOrigin = new(0, 3.3f, -12);
    /// <summary>
    /// Built when first asked for and then kept, so another call of Build reuses the mesh.
    /// </summary>
    private static readonly Lazy<Mesh> HoopMesh = new(() => MeshBuilder.Build(Hoop));

    public static void Build(ParkSite park)
    {
        park.Reserve(Court.ToWorld(Vector3.Back * 7), 9, "basketball court");
        park.Reserve(Court.Position, 10, "basketball court");
        park.Pave(Court, Floor);
        park.Place(Court, Stands, Vector3.Forward * StandsAt);
        park.Block(Court, Solid.Box(Vector3.Forward * (StandsAt + 0.9f), new(11, 1.4f, 2.8f)));
        park.Place(CourtPlot.Plot, Sign, new(-2.8f, 0, 10.4f));

        var hoop = park.Add(Court, new Node("Hoop") { LocalPosition = HoopOrigin, Children = [new Model(HoopMesh.Value)] });
        var court = park.Add(Court, new Node("Basketball") { Active = false });
        var entry = new BasketballEntry { court = court };
        park.Add(CourtPlot.Plot, new Place(entry, "🏀") { LocalPosition = new(0, 0, 8), Reach = 5 });
        // The game must be registered by the time court.Active = true returns, because
        // BasketballEntry calls Basketball.instance.ResetGame straight after it.
        court.Attach(new OnFirstUse(() => park.Minigames.Register(MinigameIds.Basketball, Game(park, court, hoop), entry)));
    }

    private static Basketball Game(ParkSite park, Node court, Node hoop)
    {
        // Starts switched off and holds the ball, dots, ground, people and screen, so that they
        // come and go together as the game's player.
        var playing = court.Add(new Node("Playing") { Active = false, Components = [new StandIn(park.Avatar)] });
        var screen = park.Screens.AddPanel(PanelNumbers.Basketball, playing.Add(new CourtScreen(Balls)));
        // The same three effects become the ball's children, and so move with it, and the game's
        // comboEffects, from weakest to strongest.
        Particles[] effects = [Plumes.Glitter(0.6f), Plumes.Flame(), Plumes.Flame().At(default, scale: 1.7f)];
        // Otherwise they would all play whenever the playing node is switched on.
        Array.ForEach(effects, effect => effect.PlaysOnEnable = false);
        var ball = playing.Add(Ball(effects)).Require<Ball>();
        // One mesh serves all 16 dots of the aiming arc.
        var dot = MeshBuilder.Build(b => b.Ball(Vector3.Zero, 0.1f, Palette.White), detail: 1.6f);
        // The combo clip must stay second, because comboMusic is taken from Children[1]. That
        // search includes inactive nodes, as the music is still off at that point.
        var music = court.Add(new Node("Music")
        {
            Active = false,
            Children = [ParkSound.Music(CourtMusic.Tune), ParkSound.Music(CourtMusic.Combo)],
        });
        // The box starts one unit down and is 1 + FloorHeight high, so its top is at 0.08. The tag
        // marks it as ground for the ball.
        playing.Add(Solid.Box(Vector3.Down, new(60, 1 + FloorHeight, 4), tag: Hoops.Ball.GroundTag));
        AddHoopColliders(hoop);

        // The three origins are turned into world points, because ResetGame sets the hoop's world
        // position from them. The wobble gets the hoop's first child, the model, so the net must
        // not be put before it.
        var game = new Basketball
        {
            cam = court.Add(new Camera("Court camera")
            {
                Active = false,
                LocalPosition = CameraOrigin,
                LocalEuler = new(1, 0, 0),
                FieldOfView = FieldOfView,

                // Degrees more on a squarer screen, so that the hoop's moves to either side stay in sight.
                Components = [new CamResolution { baseRatio = 16 / 9f, targetRatio = 4 / 3f, targetFov = SquareWidening }],
            }),
            player = playing,
            musicSource = music,
            maxShots = Balls,
            unitForce = 10,
            aimCoeff = 4.2f,
            minAimThreshold = 2,
            predictionTime = 1.1f,
            trajectoryPoints =
            [
                .. Enumerable.Range(0, ArcDots).Select(
                    _ => playing.Add(new Model(dot, "Dot") { Material = Material.Glow, Tint = Palette.Sun })),
            ],
            ball = ball,
            comboEffects = effects,
            hoop = hoop,
            hoopHandle = Wobble(hoop.Children[0]),
            hoopParticles = hoop.Add(Bursts.Confetti().At(Vector3.Down * 0.5f)),
            ballOrigin = Court.ToWorld(BallOrigin),
            hoopOrigin = Court.ToWorld(HoopOrigin),
            camOrigin = Court.ToWorld(CameraOrigin),
            ballPositionRange = new Bounds(new(-1, 0, 0), new(1.2f, 0.2f, 0)),
            hoopPositionRange = new Bounds(new(-1.4f, -0.5f, 0), new(1.2f, 1, 0)),
            minHoopMove = 1,
            tutorialAnim = screen.Hand,
            numParent = screen.Combo,
            comboNumber = screen.ComboNumber,
            comboBar = screen.Meter.Filling,
            coinText = screen.Coins.Label,
            coinMngr = screen.Add(new CoinFlight(screen.Coins.Icon, screen.Coins.Label)).Coins,
            comboMusic = music.Children[1].GetBelow<AudioSource>(includeInactive: true)!,
            source = court.Attach(new AudioSource()),
            hoopReset = Sounds.Zoom,
            shoot = Sounds.Whoosh,
        };
        // The game needs the screen's widgets to be made, and the screen needs the game to follow,
        // so this second half of the link waits until both exist.
        screen.Follow(game);
        playing.Add(new CourtPeople(game));
        return court.Attach(game);
    }

    /// <summary>
    /// The body's own gravity is off, since Ball has a gravityScale of its own. Freezing Z keeps
    /// the ball in the plane of the hoop.
    /// </summary>
    private static Node Ball(Particles[] effects)
    {
        var body = new Body { UsesGravity = false, IsFast = true, Frozen = Axes.MoveZ };
        var ball = new Ball { body = body, gravityScale = 1.4f, shotTime = 4 };
        ball.Bounced += () => Audio.Play(Sounds.Thud);
        return new Model(MeshBuilder.Build(CourtModels.Ball, detail: 2), "Ball")
        {
            Components = [body, new SphereCollider { Radius = BallRadius, Bounce = 0.6f }, ball],
            Children = effects,
        };
    }

    /// <summary>
    /// The ball can't leave the XY plane, so the rim needs a collider only at the two points where
    /// it crosses that plane. Between them is a gap of 1.6 - 0.14 = 1.46 for a ball 0.6 wide. The
    /// box stands for the backboard that CourtModels.Hoop draws.
    /// </summary>
    private static void AddHoopColliders(Node hoop)
    {
        hoop.Attach(new SphereCollider { Radius = 0.07f, Center = Vector3.Left * RimRadius });
        hoop.Attach(new SphereCollider { Radius = 0.07f, Center = Vector3.Right * RimRadius });
        hoop.Attach(new BoxCollider { Size = new(0.25f, 2.2f, 2), Center = new(RimRadius + 0.22f, 0.85f, 0) });
        // A trigger just under the ring, which notices the ball without turning it aside. It is
        // narrower than the rim, so a ball that passes outside the ring misses it.
        hoop.Add(new Node("Net")
        {
            Tag = Hoops.Ball.HoopTag,
            LocalPosition = Vector3.Down * 0.35f,
            Components = [new BoxCollider { IsTrigger = true, Size = new(0.7f, 0.1f, 1) }],
        });
    }

    /// <summary>
    /// Swings the model by up to 3 degrees, less and less, until it is upright again at t = 1. Only
    /// the model turns, so the colliders and the hoop's own position are left alone.
    /// </summary>
    private static Animator Wobble(Node model) => model.Attach(new Animator
    {
        States =
        [
            new("Still"),
            new("Going", 1, t => model.LocalEuler = new(0, 0, 3 * (1 - t) * Maths.Sin(900 * t))) { On = "Go" },
        ],
    });
}
