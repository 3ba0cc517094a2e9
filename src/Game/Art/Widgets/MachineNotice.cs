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

    private static readonly ConcurrentQueue<Phrase> Waiting = new();

    private readonly Dictionary<Phrase, float> shownAt = [];
    private float hideAt;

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
            Margin = 40,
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
