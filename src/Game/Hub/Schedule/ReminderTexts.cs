/*
 * Holds the wording of the reminders as pairs of a title and a text. The phrases are given by
 * position: Turkish first, English second, Arabic third, so a new one must keep that order.
 * ReminderBook stores plain strings, so a language has to be settled when a reminder is booked,
 * and one already booked keeps its wording if the language changes later.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Hub.Schedule;

/// <summary>The titles and texts of the reminders.</summary>
public static class ReminderTexts
{
    /// <summary>
    /// Speaks of no particular place or reward, so it suits a child who left at any point.
    /// </summary>
    public static readonly (Phrase Title, Phrase Text) Return = (
        new("Zelbo Park Seni Özledi!", "Zelbo Park Missed You!", "لقد اشتاقت لك Zelbo Park!"),
        new(
            "Maceralarına devam etmek için geri dön, sürprizler seni bekliyor!",
            "Come back to continue your adventures, new surprises are waiting for you!",
            "عد لمواصلة مغامراتك، فهناك مفاجآت جديدة في انتظارك!"));

    /// <summary>
    /// Each entry keeps its own title and text together, so whoever picks one must take both from
    /// the same position. The first promises doubled rewards, which binds the game to grant them.
    /// </summary>
    public static readonly IReadOnlyList<(Phrase Title, Phrase Text)> Random =
    [
        (
            new("Çifte Şans!", "Double The Fun!", "Double The Fun!"),
            new(
                "Şimdi oynarsan x2 bonus ödül kazanabilirsin. Bu fırsatı kaçırma, maceranı ikiye katla!",
                "You can get twice the usual rewards if you play now. Don't miss this chance!",
                "يمكنك الحصول على ضعف المكافآت إذا قمت باللعب الآن. لا تفوت هذه الفرصة!")),
        (
            new("Basket Zamanı!", "It's Basketball Time!", "It's Basketball Time!"),
            new(
                "Hadi, topu kap ve potaları sallamaya başla!",
                "Come pick up your ball and let's have some fun shooting hoops!",
                "حان الوقت لإظهار مهاراتك في ملعب كرة السلة.")),
    ];

    /// <summary>
    /// The wording says that the plants are grown, so it is true only from the moment the last of
    /// them has ripened.
    /// </summary>
    public static readonly (Phrase Title, Phrase Text) Plants = (
        new(
            "Ektiğin bitkiler büyüdü ve seni bekliyor!",
            "The plants you planted are all grown!",
            "لقد نمت جميع النباتات التي زرعتها!"),
        new(
            "Hadi, onları toplayıp ödüllerini al!",
            "Come collect them and get your rewards!",
            " تعال لجمعها واحصل على مكافآتك!"));

    /// <summary>
    /// Tells the child to crack an egg, so it fits only once one can be cracked.
    /// </summary>
    public static readonly (Phrase Title, Phrase Text) Egg = (
        new("Oyuncak Sürprizi!", "Toy Surprise!", "Toy Surprise!"),
        new(
            "Hemen gel, yumurtanı kır ve ne kazandığını keşfet!",
            "Come on, crack your egg and find out what you got!",
            "هيا، قم بكسر بيضتك واكتشف ما حصلت عليه!"));

    /// <summary>
    /// Depends on nothing that the child has done before.
    /// </summary>
    public static readonly (Phrase Title, Phrase Text) Painting = (
        new("Yaratıcılık Zamanı!", "Time For Creativity!", "Time For Creativity!"),
        new(
            "Yeni bir boyama yapmak için mükemmel bir gün. Hadi, Zelbo Park'ta sanatını sergile!",
            "It's a perfect day to create a new painting. Come display your art in Zelbo Park!",
            "إنه يوم مثالي لرسم لوحة جديدة. قم بعرض أعمالك الفنية في Zelbo Park!"));
}
