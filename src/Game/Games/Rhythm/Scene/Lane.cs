/*
 * Lays out one lane of the board and animates its answers to the player. The constructor stacks
 * the glow, the string, the spawn point, the button, the ripple and the holder of the bars, then
 * hands a button picture and two animators to a TileButton, which receives the button's presses
 * and releases. The animators share the transitions of Following and differ in the flag that keeps
 * them in Held. NoteSprites gives the notes the lanes' colours, in the same order.
 */
using SkiaSharp;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>A tile: the track down which its notes fall, and the button at its foot.</summary>
public sealed class Lane : Widget
{
    public const float Spacing = 116;

    /// <summary>How far the lanes sit above the board's middle.</summary>
    public const float Rise = 20;

    public const float TrackRadius = 48;

    private const float ButtonSize = 104;

    /// <summary>The track reaches past the lane at its ends: above the first notes, and below the button.</summary>
    public static readonly Insets TrackMargin = new(6, -56, 6, -48);

    /// <summary>
    /// Indexed by lane, as LaneKeys is, so a further lane needs an entry in both.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Coral, Palette.Orange, Palette.Mint, Palette.Sky];
    private static readonly Key[] LaneKeys = [Key.D, Key.F, Key.J, Key.K];

    public Lane(int index) : base("Lane")
    {
        var color = Colors[index];
        var foot = new Vector2(0, -FallingNotes.DropToButton);
        Size = new Vector2(Spacing, FallingNotes.DropToButton);
        // Centres four lanes: index 0 lands at -174 and index 3 at 174.
        Offset = new Vector2((index - 1.5f) * Spacing, Rise);

        // The bars go under child number BoneController.BarHolder, and the notes after it. The track itself is on the board.
        var glow = Add(Track(color.Lighter(0.4f)));
        Add(new Image(name: "String") { Size = new(8, FallingNotes.DropToButton), Tint = color });
        SpawnPoint = Add(new Widget("Spawn point") { Anchor = Anchor.At(0.5f, 1) });
        Button = Add(new RoundButton(Icons.Ring, color, ButtonSize)
        {
            Name = $"Tile {index + 1}",
            Anchor = Anchor.At(0.5f, 1),
            Offset = foot,
            Keys = [LaneKeys[index]],
            ShowsKey = true,
            Sound = null,
        });
        var ripple = Add(new Pictogram(Icons.Ring, ButtonSize) { Anchor = Anchor.At(0.5f, 1), Offset = foot });
        // Child 5, counting from 0. Something added before it shifts its number, by which the bars
        // are placed.
        Add(new Widget("Bars"));

        var rules = Attach(new TileButton
        {
            tileIndex = index,
            buttonImage = Button.Add(new Pictogram(Icons.Glow, ButtonSize) { Active = false }),
            effectAnimator = ripple.Attach(Rippling(ripple, Button.Add(Bursts.Stars().OnScreen()))),
            tileEffectAnimator = glow.Attach(Glowing(glow)),
        });
        Button.Pressed = rules.OnPointerDown;
        Button.Released = rules.OnPointerUp;
    }

    /// <summary>
    /// Painted on first use and then kept in a static, so later stages share them.
    /// </summary>
    public static Sprite[] NoteSprites => field ??= [.. Colors.Select(PaintNote)];

    public Node SpawnPoint { get; }

    public RoundButton Button { get; }

    private static Image Track(Color color) =>
        new(Skins.Flat(TrackRadius), "Track") { Anchor = Anchor.Fill, Margin = TrackMargin, Tint = color };

    private static Animator Rippling(Image ripple, Particles stars)
    {
        return new Animator
        {
            States =
            [
                new("Idle", 0, _ => ripple.Opacity = 0),
                new("Hit", 0.3f, Spread) { Then = "Idle", Entered = _ => stars.Play() },
                new("Held", 0.4f, Spread) { Loops = true },
            ],
            Transitions = Following("Hold"),
        };

        // The ring grows from 1 to 1.7 times its size while it fades out.
        void Spread(float t) => (ripple.Opacity, ripple.LocalScale) = (1 - t, new Vector3(1 + 0.7f * t));
    }

    /// <summary>
    /// While held, the glow swings between 0.2 and 0.4, once in 0.6 seconds.
    /// </summary>
    private static Animator Glowing(Image glow) => new()
    {
        States =
        [
            new("Idle", 0, _ => glow.Opacity = 0),
            new("Hit", 0.3f, t => glow.Opacity = 0.6f * (1 - t)) { Then = "Idle" },
            new("Held", 0.6f, t => glow.Opacity = 0.3f + 0.1f * Maths.Sin(360 * t)) { Loops = true },
        ],
        Transitions = Following("Blink"),
    };

    /// <summary>
    /// When the hold flag drops, Held passes through Hit, so the end of a hold flashes as a tap
    /// does before Idle.
    /// </summary>
    private static Transition[] Following(string holdFlag) =>
    [
        new("Idle", "Hit") { When = a => a.GetBool("Press") },
        new("Idle", "Held") { When = a => a.GetBool(holdFlag) },
        new("Held", "Hit") { When = a => !a.GetBool(holdFlag) },
    ];

    private static Sprite PaintNote(Color color) => new(Texture.Painted(160, 160, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(80, 80, 78, paint);
        paint.Color = Skins.LipOf(color);
        canvas.DrawCircle(80, 80, 69, paint);
        paint.Color = color;
        // Raised by 5, the oval meets the lip's edge at the top, 11, and leaves 10 pixels of it
        // showing at the foot, 139 to 149.
        canvas.DrawOval(80, 75, 67, 64, paint);
    }));
}
