/*
 * Assembles the node tree of a kart and fills in the fields and events through which the kart
 * drives its looks and sounds. Build works from the inside out: bodies and driver go under the
 * visual holder, that goes under the rotator, and the rotator goes under the root with the
 * physics. AddWheel needs the visual holder, while AddSound and AddEffects need the finished root,
 * so the order of the steps matters. An AIKart gets quieter sounds and coarser meshes from nearer
 * by, and goes without tyre marks and speed lines.
 */
using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Kart.Race;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>Builds a whole kart round any kind of <see cref="Skidwell.Kart"/>: body, wheels, driver, sound and effects.</summary>
public static class KartRig
{
    /// <summary>How far over the ground a kart's origin rests.</summary>
    public const float RideHeight = 0.65f;
    private const float Hearing = 45;
    private const float RivalFarDistance = 7;
    private const float ThinSparks = 25, FullSparks = 70;

    /// <summary>What of a driver the kart's hood always covers.</summary>
    public static readonly IReadOnlySet<Joint> UnderTheHood = new HashSet<Joint> { Joint.LeftShin, Joint.RightShin };

    /// <summary>
    /// Both wheel meshes are built once and shared by the wheels of all karts.
    /// </summary>
    private static readonly Mesh WheelMesh = MeshBuilder.Build(KartModels.Wheel);
    private static readonly Mesh FarWheelMesh = MeshBuilder.Build(KartModels.Wheel, MeshBuilder.FarDetail);

    /// <param name="variant">The body to show; with none, all stay hidden until the race picks one.</param>
    public static Node Build(Skidwell.Kart kart, int car, Child driver, int? variant = null)
    {
        KartLayers.Register();
        // The models stand on their own origin, while the kart's origin rests 0.65 above the
        // ground, so they are lowered by that much. RaceManager_sc finds this node by its name.
        var bodies = new Node(RaceManager_sc.BodiesName) { LocalPosition = Vector3.Down * RideHeight };
        // Child i must be variant i, because RaceManager_sc picks the body to show by its index
        // here.
        for (var i = 0; i < KartModels.Variants; i++)
            bodies.Add(MeshBuilder.Model(KartModels.Body(car, i))).Active = i == variant;
        if (kart is AIKart)
        {
            // The computer's karts are seen from behind and a little way off: only one beside the camera needs the fine meshes.
            driver.FarDistance = RivalFarDistance;
            // The cast holds because this node has no children but the models added above;
            // anything else put in it would break the loop.
            foreach (var body in bodies.Children)
                ((Model)body).FarDistance = RivalFarDistance;
        }

        driver.Doing(Poses.Drive);
        (driver.LocalPosition, driver.LocalScale) = (new(0, -0.02f, -0.25f), new(0.85f));
        // Bodies, driver and, later, the wheels share this holder, so whatever moves it moves them
        // together.
        kart.visualHolder = new Node("Visual") { Children = [bodies, driver] };
        kart.cameraTiltGuide = new Node("Camera tilt guide");
        // Ends up 0.1 above the ground, clear of its surface. It hangs on the rotator beside the
        // visual holder, so it turns with the kart but does not follow the holder's own movements.
        var shadow = new Node("Shadow") { LocalPosition = Vector3.Down * (RideHeight - 0.1f), Children = [new BlobShadow(1.3f)] };
        kart.rotator = new Node("Rotator") { Children = [kart.cameraTiltGuide, kart.visualHolder, shadow] };
        // Comes after the visual holder is set, since AddWheel hangs each wheel on it.
        kart.wheels = [.. KartModels.Hubs.Select(hub => AddWheel(kart, hub))];
        // The sphere reaches down to 0.7 - 1 = -0.3, while the ground lies at -0.65, so at rest it
        // clears the ground by 0.35 and does not carry the kart. Turning is frozen on the body,
        // which keeps collisions from tumbling it.
        var node = new Node($"Kart {car + 1}")
        {
            Tag = Skidwell.Kart.KartTag,
            Layer = KartLayers.Karts,
            Children = [kart.rotator],
            Components =
            [
                new Body { Mass = 3, IsFast = true, Frozen = Axes.Turn },
                new SphereCollider { Radius = 1, Center = new(0, 0.7f, 0), Friction = 0 },
                KartTunings.For(kart),
                kart,
                new KartBump(),
                new ItemCaster(),
            ],
        };
        // Needs the finished node, because it looks up the ItemCaster among its components.
        AddSound(node, kart);
        AddEffects(node, kart);
        return node;
    }

    private static KartWheel AddWheel(Skidwell.Kart kart, Vector3 hub)
    {
        var node = kart.visualHolder.Add(new Node("Wheel") { LocalPosition = hub });
        // The sign of the hub's Z splits the work: the front wheels steer and the rear ones drive.
        var wheel = node.Attach(new KartWheel
        {
            radius = KartModels.WheelRadius,
            width = 0.34f,
            driven = hub.Z < 0,
            steerAmount = hub.Z > 0 ? 0.5f : 0,
            visualWheel = node.Add(new Model(WheelMesh) { FarMesh = FarWheelMesh, FarDistance = 12, ViewDistance = 90 }),
        });
        // Only the driven wheels leave marks, and none do on computer karts, which saves up to two
        // mark makers for each rival.
        if (wheel.driven && kart is not AIKart)
            node.Attach(new TireMarkMaker { markGap = 0.06f, markLength = 60, color = Palette.Ink.WithAlpha(0.45f) });
        return wheel;
    }

    private static void AddSound(Node node, Skidwell.Kart kart)
    {
        // One level sets both the plain sources and the engine's top volume, so a rival's motor
        // runs between 0.075 and 0.15 and the player's between 0.25 and 0.5.
        var level = kart is AIKart ? 0.15f : 0.5f;
        // The order carries over to kart.sounds, so moving a clip here changes its index there. A
        // repeated clip gets a source of its own each time.
        Clip?[] clips =
        [
            Sounds.Thud, Sounds.Pop, Sounds.Bubble, Sounds.Boing, Sounds.Boing, Sounds.Boing, Sounds.Whoosh, KartSounds.Skid,
            Sounds.Star, Sounds.LiftStart, Sounds.Zoom, Sounds.Rolling, Sounds.SwitchOn, Sounds.Giggle, Sounds.Applause,
                Sounds.Giggle,
        ];
        kart.sounds = [.. clips.Select(Source)];
        var audio = node.Attach(new KartAudio
        {
            engineSnd = Source(Sounds.Motor),
            oneShotSource = Source(null),
            engineMinVolume = level / 2,
            engineMaxVolume = level,
            jumpSnd = Sounds.Jump,
            landSnd = Sounds.Land,
            boostStartSnd = Sounds.Zoom,
            boostFailSnd = Sounds.Oops,
            itemUseSnd = Sounds.Whoosh,
            itemHitSnd = Sounds.Boing,
            collisionSnds = [Sounds.Thud],
            defaultTireSnd = KartSounds.Skid,
            boostSnd = new(Source(Sounds.Wind), level, 4, 2),
            tireSnd = new(Source(KartSounds.Skid), level, 5, 5),
        });
        // From here on the kart's events trigger the sounds; only the item sound comes from the
        // ItemCaster.
        kart.jumpEvent += audio.PlayJumpSnd;
        kart.landEvent += audio.PlayLandSnd;
        kart.boostStartEvent += audio.PlayBoostStartSnd;
        kart.boostFailEvent += audio.PlayBoostFailSnd;
        kart.spinOutEvent += audio.PlayItemHitSnd;
        kart.collisionEvent += audio.PlayCollisionSnd;
        node.Require<ItemCaster>().castEvent += audio.PlayItemUseSnd;

        // Each call attaches another source to the root. A null clip gives a source that does not
        // loop, because the comparison with true is then false; the one-shot source is made this
        // way.
        AudioSource Source(Clip? clip) =>
            node.Attach(
                new AudioSource { Clip = clip, Loop = clip?.IsSeamless == true, Volume = level, HearingDistance = Hearing });
    }

    private static void AddEffects(Node node, Skidwell.Kart kart)
    {
        kart.particleColors = [Palette.White, Palette.Sky, Palette.Orange, Palette.Violet];
        kart.boostParticle = kart.visualHolder.Add(Bursts.Sparkle());
        kart.driftParticle = kart.visualHolder.Add(new Particles("Drift sparks")
        {
            Material = Specks.Twinkle,
            LocalPosition = new(0, -0.5f, -0.9f),
            Loop = true,
            IsLocal = true,
            Rate = ThinSparks,
            Area = new(1.7f, 0, 0.2f),
            Direction = new(0, 0.5f, -1),
            Spread = (0, 35),
            Speed = (3, 6),
            Lifetime = (0.15f, 0.3f),
            Size = (0.25f, 0.5f),
        });
        // The animator sits on the sparks themselves and changes only their rate: at t = 0.5 of
        // the swell it is 47.5, halfway between 25 and 70.
        kart.driftParticle.Attach(SparkSwell(kart.driftParticle));
        // The field stays unset on an AIKart, so code that uses it must allow for that.
        if (kart is not AIKart)
            kart.speedLines = kart.visualHolder.Add(SpeedLines());
        // Both exhaust pairs sit at the same spots, 0.3 to either side, and differ only in colour.
        // They hang on the visual holder and move with the body, while the bump stars hang on the
        // root.
        var effects = node.Attach(new KartEffects
        {
            exhaustParticles = new(Exhaust(-0.3f, Palette.White), Exhaust(0.3f, Palette.White)),
            exhaustBoostReadyParticles = new(Exhaust(-0.3f, Palette.Sun), Exhaust(0.3f, Palette.Sun)),
            boostParticles = new(Flame(-0.35f), Flame(0.35f)),
            collisionParticles = node.Add(BumpStars()),
        });
        // Added beside the collision sound from AddSound, so one bump sets off both.
        kart.collisionEvent += effects.PlayCollisionParticles;

        // Karts bump often in a pack, and the camera sits close behind one: a few small stars that fly low and fade soon.
        static Particles BumpStars()
        {
            var stars = Bursts.Stars();
            stars.Size = (0.12f, 0.22f);
            stars.Speed = (2f, 3.5f);
            stars.Spread = (10f, 45f);
            stars.Lifetime = (0.4f, 0.6f);
            return stars;
        }

        Particles Exhaust(float x, Color color)
        {
            var puffs = Plumes.Trail();
            (puffs.Colors, puffs.Rate, puffs.LocalPosition) = ([color, Palette.Cream], 9, new(x, -0.15f, -1.2f));
            return kart.visualHolder.Add(puffs);
        }

        Particles Flame(float x)
        {
            // The flame does not start by itself when its node comes alive; it has to be played.
            var flame = Plumes.Flame();
            (flame.PlaysOnEnable, flame.LocalPosition, flame.LocalEuler) = (false, new(x, -0.05f, -1.25f), new(-80, 0, 0));
            return kart.visualHolder.Add(flame);
        }
    }

    /// <summary>Streaks of wind that rush past the kart while a boost runs.</summary>
    private static Particles SpeedLines() => new("Speed lines")
    {
        Material = Specks.Paper,
        Colors = [Palette.White.WithAlpha(0.8f), Palette.Sky.Lighter(0.6f)],
        Loop = true,
        IsLocal = true,
        LocalPosition = new(0, 0.6f, 5),
        Rate = 40,
        Area = new(5, 2.4f, 1),
        Direction = Vector3.Back,
        Spread = (0, 2),
        Speed = (26, 34),
        Lifetime = (0.18f, 0.26f),
        Size = (0.08f, 0.14f),
        ColorOverLife = Lives.FadeOut,
    };

    /// <summary>The sparks start thin and swell as the drift goes on; "End" puts them back.</summary>
    private static Animator SparkSwell(Particles sparks) => new()
    {
        States =
        [
            new("Idle", 0, _ => sparks.Rate = ThinSparks),
            new("Swell", 0.6f, t => sparks.Rate = Maths.Lerp(ThinSparks, FullSparks, t)) { On = "Start" },
            new("Idle again", 0, _ => sparks.Rate = ThinSparks) { On = "End" },
        ],
    };
}
