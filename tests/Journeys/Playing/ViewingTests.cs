/*
 * Checks that viewings get folder names and command-line words that tell them apart, and that
 * unusable sizes and languages give null.
 */
namespace ZelboPark.Journeys;

public class ViewingTests
{
    [Theory]
    [InlineData(null, "1280x720", "runner")]
    [InlineData("ar", "1280x720", "runner-ar")]
    [InlineData(null, "960x720", "runner-960x720")]
    [InlineData("tr", "1680x720", "runner-tr-1680x720")]
    public void EachLanguageAndSizeHasAFolderOfItsOwn(string? language, string size, string folder)
    {
        var viewing = Viewing.FromArguments(language ?? "-", size);

        Assert.Equal(folder, viewing.FolderOf("runner"));
        // No language goes out as "-" and must come back as null.
        Assert.Equal(viewing, Viewing.FromArguments(viewing.ToArguments()[0], viewing.ToArguments()[1]));
    }

    /// <summary>
    /// These fail by the number of parts, by a missing number, or by a width outside 320 to 7680.
    /// </summary>
    [Theory]
    [InlineData("960")]
    [InlineData("960x")]
    [InlineData("960x720x2")]
    [InlineData("0x720")]
    [InlineData("-960x720")]
    [InlineData("99999x720")]
    public void ASizeThatIsNoWindowIsRefused(string size) => Assert.Null(Viewing.Usual.WithSize(size));

    /// <summary>
    /// "AR" is refused because case counts.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("AR")]
    [InlineData("")]
    public void ALanguageThatTheGameLacksIsRefused(string language) => Assert.Null(Viewing.Usual.WithLanguage(language));
}
