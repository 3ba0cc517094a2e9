/*
 * Keeps a list of faces that only grows and in which a face's place is its number, so a number
 * handed out stays good for the shelf's life. The constructor opens the main face first, as number
 * 0; others join when a character first needs them, and the answer is remembered for each code
 * point.
 */
using SkiaSharp;

namespace ZelboPark.Engine.Desktop;

/// <summary>Chooses the typeface for each character: the game's own, colour emoji, or whatever the system has for it.</summary>
internal sealed class FontShelf
{
    private const string Family = "Lemonada";

    private static readonly SKFontStyle Style =
        new(SKFontStyleWeight.SemiBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    private readonly List<FontFace> faces = [];
    private readonly Dictionary<int, FontFace> chosen = [];

    public FontShelf(SKFontManager fonts)
    {
        Fonts = fonts;
        Main = Open(fonts.MatchFamily(Family, Style) ?? fonts.MatchCharacter(null, Style, null, 'a'))
            ?? throw new NoFontException();
        Emoji = Open(EmojiFamilies.Select(fonts.MatchFamily).FirstOrDefault(found => found is not null));
    }

    public FontFace Main { get; }

    public FontFace? Emoji { get; }

    private SKFontManager Fonts { get; }

    public FontFace this[int number] => faces[number];

    public FontFace For(int character)
    {
        if (chosen.TryGetValue(character, out var face))
            return face;

        // A character that no font has still gets Main, so the result is never null, and that
        // answer is remembered too.
        return chosen[character] = Main.Has(character) ? Main
            : Emoji is not null && Emoji.Has(character) ? Emoji
            : Open(Fonts.MatchCharacter(null, Style, null, character)) ?? Main;
    }

    private FontFace? Open(SKTypeface? typeface)
    {
        if (typeface is not { GlyphCount: > 0 })
            return null;
        // A family counts as one face, so characters that fall back to the same font share a
        // number and can share a run.
        if (faces.Find(face => face.Typeface.FamilyName == typeface.FamilyName) is { } open)
            return open;

        faces.Add(new FontFace(typeface, faces.Count));
        return faces[^1];
    }
}
