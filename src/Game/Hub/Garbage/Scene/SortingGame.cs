/*
 * Assembles the sorting game: its tune, cannon, pool of pieces, rows of bins, camera and idle
 * yard. Build makes the parts and hands them to one GarbageManager. The screen comes first,
 * because the manager is given its widgets, and starts to follow the manager once that exists. The
 * parts are tied together by index and by name: an index into Rubbish.Kinds picks pieces, rows and
 * emblems, and strings such as "left" or "shoot" start the animator states, whose functions take t
 * from 0 to 1.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Cameras;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Hub.Walking.Scene;
using static ZelboPark.Game.Art.Sound.Instruments;

namespace ZelboPark.Game.Hub.Garbage.Scene;

/// <summary>The sorting game's cannon, bins and pieces, in the yard's space.</summary>
internal static class SortingGame
{
    /// <summary>
    /// The whole pool is built at once, and its pieces wait inactive in the chamber.
    /// </summary>
    private const int maxTrash = 100;
    /// <summary>
    /// Also the width of a bin's trigger, so that neighbouring triggers touch without a gap.
    /// </summary>
    private const float BinSpacing = 3.6f;
    private const float BinDistance = 8;
    /// <summary>
    /// The cannon's pitch in degrees, set again in each frame of a turn, which changes only the
    /// yaw.
    /// </summary>
    private const float Elevation = -4;
    private const float CameraHeight = 4.6f;
    private const float CameraBack = -5.6f;
    private const float SquareCameraBack = -7;

    // A landing in a bin jolts the view this long and this far.
    private const float ThumpSeconds = 0.25f;
    private const float ThumpMetres = 0.05f;

    /// <summary>
    /// Eight bars, as many as SweepChords has, because the two sound together both times the tune
    /// comes round.
    /// </summary>
    private const string Sweep = """
        G4 . Bb4 . Eb5 . G5 F5 | Eb5 . C5 . G4 - . . | Ab4 . C5 . F5 . Ab5 G5 | F5 . D5 . Bb4 - . .
        G4 . Bb4 . Eb5 . G5 Bb5 | C6 . G5 . Eb5 - . . | F5 G5 Ab5 F5 D5 . Bb4 . | Eb5 . Eb5 . Eb5 - . .
        """;

    private const string Tidy =
        "C5 Eb5 Ab5 - | G5 - Eb5 - | F5 Ab5 C6 - | Bb5 - G5 - | Ab5 - C6 Ab5 | G5 - Eb5 C5 | F5 A5 C6 A5 | Bb5 Ab5 F5 D5";
    private const string SweepChords = "Eb | Cm | Fm | Bb | Eb | Cm | Fm Bb | Eb";

    /// <summary>
    /// Three parts of eight bars make 24: the sweep, the tidy part over its own chords, and the
    /// sweep again. A part that changes length must change in its staff, its chords and the Bars
    /// ranges alike.
    /// </summary>
    internal static readonly Score Tune = new("Tidy Up", tempo: 122)
    {
        Chords = $"{SweepChords} | Ab | Eb | Fm | Eb | Ab | Cm | F7 | Bb7 | {SweepChords}",
        Staves =
        [
            new Melody(Marimba, Sweep) { Bars = ..8 },
            new Melody(Horn, Tidy) { Bars = 8..16 },
            new Melody(SteelPan, Sweep) { Bars = 16.. },
            new Backing(Pluck, Backing.OomPah),
            new Bass(Bass.TwoStep),
            new Drums("k w s w"),
        ],
    };

    /// <summary>
    /// Built on first use and shared by the idle yard's barrel and the playing one.
    /// </summary>
    private static readonly Lazy<Mesh> Barrel = new(() => MeshBuilder.Build(BarrelModel, detail: 1.3f));

    /// <summary>
    /// Places 0, 1 and 2 run from left to right, at x = -3.6, 0 and 3.6, all 8 ahead of the cannon.
    /// </summary>
    public static Vector3 BinAt(int place) => new((place - 1) * BinSpacing, 0, BinDistance);

    /// <summary>What stands in the yard while nobody plays.</summary>
    public static Node Idle() => new("Idle yard")
    {
        Children =
        [
            new Model(Barrel.Value) { LocalPosition = Vector3.Up * 1.1f, ViewDistance = 45 },
            .. Enumerable.Range(0, 3).Select(place => BinModel(Rubbish.Kinds[place], BinAt(place))),
        ],
    };

    public static void Build(ParkSite park, Node yard, Node idle)
    {
        // Starts inactive. Enabling it hides the idle yard, and disabling it brings the idle yard
        // back, so the two never need switching by hand.
        var playing = yard.Add(new Node("Playing")
        {
            Active = false,
            Components = [new StandIn(park.Avatar), new Replaces(idle)],
        });
        var screen = park.Screens.AddPanel(PanelNumbers.Garbage, playing.Add(new SortingScreen()));
        var chamber = new Node("Chamber") { LocalPosition = new(0, 0.2f, 1.45f) };
        var barrel = new Model(Barrel.Value, "Barrel");
        var gun = playing.Add(new Node("Cannon") { LocalPosition = Vector3.Up * 1.1f, Children = [barrel, chamber] });
        var gunner = playing.Add(new Child
        {
            LocalPosition = new(-2, 0, 0),
            LocalEuler = new(0, 50, 0),
            Children = [new BlobShadow()],
        });
        gunner.Doing(Poses.Idle).Attach(new PlayerDresser { mrDude = gunner });
        playing.Add(new Zelbo
        {
            LocalPosition = new(2.3f, 0, 0.4f),
            LocalEuler = new(0, -125, 0),
            FarDistance = 4,
            Children = [new BlobShadow(0.7f)],
        })
            .Doing(Poses.Clap);
        var music = yard.Add(ParkSound.Music(Tune.Clip));
        music.Active = false;

        // The camera hangs at the mount's height, so that a shake moves it about its rest.
        var camera = new Camera("Yard camera")
        {
            Active = false,
            LocalPosition = new(0, 0, CameraBack),
            LocalEuler = new(17, 0, 0),
            FieldOfView = 48,
        };
        yard.Add(new Node("Camera mount") { LocalPosition = Vector3.Up * CameraHeight, Children = [camera] });
        var shaker = yard.Attach(new ScreenShakeManager { cam = camera });

        // On a squarer screen the camera backs away, so that the outer bins stay in sight.
        camera.Attach(new CameraAdjuster
        {
            cam = camera,
            baseCameraDistance = CameraBack,
            baseAspectRatio = 16 / 9f,
            minCameraDistance = SquareCameraBack,
            minAspectRatio = 4 / 3f,
        });
        // Kept outside Thump, so that all the bins of all the rows share the one running shake.
        Routine? shaking = null;

        // A shake that began during another would take the shaken pose for the camera's rest.
        void Thump()
        {
            // Two landings within a quarter of a second therefore give one shake, and the second
            // is dropped.
            if (shaking is not { IsRunning: true })
                shaking = shaker.Run(shaker.Shake(ThumpSeconds, ThumpMetres));
        }

        // The first four pieces are openings, one for each missing kind: Opening gives kinds 3, 3,
        // 3 and 2, as the last kind is in the right-hand bin unless it is the missing one. From
        // piece 4 on, the kinds repeat as 0, 1, 2, 3. Row i of Bins lacks kind i, so piece i and
        // row i belong together, and emblems follows the same order.
        screen.Follow(yard.Attach(new GarbageManager
        {
            cam = camera,
            player = playing,
            musicSource = music,
            allPieces = [.. Enumerable.Range(0, maxTrash).Select(i => Piece(chamber, i < Rubbish.Kinds.Length ? Opening(i) : i % Rubbish.Kinds.Length))],
            Bins = [.. Enumerable.Range(0, Rubbish.Kinds.Length).Select(missing => playing.Add(Row(missing, Thump)))],
            SwipeAnimator = Swivel(gun, barrel),
            cannonGun = gun,
            chamber = chamber,
            swipeActivationLimit = 60,
            shootSpeed = 11,
            shootTimeLimit = 8,
            emblems = [.. Rubbish.Kinds.Select(kind => Pictograms.Get(kind.Symbol))],
            shotBar = screen.ShotBar,
            UpcomingType = screen.Signs[0],
            NextUpcomingType = screen.Signs[1],
            tutorial = screen.Tutorial,
            startAnim = screen.Countdown,
            result = screen.Result.Show,
            sparkle = playing.Add(Bursts.Confetti().At(new(0, 1, 4), scale: 1.6f)),
            source = yard.Attach(new AudioSource()),
            gunSwipe = Sounds.Whoosh,
            gunShoot = Sounds.Boing,
            correctSound = Sounds.Coin,
            falseSound = Sounds.Oops,
            garbageIn = [Sounds.Thud, Sounds.Pop],
        }));
    }

    /// <summary>
    /// The first piece of a game without kind <paramref name="missing"/> belongs in the right-hand bin, as the lesson's hand
    /// swipes right and the cannon will not turn left until it has.
    /// </summary>
    private static int Opening(int missing) => missing == Rubbish.Kinds.Length - 1 ? missing - 1 : Rubbish.Kinds.Length - 1;

    /// <summary>
    /// Tag and identity must come from the same kind: the tag matches the piece to its bin, and the
    /// identity is the index into Rubbish.Kinds. The piece hangs in the chamber, so it turns with
    /// the gun until it is moved elsewhere.
    /// </summary>
    private static TrashIdentity Piece(Node parent, int kind) => parent.Add(new Model(Rubbish.Kinds[kind].PieceMesh, "Piece")
    {
        Active = false,
        Tag = Rubbish.Kinds[kind].Tag,
        Components = [new SphereCollider { Radius = 0.15f }, new GarbageMovement(), new Spin(yaw: 120)],
    }).Attach(new TrashIdentity { identity = kind });

    /// <summary>
    /// The mesh opens towards +Z, but the bins stand ahead of the cannon on that side, so half a
    /// turn makes the mouth face the player.
    /// </summary>
    private static Model BinModel(Rubbish kind, Vector3 at) =>
        new(kind.BinMesh, kind.Tag) { LocalPosition = at, LocalEuler = new(0, 180, 0), ViewDistance = 45 };

    /// <summary>
    /// The index in Select counts after the filter, so the three bins left close up without a gap.
    /// With kind 1 missing, kinds 0, 2 and 3 take places 0, 1 and 2.
    /// </summary>
    private static Node Row(int missing, Action thump) => new($"Bins without {Rubbish.Kinds[missing].Tag}")
    {
        Active = false,
        Children = [.. Rubbish.Kinds.Where((_, kind) => kind != missing).Select((kind, place) => Bin(kind, place, thump))],
    };

    /// <summary>
    /// The outer node carries the tag, the trigger and the place, and the body inside it carries
    /// the animator. Emblem and coin are the body's siblings, so they keep their shape and heading
    /// while it squashes or shakes its head. They sit at negative z, which is the side towards the
    /// cannon.
    /// </summary>
    private static Node Bin(Rubbish kind, int place, Action thump)
    {
        var body = BinModel(kind, Vector3.Zero);
        var coin = new SpriteModel(Icons.Coin) { Visible = false, Width = 1.2f };
        var label = new Canvas("Emblem")
        {
            Space = CanvasSpace.World,
            Size = new(120),
            LocalPosition = new(0, 0.68f, -1.02f),
            LocalScale = new(0.009f),
            Children = [new Pictogram(Icons.Disc, 120) { Tint = Palette.White }, new Pictogram(kind.Symbol, 84)],
        };
        return new Node("Bin")
        {
            Tag = kind.Tag,
            LocalPosition = BinAt(place),
            Children = [body, label, coin, new BlobShadow(1.6f)],
            Components =
            [
                // The triggers meet, so that a piece fired in the middle of a turn still lands somewhere.
                new BoxCollider { IsTrigger = true, Size = new(BinSpacing, 4, 1), Center = new(0, 2, -0.2f) },
                new GarbageCan
                {
                    animationName = "Gulp",
                    animationNameWrong = "Yuck",
                    anim = body.Attach(new Animator
                    {
                        States =
                        [
                            new("Waiting", 2, t => Squash(body, 0.015f * Maths.Sin(360 * t))) { Loops = true },
                            new("Gulp", 0.7f, t => Squash(body, 0.16f * (1 - t) * Maths.Sin(720 * t)))
                            {
                                // The factor 1 - t has brought the squash down to nothing by now,
                                // and Waiting begins at a sine of zero, so the bin passes from one
                                // to the other without a jump.
                                Then = "Waiting",
                                Entered = _ => thump(),
                            },
                            new(
                                "Yuck",
                                0.7f,
                                t => body.LocalEuler = new(0, 180 + 20 * (1 - t) * Maths.Sin(1080 * t), 0))
                            {
                                // Three swings of up to 20 degrees die away to exactly 180, the
                                // heading that BinModel gave. Waiting does not set the heading, so
                                // this state has to end on it.
                                Then = "Waiting",
                                Entered = _ => thump(),
                            },
                        ],
                    }),
                    coinAnim = coin.Attach(new Animator
                    {
                        States =
                        [
                            new("Away", 0, _ => coin.Visible = false),
                            new("Up", 0.9f, t => Toss(coin, t)) { On = "Go", Then = "Away" },
                        ],
                    }),
                },
            ],
        };
    }

    /// <summary>
    /// What the height loses the width gains: an amount of 0.1 gives 1.1 by 0.9. A negative amount
    /// stretches the bin upwards instead.
    /// </summary>
    private static void Squash(Node node, float amount) => node.LocalScale = new Vector3(1 + amount, 1 - amount, 1);

    /// <summary>
    /// The coin rises from 3.4 to 4.7, a little past it on the way because of the easing, and Away
    /// then hides it.
    /// </summary>
    private static void Toss(SpriteModel coin, float t) =>
        (coin.Visible, coin.LocalPosition) = (true, new Vector3(0, 3.4f + 1.3f * Ease.OutBack.At(t), -1));

    /// <summary>
    /// Each state has a fixed start, so a trigger must fit where the gun stands: "middleL" comes
    /// back from the left and "middleR" from the right. A trigger that does not fit would make the
    /// gun jump to the start of that turn. The numbers are places for BinAt.
    /// </summary>
    private static Animator Swivel(Node gun, Node barrel)
    {
        return gun.Attach(new Animator
        {
            States =
            [
                Turning("Start", 1, 1), Turning("left", 1, 0), Turning("right", 1, 2), Turning("middleL", 0, 1),
                Turning("middleR", 2, 1),
            ],
            Overlays = [new()
            {
                // An overlay, so that a shot can kick during a turn. It moves the barrel while the
                // turn sets the gun, and the two do not overwrite each other. The barrel is thrown
                // back 0.4 at once and slides home. The chamber is not part of the barrel and
                // stays put.
                States =
                [
                    new("Ready"),
                    new("Recoil", 0.4f, t => barrel.LocalPosition = Vector3.Back * 0.4f * (1 - t)) { On = "shoot" },
                ],
            }],
        });

        // State and trigger share the name. The yaw is that of the bin's place seen from the
        // yard's middle, about 24 degrees to either side for the outer bins.
        AnimatorState Turning(string name, int from, int to) =>
            new(
                name,
                0.25f,
                t => gun.LocalEuler = new(Elevation, Maths.SmoothStep(BinAt(from).Yaw, BinAt(to).Yaw, t), 0))
            { On = name };
    }

    /// <summary>Turns about its middle, with its mouth towards +Z.</summary>
    private static void BarrelModel(MeshBuilder b)
    {
        // A lathe shape stands upright, so it is tipped forward to point along +Z.
        using (b.Tilted(Vector3.Zero, pitch: 90))
        {
            b.Lathe(
                Vector3.Down * 0.9f,
                [(0, 0), (0.4f, 0.08f), (0.62f, 0.5f), (0.45f, 1.7f)],
                Paint.Bands(5, Palette.Violet, Palette.Violet.Lighter(0.35f)));
            // The profile starts at -0.9 and is 1.7 long, so its mouth lies at 0.8, where this
            // ring sits.
            b.Torus(Vector3.Up * 0.8f, 0.46f, 0.13f, Palette.Sun);
        }

        foreach (var _ in b.Mirrored())
        {
            using (b.Tilted(new(0.62f, -0.5f, 0), roll: -90))
                b.Cylinder(Vector3.Zero, 0.6f, 0.25f, Paint.Stripes(8, Palette.Coral, Palette.White), bevel: 0.07f);
        }
    }

    /// <summary>
    /// Ties the idle yard to the node it is attached to: one is active while the other is not.
    /// </summary>
    private sealed class Replaces(Node idle) : Component
    {
        protected override void OnEnable() => idle.Active = false;

        protected override void OnDisable() => idle.Active = true;
    }
}
