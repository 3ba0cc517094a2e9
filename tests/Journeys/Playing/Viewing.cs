using ZelboPark.Game.Art.Language;

namespace ZelboPark.Journeys;

/// <summary>The language and window size a journey is played in, for looking at its screens in each of them.</summary>
public sealed record Viewing(string? Language, int Width, int Height)
{
    public static Viewing Usual { get; } = new(null, 1280, 720);

    /// <summary>The journey's own folder name, with the language and size appended when they are not the usual.</summary>
    public string FolderOf(string journey) =>
        journey + (Language is null ? "" : $"-{Language}") + (this with { Language = null } == Usual ? "" : $"-{Width}x{Height}");

    /// <summary>The two words that stand for this viewing on a command line: the language or "-", and WxH.</summary>
    public string[] ToArguments() => [Language ?? "-", $"{Width}x{Height}"];

    public static Viewing FromArguments(string language, string size) =>
        (Usual with { Language = language == "-" ? null : language }).WithSize(size)!;

    /// <summary>Null when the text is not a size such as 960x720.</summary>
    public Viewing? WithSize(string size) =>
        size.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width is >= 320 and <= 7680 && height is >= 240 and <= 4320
            ? this with { Width = width, Height = height }
            : null;

    /// <summary>Null when the language is not one of the game's.</summary>
    public Viewing? WithLanguage(string language) => Languages.All.Contains(language) ? this with { Language = language } : null;
}
