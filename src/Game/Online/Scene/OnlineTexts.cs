using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Online.Scene;

/// <summary>The texts of online play. The entry menu's own are in Turkish and English only.</summary>
public static class OnlineTexts
{
    public static readonly Phrase AskToLeave = new("Parka dönelim mi?", "Go back to the park?", "هل نعود إلى الحديقة؟");
    public static readonly Phrase ConnectionLost = new("Bağlantı koptu", "Connection lost", "انقطع الاتصال");
    public static readonly Phrase AllAboard = new("Haydi binelim!", "All aboard!", "هيا نركب!");

    public static readonly Phrase NothingLost = new(
        "Her şeyin güvende. Parktan yeniden uçabilirsin.",
        "All your things are safe. You can fly here again from the park.",
        "كل أغراضك بأمان. يمكنك الطيران مجددًا من الحديقة.");
}
