using SkiaSharp;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// The full-screen transition: rainbow ribbons tumble down and Zelbo peeks out between them. A scene adds
/// <see cref="ForScene"/>; <see cref="TransitionManager"/> explains the triggers.
/// </summary>
public sealed class Curtain : Canvas
{
    public const int AboveEverything = 1000;

    private const int RibbonCount = 12;
    private const int StarCount = 8;
    private const float CloseSeconds = 0.8f;
    private const float OpenSeconds = 0.7f;

    // Closing and this much rest outlast the 1.5 s after which a game in the park is swapped in or out.
    private const float RestSeconds = 0.85f;

    // The share of the movement by which the outermost ribbons trail the middle ones.
    private const float Stagger = 0.35f;

    // The first frames of a scene are long, and must not swallow the opening.
    private const float LongestOpeningStep = 0.05f;

    private static readonly Lazy<Sprite> Ribbon = new(PaintRibbon);

    private readonly Image[] ribbons = [.. Enumerable.Range(0, RibbonCount).Select(CreateRibbon)];
    private readonly Widget stars = new("Stars") { Children = [.. Enumerable.Range(0, StarCount).Select(CreateStar)] };
    private readonly Widget badge;
    private readonly Widget cloth;
    private float cover;
    private float coverBefore;

    public Curtain(bool startsClosed = true) : base("Curtain")
    {
        SortingOrder = AboveEverything;
        badge = new Widget("Badge") { Children = [stars, new Image(ZelboBadge.Sprite) { Size = new Vector2(280) }] };
        cloth = Add(new Widget("Cloth") { Anchor = Anchor.Fill, Children = [.. ribbons, badge] });
        Animator = Attach(new Animator
        {
            IsUnscaled = true,
            States =
            [
                new("Start", OpenSeconds + 2 * LongestOpeningStep, _ => Pose(startsClosed ? 1 : 0, blocks: startsClosed)),
                new("Closing", CloseSeconds, t => Pose(Maths.Lerp(coverBefore, 1, t), blocks: true))
                {
                    On = "In",
                    Then = "Closed",
                    Entered = _ => BeginClosing(),
                },
                new("Closed", RestSeconds, _ => Pose(1, blocks: true)) { Loops = true },
                Opening("Opening", "Out"),
                Opening("Entering", "Entry"),
            ],
            Transitions = [new("Closed", "Opening") { When = a => a.NormalizedTime >= 1 && a.IsTriggered("MiniGame") }],
        });
    }

    public Animator Animator { get; }

    /// <summary>Nothing of the curtain is in sight.</summary>
    public bool IsOpen => cover <= 0;

    /// <summary>A curtain that opens with its scene, and is the scene's <see cref="TransitionManager"/>.</summary>
    public static Curtain ForScene()
    {
        var curtain = new Curtain();
        curtain.Attach(new TransitionManager { MainTransition = curtain.Animator });
        return curtain;
    }

    private AnimatorState Opening(string name, string trigger) => new(name, OpenSeconds, Lift)
    {
        On = trigger,
        Rate = _ => LongestOpeningStep / MathF.Max(Time.RealDelta, LongestOpeningStep),
        Entered = animator =>
        {
            coverBefore = cover;
            animator.ResetTrigger("MiniGame");
        },
    };

    private void Lift(float t) => Pose(coverBefore * (1 - t), blocks: false);

    private void BeginClosing()
    {
        coverBefore = cover;
        if (cover < 1)
            Audio.Play(Sounds.Whoosh);
    }

    private void Pose(float amount, bool blocks)
    {
        cover = amount;
        cloth.Active = amount > 0;
        cloth.IsModal = blocks;
        for (var i = 0; i < RibbonCount; i++)
        {
            var delay = Stagger * MathF.Abs(2f * i / (RibbonCount - 1) - 1);
            var fallen = Ease.InOutSine.At(Maths.InverseLerp(delay, delay + 1 - Stagger, amount));
            ribbons[i].Offset = new Vector2(0, (1 - fallen) * ribbons[i].Height);
        }

        badge.LocalScale = new Vector3(Ease.OutBack.At(Maths.InverseLerp(0.5f, 1, amount)));
        badge.LocalEuler = new Vector3(0, 0, 7 * Maths.Sin(Time.RealNow * 300));
        stars.LocalEuler = new Vector3(0, 0, -50 * Time.RealNow);
    }

    private static Image CreateRibbon(int index) => new(Ribbon.Value, "Ribbon")
    {
        Anchor = Anchor.Between((float)index / RibbonCount, -0.12f, (index + 1f) / RibbonCount, 1),
        Margin = new(-2, 0),
        Tint = Palette.Accent(index).Lighter(0.12f),
    };

    private static Image CreateStar(int index) => new(Pictograms.Get("⭐"), "Star")
    {
        Size = new Vector2(index % 2 == 0 ? 58 : 38),
        Offset = Vector3.FromYaw(360f * index / StarCount).XZ * 185,
    };

    // White, for tinting: a round end and a soft fold down one side.
    private static Sprite PaintRibbon()
    {
        var texture = Texture.Painted(112, 72, canvas =>
        {
            SKColor[] fold = [Color.Hex(0xF4F2FA), SKColors.White, SKColors.White, Color.Hex(0xD9D3EC)];
            using var shader = SKShader.CreateLinearGradient(new(0, 0), new(112, 0), fold, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawRoundRect(new SKRect(0, -60, 112, 72), 56, 56, paint);
        });
        return new Sprite(texture) { Name = "Ribbon", Border = new Vector4(0, 58, 0, 0) };
    }
}
