/*
 * Fills the Turkish, English and Arabic templates of a Phrase through With and compares the
 * results. A number takes the language's own decimal mark, and a nested phrase gives each template
 * its own translation.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Tests.Art;

public sealed class PhraseTests
{
    [Fact]
    public void ANumberIsWrittenAsEachLanguageWritesIt()
    {
        var filled = new Phrase("İsabet: %{0}", "Accuracy: {0}%", "الدقة: {0}%").With(77.8f);

        Assert.Equal("İsabet: %77,8", filled.Turkish);
        Assert.Equal("Accuracy: 77.8%", filled.English);
        Assert.DoesNotContain(".", filled.Arabic);
        Assert.Contains("77", filled.Arabic);
    }

    [Fact]
    public void APhraseInsideIsFilledInLanguageByLanguage()
    {
        var filled = new Phrase("{0} ve {1}", "{0} and {1}", "{0} و {1}").With(new Phrase("Elma", "Apple", "تفاحة"), 3);

        Assert.Equal(("Elma ve 3", "Apple and 3", "تفاحة و 3"), (filled.Turkish, filled.English, filled.Arabic));
    }
}
