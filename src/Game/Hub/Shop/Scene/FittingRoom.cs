/*
 * Builds the shop's interior in two stages. The constructor makes the music, an empty player node
 * and the camera, all inactive, and hands them to a ShopMinigame. Furnish later puts the
 * mannequin, the room's mesh and the confetti under that player node, so they appear and vanish
 * with it. The static methods at the end shape the mesh around the turntable.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Sound.Scene;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Sound.Instruments;

namespace ZelboPark.Game.Hub.Shop.Scene;

/// <summary>The inside of the shop. The turntable stands on the origin, in the left part of the view.</summary>
public sealed class FittingRoom : Node
{
    private const float BackWall = 2.6f;
    /// <summary>
    /// Shared by the turntable's top and the mannequin's feet, so changing it moves both together.
    /// </summary>
    private const float TableHeight = 0.22f;

    private const string Strut = """
        A4 C5 . F5 - E5 F5 A5 | G5 - . D5 - . Bb4 D5 | E5 G5 . C6 - Bb5 G5 E5 | F5 - A5 - . . . .
        A5 - F5 D5 . D5 E5 F5 | G5 - Bb5 G5 . D5 F5 D5 | E5 . G5 . C5 D5 E5 G5 | F5 - . .
        """;

    private const string Mirror = """
        D5 - F5 Bb5 | A5 - - F5 | G5 - Bb5 D6 | C6 - - .
        D6 C6 Bb5 F5 | A5 - C6 A5 | G5 - B5 D5 | E5 G5 C5 .
        """;

    /// <summary>
    /// Eight bars, used for the opening and again for the close, to match the eight bars of the
    /// Strut melody.
    /// </summary>
    private const string StrutChords = "F | Gm | C7 | F | Dm | Gm | C7 | F";

    /// <summary>
    /// The chords run for 8 + 8 + 8 = 24 bars. Piano, bell and flute take a third each, so a change
    /// in the length of one part must be carried into the Bars ranges and the chords.
    /// </summary>
    internal static readonly Score Catwalk = new("Catwalk", tempo: 104)
    {
        Swing = 0.7f,
        Chords = $"{StrutChords} | Bb | F | Gm | C | Bb | F | G7 | C7 | {StrutChords}",
        Staves =
        [
            new Melody(Instruments.Piano, Strut) { Bars = ..8 },
            new Melody(Bell, Mirror) { Bars = 8..16 },
            new Melody(Flute, Strut) { Bars = 16.. },
            new Backing(Pluck, Backing.Offbeat),
            new Bass(Bass.TwoStep),
            new Drums(Drums.Brushes),
        ],
    };

    /// <summary>
    /// Sculpted on the first use of its value and then kept, so the cost falls on the first call of
    /// Furnish and not on the constructor.
    /// </summary>
    private static readonly Lazy<Mesh> Room = new(() => MeshBuilder.Build(Interior, detail: 1.5f));

    public FittingRoom() : base("Fitting room")
    {
        // Sets the room 80 units below its parent's origin; the positions further down are
        // relative to the room.
        LocalPosition = Vector3.Down * 80;
        var music = Add(ParkSound.Music(Catwalk.Clip));
        music.Active = false;
        Game = Attach(new ShopMinigame
        {
            musicSource = music,
            player = Add(new Node("Inside") { Active = false }),
            cam = Add(new Camera("Shop camera")
            {
                Active = false,
                LocalPosition = new(1.55f, 1.75f, -5.4f),
                LocalEuler = new(6, 0, 0),
                FieldOfView = 34,
                Far = 20,
                Backdrop = Backdrop.Color,
                BackdropColor = Pink.Lighter(0.7f),
                Atmosphere = new Atmosphere { SunDirection = new(0.25f, -0.55f, 0.8f), HasFog = false },
            }),
        });
    }

    /// <summary>
    /// Its player node is what Furnish fills, so it must be set up by the constructor first.
    /// </summary>
    public ShopMinigame Game { get; }

    /// <summary>Builds the room, which waits until a child first comes in.</summary>
    public Fittings Furnish()
    {
        // The yaw of 170 lies within the 160 to 200 that ModelSpinner allows, so the first frame
        // does not make the figure jump.
        var child = new Child(detail: Detail.Fine) { LocalPosition = Vector3.Up * TableHeight, LocalEuler = new(0, 170, 0) };
        child.Doing(Poses.Idle);
        Game.player.Add(new Model(Room.Value, "Room") { Children = [child, Plumes.Glitter().At(new(0, 0.4f, 0.5f))] });
        // Each call adds another figure and room, so one call per room is enough. The mannequin
        // flag keeps this dresser from becoming PlayerDresser.instance and from putting on the
        // profile's outfit.
        return new Fittings(
            child.Attach(new PlayerDresser { mrDude = child, mannequin = true }),
            child.Attach(new ModelSpinner { model = child, acceleration = -900, friction = 3 }),
            Game.player.Add(Bursts.Confetti().At(new(0, 0.8f, -0.6f), scale: 0.6f)));
    }

    private static void Interior(MeshBuilder b)
    {
        b.Floor(new(1.5f, 0, -1.4f), 16, 8, Paint.Checks(20, 10, Cream, Lip.Lighter(0.3f)));
        // A floor tilted upright serves as the back wall: 7 high and centred at 3.5, it reaches
        // from 0 to 7.
        using (b.Tilted(new(1.5f, 3.5f, BackWall), pitch: -90))
            b.Floor(Vector3.Zero, 16, 7, Paint.Checks(40, 1, Pink.Lighter(0.55f), Pink.Lighter(0.72f)));
        b.RoundedBox(new(1.5f, 0.35f, BackWall), new(16, 0.8f, 0.2f), 0.08f, White);
        // The two strings of bunting meet at x = 1.6 and read as one garland.
        b.Add(Fairground.Bunting(new(-3.5f, 3.3f, 2.2f), new(1.6f, 3.3f, 2.2f)), Vector3.Zero);
        b.Add(Fairground.Bunting(new(1.6f, 3.3f, 2.2f), new(6.7f, 3.3f, 2.2f)), Vector3.Zero);
        Turntable(b);
        // The glass is modelled with its front towards +z, so it is turned by 180 degrees to face
        // the camera at z = -5.4.
        b.Add(LookingGlass, new(-0.55f, 0, BackWall - 0.3f), yaw: 180);
        b.Add(Rack, new(-2.75f, 0, 1.6f), yaw: 170);
        b.Add(Rack, new(5.6f, 0, 1.6f), yaw: 190);
        b.Add(HatBoxes, new(1.15f, 0, 1.5f));
        b.Add(HatBoxes, new(-1.55f, 0, 0.3f), scale: 0.7f);
    }

    private static void Turntable(MeshBuilder b)
    {
        // The disc and the ring lie at 0.01 and 0.02, just above the floor and each other, so that
        // their surfaces do not flicker.
        b.Disc(Vector3.Up * 0.01f, 1.3f, Mint.Lighter(0.45f));
        b.Ring(Vector3.Up * 0.02f, 1.16f, 1.22f, White);
        // The wider cylinder ends 0.06 below the top one, which leaves a step around the edge.
        b.Cylinder(Vector3.Zero, 0.9f, TableHeight - 0.06f, Violet, bevel: 0.04f);
        b.Cylinder(Vector3.Zero, 0.8f, TableHeight, Paint.Stripes(16, White, Violet.Lighter(0.7f)), bevel: 0.03f);
        // Around turns the builder between passes, so the same position gives 16 bulbs, 22.5
        // degrees apart.
        foreach (var _ in b.Around(16))
            b.Ball(new(0, 0.09f, 0.9f), 0.045f, Sun.Lighter(0.3f));
    }

    private static void LookingGlass(MeshBuilder b)
    {
        b.Extrude(Vector3.Zero, Outline.Arch(2.3f, 2.9f, steps: 14), 0.16f, Sun, bevel: 0.05f);
        b.Decal(new(0, 0.12f, 0.1f), Outline.Arch(2, 2.62f, steps: 14), Paint.Gradient(White, Sky.Lighter(0.45f)));
        // Ten bulbs from -90 to 90 degrees follow the arch's round top, whose centre is at 2.9 -
        // 2.3 / 2 = 1.75. Their radius of 1.07 lies on the frame, between the glass at 1 and the
        // outer edge at 1.15.
        for (var angle = -90; angle <= 90; angle += 20)
            b.Ball(new(1.07f * Maths.Sin(angle), 1.75f + 1.07f * Maths.Cos(angle), 0.12f), 0.075f, White);
    }

    private static void Rack(MeshBuilder b)
    {
        b.Tube(
            [new(-0.9f, 0, 0), new(-0.9f, 1.6f, 0), new(-0.8f, 1.7f, 0), new(0.8f, 1.7f, 0), new(0.9f, 1.6f, 0), new(0.9f, 0, 0)],
            0.04f,
            Wood);
        // The shirts hang from x = -0.66 to 0.66, inside the straight rail that ends at 0.8 on
        // both sides.
        for (var i = 0; i < 5; i++)
            b.Add(ShopPlot.Shirt(Accent(i)), new(0.33f * i - 0.66f, 1.32f, 0), yaw: 50, scale: 0.5f);
    }

    private static void HatBoxes(MeshBuilder b)
    {
        var foot = Vector3.Zero;
        foreach (var (radius, color) in new[] { (0.42f, Sky), (0.33f, Sun), (0.24f, Coral) })
        {
            b.Cylinder(foot, radius, radius, Paint.Stripes(12, color, color.Lighter(0.6f)));
            b.Cylinder(foot + Vector3.Up * (radius - 0.06f), radius + 0.03f, 0.09f, White, bevel: 0.02f);
            // A box is as high as its radius and its lid ends 0.03 above that, so the next one
            // stands on the lid: the feet are at 0, 0.45 and 0.81.
            foot.Y += radius + 0.03f;
        }
    }

    /// <summary>What the shop's screen needs of the room.</summary>
    public sealed record Fittings(PlayerDresser Mannequin, ModelSpinner Spinner, Particles Confetti);
}
