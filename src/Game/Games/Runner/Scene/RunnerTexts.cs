/*
 * Holds the runner's phrases, each given by position as Turkish, English and Arabic, so a new
 * phrase has to keep that order or players would read the wrong language.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The runner's words.</summary>
public static class RunnerTexts
{
    public static readonly Phrase Title = new("Koş Zelbo!", "Run, Zelbo!", "اركض يا زيلبو!");
    public static readonly Phrase Run = new("Koş!", "Run!", "اركض!");
    public static readonly Phrase Settings = new("Ayarlar", "Settings", "الإعدادات");
    public static readonly Phrase StartOver = new("Sıfırla", "Reset", "إعادة الضبط");

    public static readonly Phrase StartOverQuestion =
        new("Koşu kayıtları silinsin mi?", "Erase the runner's data?", "هل تريد مسح بيانات الركض؟");
}
