/*
 * Visits the title, the parents' page and the slots in each language, then names one child in
 * Turkish and one in Arabic. Clicking a language must store its code at once. The second sitting
 * opens in the language that was current at the end of the first, and checks that both names were
 * saved and are written in the right direction.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Profile.Start;
using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.Journeys;

/// <summary>
/// The start screen and the parents' page in the three languages, and a Turkish and an Arabic name that come back.
/// </summary>
public sealed class LanguagesJourney : Journey
{
    private const string TurkishName = "Çağrı Işık";
    private const string ArabicName = "ليلى";

    /// <summary>
    /// Each button carries its language's own name; Create is the word that the slots must show
    /// after the click.
    /// </summary>
    private static readonly (string Button, string Code, string Create)[] Choices =
        [("English", "en", "Create"), ("العربية", "ar", "إنشاء"), ("Türkçe", "tr", "Oluştur")];

    public override string Name => "languages";

    public override Sitting[] Sittings => [new(TryEach), new(FindTheNamesAgain)];

    private static void TryEach(Player player)
    {
        player.Click("Skip");
        player.WaitForScene(StartScene.Name, seconds: 0.1f);
        player.ReachTitle();
        Assert.Equal(Languages.Current, Settings.GetString("Language"));

        foreach (var (button, code, create) in Choices)
        {
            player.Click(button);
            Assert.Equal(code, Settings.GetString("Language"));
            player.PictureInEveryShape($"title-{code}");
            VisitTheParentsPage(player, code);

            player.Click("Start");
            player.ExpectText(create);
            player.Wait(0.5f);
            player.Picture($"slots-{code}");
            // Back to the title, where the next language's button is.
            player.Tap(Key.Escape);
        }

        // The loop ends on Turkish, so this child is named in a Turkish game. Arabic, chosen next,
        // stays on for the second sitting.
        NameAChild(player, "Create 1", TurkishName);
        player.Click("العربية");
        NameAChild(player, "Create 3", ArabicName);
    }

    private static void VisitTheParentsPage(Player player, string code)
    {
        player.Click("Parents");
        player.Wait(0.5f);
        player.Picture($"gate-{code}");
        var gate = Player.The<ParentalGate>();
        // Gives a wrong answer first, wrapping past the last. With four answers and the right one
        // at index 3, (3 + 1) % 4 + 1 taps "Answer 1". The right index is read again for the
        // second tap.
        player.Click($"Answer {(gate.correctAnswerIndex + 1) % gate.answerTexts.Count + 1}");
        player.Click($"Answer {gate.correctAnswerIndex + 1}");

        var slider = player.Find("TimeLimit");
        player.Click(slider);
        player.Picture($"parents-{code}");
        Player.ExpectTidy();
        Assert.Null(Player.Shown("🌐"));
        player.Click(StartTexts.Save);
        // The click on the slider is the one change made before saving, and must end up as 60
        // under both settings.
        Assert.Equal((60, 60), (Settings.GetInt("timeLimit"), Settings.GetInt("sliderValue")));
    }

    private static void NameAChild(Player player, string createButton, string name)
    {
        player.Click("Start");
        player.Wait(0.6f);
        // Once a child exists, the page opens on that child's card, and the free slots are behind
        // "Everyone".
        if (Player.Shown("Everyone") is { } everyone)
            player.Click(everyone);
        player.Click(createButton);

        var panel = player.Find("NamePanel");
        player.Type(panel.GetBelow<TextField>()!, name);
        player.Click("Age 7");
        player.Wait(0.5f);
        player.Picture($"name-{Languages.Current}");
        player.Click(Phrases.Ok);
        player.Wait(0.5f);
        player.Picture($"boy-or-girl-{Languages.Current}");
        // Leaves before boy or girl is chosen; the name was saved by Ok, which the second sitting
        // relies on.
        player.Tap(Key.Escape);
        player.WaitUntil(() => panel.IsDestroyed, "the start screen to come back");
    }

    private static void FindTheNamesAgain(Player player)
    {
        player.ReachTitle();
        player.Click("Start");
        player.Click("Everyone");
        // The log-in button's Arabic text shows that the language outlived the restart.
        player.ExpectText("دخول");
        player.Wait(0.5f);
        player.PictureInEveryShape("names");
        // Direction follows the name itself, not the game's language, so the Turkish name stays
        // left to right here.
        Assert.False(((Label)player.Find(TurkishName)).IsRightToLeft);
        Assert.True(((Label)player.Find(ArabicName)).IsRightToLeft);
        Assert.Equal((TurkishName, ArabicName), (PreparedProfile.Saved(0).playerName, PreparedProfile.Saved(2).playerName));
    }
}
