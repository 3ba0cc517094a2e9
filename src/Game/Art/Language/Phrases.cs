namespace ZelboPark.Game.Art.Language;

/// <summary>The words that many screens share. An activity keeps its own beside its scene.</summary>
public static class Phrases
{
    public static readonly Phrase Yes = new("Evet", "Yes", "نعم");
    public static readonly Phrase No = new("Hayır", "No", "لا");
    public static readonly Phrase Ok = new("Tamam", "OK", "حسنًا");
    public static readonly Phrase Play = new("Oyna", "Play", "العب");
    public static readonly Phrase Continue = new("Devam et", "Continue", "تابع");
    public static readonly Phrase Exit = new("Çık", "Exit", "خروج");
    public static readonly Phrase BackToPark = new("Parka dön", "Back to the park", "عُد إلى الحديقة");
    public static readonly Phrase Paused = new("Mola", "Paused", "استراحة");
    public static readonly Phrase WellDone = new("Aferin!", "Well done!", "أحسنت!");

    /// <summary>The title of a result that won nothing: praise would not be true.</summary>
    public static readonly Phrase TryAgain = new("Tekrar dene!", "Try again!", "حاول مرة أخرى!");

    /// <summary>A result's title, true to what it won.</summary>
    public static Phrase Verdict(bool won) => won ? WellDone : TryAgain;
}
