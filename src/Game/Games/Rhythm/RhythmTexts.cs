/*
 * Holds the game's phrases in Turkish, English and Arabic, with {0} left for a number.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Games.Rhythm;

/// <summary>The texts of the rhythm game.</summary>
public static class RhythmTexts
{
    public static readonly Phrase Score = new("Puan: {0}", "Score: {0}", "النقاط: {0}");
    public static readonly Phrase Missed = new("Kaçan: {0}", "Missed: {0}", "الفائتة: {0}");
    /// <summary>
    /// F1 keeps one decimal; the Turkish text puts the percent sign before the number.
    /// </summary>
    public static readonly Phrase Accuracy = new("İsabet: %{0:F1}", "Accuracy: {0:F1}%", "الدقة: {0:F1}%");
    public static readonly Phrase PickASong = new("Bir şarkı seç", "Pick a song", "اختر أغنية");
    public static readonly Phrase Ready = new("Hazır mısın?", "Ready?", "هل أنت مستعد؟");
}
