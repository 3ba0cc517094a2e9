using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>Why the game cannot start on its data folder.</summary>
public enum StartRefusal
{
    /// <summary>The folder cannot be made or opened.</summary>
    Unusable,

    /// <summary>It takes no files: it is read-only, or its disk is full.</summary>
    NotWritable,

    /// <summary>Another window plays on it.</summary>
    InUse,
}

/// <summary>
/// The only scene of a game that cannot start, for a parent who opened it from an icon and has no terminal to read: why, in
/// pictures and words, and one button that closes the window.
/// </summary>
public static class RefusedStartScene
{
    public const string Name = "RefusedStart";

    public static readonly Phrase Title = new("Oyun açılamadı", "The game cannot start", "تعذّر تشغيل اللعبة");

    public static readonly Phrase Close = new("Kapat", "Close", "إغلاق");

    public static readonly Phrase Unusable = new(
        "Oyunun klasörü açılamıyor. Başka bir klasör seçin.",
        "The game's folder cannot be opened. Choose another folder.",
        "لا يمكن فتح مجلد اللعبة. اختر مجلدًا آخر.");

    public static readonly Phrase NotWritable = new(
        "Oyun klasörüne kayıt yapamıyor. Disk dolu ya da klasör salt okunur olabilir.",
        "The game cannot save in its folder. The disk may be full, or the folder read-only.",
        "لا تستطيع اللعبة الحفظ في مجلدها. قد يكون القرص ممتلئًا أو المجلد للقراءة فقط.");

    public static readonly Phrase InUse = new(
        "Oyun bu klasörde zaten açık. Önce öbür pencereyi kapatın.",
        "The game is already open on this folder. Close the other window first.",
        "اللعبة مفتوحة بالفعل على هذا المجلد. أغلق النافذة الأخرى أولًا.");

    public static SceneRecipe Recipe(StartRefusal reason) => new(Name, scene => Build(scene, reason));

    private static void Build(Engine.Scene scene, StartRefusal reason)
    {
        var close = new PillButton(Close, Icons.Cross, Palette.Coral) { Name = "Close", Keys = [Key.Escape, Key.Enter] };
        close.Clicked = Runtime.Quit;
        var (story, text) = reason switch
        {
            StartRefusal.InUse => (Story("🪟", "🪟"), InUse),
            StartRefusal.NotWritable => (Story("💾", "📁"), NotWritable),
            _ => (Story("📁", "❓"), Unusable),
        };
        // The park of the start screen stands behind it, so that it is plainly this game that speaks.
        ParkBackdrop.Build(scene);
        scene.Add(new SceneryTour());
        scene.Add(new Canvas("Refusal")
        {
            Children = [new Notice(Title, close, "RefusedStart") { Active = true, Story = story, Text = text }],
        });
    }

    private static Widget[] Story(string first, string second) =>
    [
        new Pictogram(first, 110),
        new Pictogram(Icons.Cross, 64) { Tint = Palette.Coral },
        new Pictogram(second, 110),
    ];
}
