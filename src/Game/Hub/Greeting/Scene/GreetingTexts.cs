/*
 * Holds the wording of the greeting screens, each phrase given in Turkish, English and Arabic, in
 * that order of arguments. The resource tutorial walks through the first four, while the stamp
 * card and the suggestion panel use the others as titles. The invitations are read by activity
 * number, so their order must follow the numbers in Activities: activity 4, Painting, gets "Shall
 * we paint a picture?". A new activity needs its line at the matching index, or the panel fails or
 * asks the wrong question.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Hub.Greeting.Scene;

/// <summary>What Zelbo and the stamp card say.</summary>
public static class GreetingTexts
{
    public static readonly Phrase Coins = new(
        "Oyna, para kazan, kıyafet al!", "Play to win coins, and buy clothes!", "العب لتربح النقود وتشتري الملابس!");

    /// <summary>
    /// Agrees with the heart prices set in ParkGreeting.Build, where racing and jumping cost one
    /// each.
    /// </summary>
    public static readonly Phrase Hearts = new(
        "Yarışmak ve zıplamak için kalp gerekir.", "You need hearts to race and jump.", "تحتاج إلى القلوب لتتسابق وتقفز.");

    public static readonly Phrase Level = new(
        "Oynadıkça yıldızın büyür!", "Your star grows as you play!", "تكبر نجمتك كلما لعبت!");

    public static readonly Phrase Map = new(
        "Harita sana yolu gösterir.", "The map shows you the way.", "الخريطة تدلّك على الطريق.");

    public static readonly Phrase StampCard = new("Her gün bir damga!", "A stamp every day!", "ختم كل يوم!");
    public static readonly Phrase Yours = new("Artık senin!", "It's yours!", "إنها لك!");
    public static readonly Phrase Bonus = new("Sürpriz ödül!", "Bonus time!", "وقت المكافأة!");

    /// <summary>By <see cref="Activities"/>.</summary>
    public static readonly IReadOnlyList<Phrase> Invitations =
    [
        new("Tohum ekelim mi?", "Shall we plant a seed?", "هل نزرع بذرة؟"),
        new("Basket atalım mı?", "Shall we shoot hoops?", "هل نلعب كرة السلة؟"),
        new("Oyun parkına gidelim mi?", "Shall we go to the playground?", "هل نذهب إلى الملعب؟"),
        new("Çöpleri ayıralım mı?", "Shall we sort the rubbish?", "هل نفرز النفايات؟"),
        new("Resim yapalım mı?", "Shall we paint a picture?", "هل نلوّن لوحة؟"),
        new("Hayvanları besleyelim mi?", "Shall we feed the pets?", "هل نطعم الحيوانات؟"),
        new("Zıplayalım mı?", "Shall we go jumping?", "هل نقفز؟"),
        new("Yarışalım mı?", "Shall we race?", "هل نتسابق؟"),
        new("Yumurta kıralım mı?", "Shall we crack an egg?", "هل نكسر بيضة؟"),
    ];
}
