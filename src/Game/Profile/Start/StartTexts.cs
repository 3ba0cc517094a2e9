/*
 * Holds the phrases that the pages share, each given in the order Turkish, English, Arabic. They
 * are made once and handed to captions, buttons and dialogs as whole phrases, so a change here
 * reaches each place that uses the field.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Profile.Start;

/// <summary>The words of the intro and the start screen.</summary>
public static class StartTexts
{
    public static readonly Phrase Skip = new("Geç", "Skip", "تخطَّ");
    public static readonly Phrase WhoPlays = new("Kim oynuyor?", "Who is playing?", "من سيلعب؟");
    public static readonly Phrase Everyone = new("Profiller", "Profiles", "كل اللاعبين");
    /// <summary>
    /// Used on a card's enter button and on the separate create button, whose caption is only 200
    /// wide, so a longer word must fit both.
    /// </summary>
    public static readonly Phrase Create = new("Oluştur", "Create", "إنشاء");
    public static readonly Phrase LogIn = new("Giriş", "Log in", "دخول");

    public static readonly Phrase DeleteQuestion = new(
        "Bu profil silinsin mi?", "Delete this profile for good?", "هل تريد حذف هذا اللاعب نهائيًا؟");

    public static readonly Phrase WhoAreYou = new("Haydi tanışalım!", "Who are you?", "هيا نتعارف!");
    public static readonly Phrase Name = new("Adın", "Your name", "اسمك");
    public static readonly Phrase Age = new("Yaşın", "Age", "عمرك");
    public static readonly Phrase AgeMissing = new("Kaç yaşındasın?", "How old are you?", "كم عمرك؟");
    public static readonly Phrase PickYourself = new("Hangisi sensin?", "Which one is you?", "أيهما أنت؟");
    public static readonly Phrase IsThisYou = new("Bu sen misin?", "Is this you?", "هل هذا أنت؟");
    public static readonly Phrase Girl = new("Kız", "Girl", "بنت");
    public static readonly Phrase Boy = new("Erkek", "Boy", "ولد");

    /// <summary>
    /// Serves as the caption under the title page's gear and as the title of the parents' panel.
    /// </summary>
    public static readonly Phrase Parents = new("Ebeveynler", "Parents", "للوالدين");
    public static readonly Phrase AskAGrownUp = new("Bir büyüğüne sor", "Ask a grown-up", "اسأل شخصًا كبيرًا");

    public static readonly Phrase GateExplanation = new(
        "Devam etmek için doğru cevabı seçin.", "Choose the right answer to go on.", "اختر الإجابة الصحيحة للمتابعة.");

    /// <summary>
    /// The unit must match the slider, which counts whole minutes up to 120.
    /// </summary>
    public static readonly Phrase TimeLimit = new("Süre sınırı (dakika)", "Time limit (minutes)", "حد الوقت (بالدقائق)");

    /// <summary>
    /// True only as long as SliderPoints does no more than store the limit; change the two
    /// together.
    /// </summary>
    public static readonly Phrase TimeLimitNote = new(
        "Bu süre yalnızca kaydedilir; oyun kendiliğinden durmaz.",
        "This is only noted down; the game does not stop by itself.",
        "يُحفظ هذا الوقت فقط، ولا تتوقف اللعبة تلقائيًا.");

    public static readonly Phrase Save = new("Kaydet", "Save", "حفظ");
}
