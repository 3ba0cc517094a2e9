using System.Collections.Concurrent;
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// Tells the grown-ups, over any scene, what the computer kept the game from doing. It outlives every scene, and clicks go
/// through it.
/// </summary>
public sealed class MachineNotice : Component
{
    public static readonly Phrase NotSaved = new(
        "Oyun kaydedilemedi. Disk dolu olabilir.",
        "The game could not be saved. The disk may be full.",
        "تعذّر حفظ اللعبة. قد يكون القرص ممتلئًا.");

    public static readonly Phrase Offline = new(
        "Oyunun sunucusu açılamadı; bu sefer birlikte oynanamaz.",
        "The game's server could not start, so nobody can play together this time.",
        "تعذّر تشغيل خادم اللعبة، فلا يمكن اللعب معًا هذه المرة.");

    /// <summary>{0} is the port.</summary>
    public static readonly Phrase PortTaken = new(
        "{0} numaralı bağlantı noktasını başka bir program kullanıyor; başka bilgisayarlar bu oyunun sunucusunu bulamaz.",
        "Another program uses port {0}, so other computers cannot find this game's server.",
        "برنامج آخر يستخدم المنفذ {0}، فلا تجد الحواسيب الأخرى خادم هذه اللعبة.");

    private const float ShownSeconds = 8;
    private const int AboveReminders = 900;

    // A full disk stays full for a while, and a save comes with almost every step of play.
    private const float QuietSeconds = 60;

    // It keeps off the buttons of the screen below: along the foot unless that covers one, else along the top.
    private const float FootMargin = 40;
    private const float TopMargin = 116;
    private const float MoveSeconds = 0.5f;

    private static readonly ConcurrentQueue<Phrase> Waiting = new();

    private readonly Dictionary<Phrase, float> shownAt = [];
    private float hideAt;
    private float movedAt;
    private bool isAtTop;

    public required Node banner;
    public required Label text;

    /// <summary>Shows a notice as soon as the banner is free. It may be called from any thread.</summary>
    public static void Show(Phrase phrase) => Waiting.Enqueue(phrase);

    public static Node Create()
    {
        var text = new Caption("", 22) { Anchor = Anchor.Fill, Margin = new(112, 14, 24, 14) };
        var banner = new Plate(Palette.Cream, name: "Notice")
        {
            Active = false,
            BlocksClicks = false,
            Anchor = Anchor.Bottom,
            Margin = FootMargin,
            Size = new(720, 120),
            Components = [new PopsIn()],
            Children = [new Pictogram(ZelboBadge.Sprite, 84) { Anchor = Anchor.Left, Offset = new(14, 0) }, text],
        };
        return new Canvas("MachineNotices")
        {
            SortingOrder = AboveReminders,
            Components = [new MachineNotice { banner = banner, text = text }],
            Children = [banner],
        };
    }

    /// <summary>Moves the banner to the place where it covers the least of the buttons below, the foot if that is none.</summary>
    private void KeepOffButtons()
    {
        var plate = (Widget)banner;
        var shown = plate.ScreenRect;
        if (Time.RealNow < movedAt + MoveSeconds || shown.IsEmpty)
            return;

        // In pixels, the banner's rectangle at each of its places, from its present one.
        var scale = shown.Height / plate.Height;
        var (size, left) = (shown.Size, shown.Min.X);
        var foot = new Rect(new(left, FootMargin * scale), new(left + size.X, FootMargin * scale + size.Y));
        var top = new Rect(new(left, Screen.Height - (TopMargin * scale) - size.Y), new(left + size.X, Screen.Height - (TopMargin * scale)));
        var (atFoot, atTop) = (Covered(foot), Covered(top));
        var goesUp = atFoot > 0 && atTop < atFoot;
        if (goesUp == isAtTop)
            return;

        isAtTop = goesUp;
        (plate.Anchor, plate.Margin) = isAtTop ? (Anchor.Top, TopMargin) : (Anchor.Bottom, FootMargin);
        movedAt = Time.RealNow;
    }

    /// <summary>How much of the buttons shown, in square pixels, an area lies over.</summary>
    private static float Covered(Rect area)
    {
        var (widgets, covered) = (Ui.Widgets, 0f);
        for (var i = 0; i < widgets.Count; i++)
        {
            if (widgets[i] is Button { Interactable: true, IsShown: true } button)
            {
                var overlap = button.ScreenRect.Intersection(area);
                covered += overlap.IsEmpty ? 0 : overlap.Width * overlap.Height;
            }
        }

        return covered;
    }

    protected override void OnCreate()
    {
        Node.OutliveScenes();
        Storage.WriteFailed += OnWriteFailed;
    }

    protected override void OnDestroy() => Storage.WriteFailed -= OnWriteFailed;

    protected override void OnUpdate()
    {
        if (banner.Active)
        {
            banner.Active = Time.RealNow < hideAt;
            KeepOffButtons();
            return;
        }

        while (Waiting.TryDequeue(out var phrase))
        {
            if (shownAt.TryGetValue(phrase, out var at) && Time.RealNow < at + QuietSeconds)
                continue;

            shownAt[phrase] = Time.RealNow;
            (text.Phrase, banner.Active, hideAt) = (phrase, true, Time.RealNow + ShownSeconds);
            return;
        }
    }

    private static void OnWriteFailed(string name) => Show(NotSaved);
}
