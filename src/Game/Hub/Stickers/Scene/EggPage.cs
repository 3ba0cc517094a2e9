/*
 * Builds the egg, its cracks, the broken shells and the card, and passes them to StickerEgg, which
 * runs the hatching. A tap on the egg goes to the machine's ClickOnEgg. Movement lives in the
 * Animator's states, most of them started by a named trigger: they rock and shake the egg, pose
 * the card and fade the whole screen. The mesh helpers work in metres, and Shape brings their
 * results to screen units.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.Stickers.Scene;

/// <summary>The egg that is tapped open, and the card that rises from it.</summary>
internal sealed class EggPage : Widget
{
    private const float UnitsPerMetre = 170;
    /// <summary>
    /// There is one burst more than this: taps 0 to 2 get stars and tap 3 confetti. Crack's angles
    /// are spaced for three, so a new count needs new angles.
    /// </summary>
    private const int CrackCount = 3;
    private const float CardSeconds = 6.5f;

    private static readonly Vector3 Radii = new(1, 1.3f, 1);

    public EggPage(StickerMachine machine, StickerScreen screen, Node exit, Node toAlbum) : base("Egg page")
    {
        var shine = Add(new Pictogram(Icons.Glow, 760) { Tint = Palette.Sun.Lighter(0.3f), Offset = new(0, 60) });
        Node[] cracks = [.. Enumerable.Range(0, CrackCount).Select(i => Shape(b => Crack(b, i)))];
        // The cracks are children of the whole egg, so they rock and shake with it.
        var whole = new Node("Whole") { Children = [Shape(b => b.Ellipsoid(Vector3.Zero, Radii, Shell)), .. cracks] };
        var egg = Add(new Widget("Egg")
        {
            Size = new(400, 480),
            Offset = new(0, -30),
            Clicked = machine.ClickOnEgg,
            Children = [whole, new PointingHand { Offset = new(90, -110) }],
        });
        var halves = Add(new Widget("Shells") { Offset = new(0, -150), Children = [Shape(Halves)] });
        var card = Add(new Image(name: "Card") { Size = new(330) });
        Node[] effects =
        [
            .. Enumerable.Range(0, CrackCount + 1).Select(
                tap => Add(Effect(tap < CrackCount ? Bursts.Stars() : Bursts.Confetti()))),
        ];

        // Waiting ends its swing at the angle where it began, so it loops without a jump. Leaving
        // blocks input from its first step and lets the opacity fall no lower than 0.01.
        Rules = Attach(new StickerEgg
        {
            egg = egg,
            cracks = cracks,
            tapEffects = effects,
            crackedEgg = halves,
            shine = shine,
            cardImage = card,
            exitButton = exit,
            swipeToBoardButton = toAlbum,
            stickerSprites = StickerArt.All,
            source = Attach(new AudioSource()),
            eggLastHitSound = Sounds.Poof,
            stickerAppearSound = Sounds.Fanfare,
            whooshSound = Sounds.Whoosh,
            UIScreen = Attach(new Animator
            {
                States =
                [
                    new("Waiting", 2, t => whole.LocalEuler = new(0, 0, 4 * Maths.Sin(360 * t))) { Loops = true },
                    new("Entering") { On = "Enter", Then = "Waiting" },
                    new("Cracking", 0.4f, t => whole.LocalEuler = new(0, 0, 16 * (1 - t) * Maths.Sin(900 * t)))
                    {
                        // The shake makes two and a half swings that die away to an angle of 0,
                        // which is where Waiting takes over.
                        On = "crack",
                        Then = "Waiting",
                        Entered = _ => Audio.Play(Sounds.Tick),
                    },
                    new("Hatching", CardSeconds, t => PoseCard(card, t * CardSeconds)) { On = "Egg" },
                    new(
                        "Leaving",
                        0.3f,
                        t => (screen.Opacity, screen.Interactable) = (MathF.Max(1 - t, 0.01f), false)) { On = "Exit" },
                ],
            }),
        });
    }

    public StickerEgg Rules { get; }

    /// <summary>
    /// Nine bands, alike on both sides of the Sun one. Halves repeats the four from Pink to Sky, so
    /// change the colours in both.
    /// </summary>
    private static Paint Shell => Engine.Paint.Bands(
        9,
        Palette.Sky,
        Palette.Sky,
        Palette.White,
        Palette.Pink,
        Palette.Sun,
        Palette.Pink,
        Palette.White,
        Palette.Sky,
        Palette.Sky);

    /// <summary>
    /// A radius of 1 becomes 170 units, so the egg is 340 wide and 442 high and fits the 400 by 480
    /// that takes the tap. The half turn brings the forward side, where the cracks are drawn, to
    /// the front.
    /// </summary>
    private static Model Shape(Prop prop) =>
        new(MeshBuilder.Build(prop, detail: 3)) { LocalScale = new(UnitsPerMetre), LocalEuler = new(0, 180, 0) };

    private static Particles Effect(Particles burst)
    {
        burst.PlaysOnEnable = true;
        return burst.OnScreen(200);
    }

    /// <summary>It rises, sways for some seconds and flies off to the album's button.</summary>
    private static void PoseCard(Widget card, float seconds)
    {
        // Both run from 0 to 1: risen over the first 0.6 seconds, with a slight overshoot, and
        // gone from 5.1 to 6.2. At 5.65 gone is 0.5, so the card is at (280, 55) and half its
        // size. It has shrunk to nothing before the state's 6.5 seconds are over.
        var (risen, gone) =
            (Ease.OutBack.At(Maths.Clamp01(seconds / 0.6f)), Ease.InOutSine.At(Maths.InverseLerp(5.1f, 6.2f, seconds)));
        card.Offset = Maths.Lerp(new Vector2(0, 110 * risen), new Vector2(560, 0), gone);
        card.LocalScale = new Vector3(risen * (1 - gone));
        card.LocalEuler = new Vector3(0, 0, 7 * Maths.Sin(150 * seconds));
    }

    /// <summary>
    /// Five points zigzag between pitches of -12 and 4 degrees while the yaw moves on by 12. Crack
    /// 0 spans -72 to -24, crack 1 -24 to 24 and crack 2 24 to 72, so together they join into one
    /// line. The factor 1.01 lifts them just clear of the shell.
    /// </summary>
    private static void Crack(MeshBuilder b, int number) => b.Tube(
        [
            .. Enumerable.Range(0, 5).Select(
                i => Quaternion.Euler(i % 2 * 16 - 12, 48 * number + 12 * i - 72, 0) * Vector3.Forward * Radii * 1.01f),
        ],
        0.03f,
        Palette.Ink);

    private static void Halves(MeshBuilder b)
    {
        foreach (var _ in b.Mirrored())
        {
            // The pitch of 200 turns the dome over into a bowl, and mirroring gives the second
            // one. The thin cylinder closes the opening inside the rim.
            using (b.Tilted(new(0.95f, 0, 0), pitch: 200, roll: -22))
            {
                b.Dome(Vector3.Zero, Radii * 0.7f, Engine.Paint.Bands(4, Palette.Pink, Palette.White, Palette.Sky, Palette.Sky));
                b.Torus(Vector3.Zero, 0.68f, 0.04f, Palette.Sun);
                b.Cylinder(Vector3.Zero, 0.68f, 0.01f, Palette.Cream);
            }
        }
    }
}
