/*
 * Checks how TextRasteriser turns text into placed glyphs and glyphs into pictures. The Shape
 * helper lets the rasteriser find the text's direction and returns the glyphs, whose Index leads
 * back to the character in the string that they came from.
 */
using ZelboPark.Engine.Desktop;

namespace ZelboPark.Engine.Tests;

public class TextTests
{
    private readonly TextRasteriser rasteriser = new();

    // The pieces are listed as they must appear on the screen, from left to right.
    [Theory]
    [InlineData("مرحبا Zelbo Park لديك 250 عملة!", "!", "ة", "2", "5", "0", "ك", "Z", "P", "k", "ح")]
    [InlineData("الوقت 12:30", "1", "2", ":", "3", "0", "ت", "ق")]
    [InlineData("الدقة: 77\u066B8%", "7", "\u066B", "8", "%", "ة", "ا")]
    [InlineData("Hi سلم 42 ok", "H", "4", "2", "م", "س", "o")]
    [InlineData("لعب (Kart) 🎨", "🎨", ")", "K", "t", "(", "ب")]
    public void MixedTextIsLaidOutInReadingOrder(string text, params string[] pieces)
    {
        var glyphs = Shape(text);

        // Finds each piece by its first occurrence in the text, so a repeated character stands for
        // the earliest one only.
        var places = pieces.Select(piece => glyphs.First(glyph => glyph.Index == text.IndexOf(piece, StringComparison.Ordinal)));

        // Sorting by X must change nothing. In the Arabic lines the digits of a number still run
        // from left to right, while the words around them run from right to left.
        Assert.Equal(places.OrderBy(glyph => glyph.Position.X), places);
        Assert.DoesNotContain(glyphs, glyph => glyph.IsMissing);
    }

    [Theory]
    [InlineData("Çağrı Işık ğüşöç", false)]
    [InlineData("ليلى 🎨", false)]
    [InlineData("a\U000F0001b", true)]
    public void ACharacterThatNoFontHasIsMissing(string text, bool isMissing) =>
        Assert.Equal(isMissing, Shape(text).Exists(glyph => glyph.IsMissing));

    /// <summary>
    /// Joined letters take other shapes than a letter standing alone, so the lone glyph must not
    /// appear.
    /// </summary>
    [Fact]
    public void ArabicLettersJoin() => Assert.DoesNotContain(Shape("ععع"), glyph => glyph.Id == Shape("ع")[0].Id);

    [Fact]
    public void APictogramIsInColour()
    {
        var heart = rasteriser.Pictogram("❤️");

        // Plain black fails on red and plain white on green.
        Assert.True(heart.PixelAt(heart.Width / 2, heart.Height / 2) is { R: > 0.7f, G: < 0.4f });
    }

    [Fact]
    public void AGlyphForgottenBetweenScenesIsDrawnAgainOnANewPage()
    {
        var glyph = Shape("Z")[0].Id;
        var before = rasteriser.Picture(glyph, 40, 2);

        rasteriser.ForgetGlyphs();
        var after = rasteriser.Picture(glyph, 40, 2);

        // A new texture with the same area and pixels shows that the glyph was drawn afresh, and
        // the old page can still be read.
        Assert.NotSame(before.Texture, after.Texture);
        Assert.Equal(before.Area, after.Area);
        Assert.Equal(before.Texture!.Pixels, after.Texture!.Pixels);
    }

    private List<Glyph> Shape(string text)
    {
        List<Glyph> glyphs = [];
        rasteriser.Shape(text, rasteriser.IsRightToLeft(text), glyphs);
        return glyphs;
    }
}
