/*
 * Plays one stage of the widget gallery from start to end in a single sitting. Play goes through
 * the three languages in turn and gives each its own work: pictures only in the first,
 * UseTheControls in the second, typing in the third. AnswerTheDialog comes last, still in the
 * third language. The steps share the one stage, so text and coins carry over from step to step
 * and their order matters.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Journeys.Art;

/// <summary>Uses every widget of the kit, and shows it in each language and each shape of window.</summary>
public sealed class WidgetsJourney : Journey
{
    public override string Name => "widgets";

    public override Sitting[] Sittings => [new(Play) { Stage = WidgetGallery.Build }];

    /// <summary>
    /// Turns a language into a picture name. A language without an entry fails with
    /// KeyNotFoundException when its pictures are due.
    /// </summary>
    private static readonly Dictionary<string, string> Names =
        new() { [Languages.Turkish] = "turkish", [Languages.English] = "english", [Languages.Arabic] = "arabic" };

    // From whichever language the game starts in, through the other two.
    private static void Play(Player player)
    {
        // The current language comes first and is filtered out of the rest, so both calls of
        // TurnTo really change the language.
        string[] order = [Languages.Current, .. Languages.All.Where(language => language != Languages.Current)];
        player.ExpectText(WidgetGallery.Greeting.Text);
        player.Wait(0.5f);
        player.PictureInEveryShape(Names[order[0]]);

        TurnTo(player, order[1]);
        UseTheControls(player);
        player.PictureInEveryShape(Names[order[1]]);

        TurnTo(player, order[2]);
        player.Type(Player.The<TextField>(), "ليلى 7");
        player.ExpectText("ليلى 7");
        player.PictureInEveryShape(Names[order[2]]);
        player.Tap(Key.Enter);

        AnswerTheDialog(player);
    }

    private static void TurnTo(Player player, string language)
    {
        player.Click(language);
        Assert.Equal(language, Languages.Current);
        player.ExpectText(WidgetGallery.Greeting.Text);
    }

    private static void UseTheControls(Player player)
    {
        player.Type(Player.The<TextField>(), "Işıl Çağ");
        player.ExpectText("Işıl Çağ");

        // However large the window, a drag along four fifths of the track.
        var slider = Player.The<Slider>();
        // The handle can travel the track less its own width, and the last factor turns widget
        // units into screen units. With a slider 200 wide, a handle 40 wide and 400 on screen, the
        // travel is 320; from 0.5 to 0.8 the drag is then 96.
        var travel = (slider.Width - slider.Handle!.Width) * slider.ScreenRect.Width / slider.Width;
        player.DragBy(slider.Handle, new Vector2((0.8f - slider.Fraction) * travel, 0));
        Assert.Equal(0.8f, slider.Value, 0.01f);

        player.SetKey(Key.D, true);
        player.Step(2);
        Assert.Equal(Vector2.UnitX, Player.The<Joystick>().Direction);
        player.SetKey(Key.D, false);

        player.Click(Phrases.Play);
        var lastTree = Player.The<PlateButton>(button => button.Name == "Tree 6");
        player.ScrollTo(lastTree);
        player.Click(lastTree);
        player.Wait(0.55f);
        player.Picture("coins");
        player.ExpectText("275");
        player.Wait(1);

        var dear = Player.The<PlateButton>(button => button.IsOutOfReach);
        player.ScrollTo(dear);
        player.Click(dear);
        // The sound is checked straight after the tap, before the wait. The 275 that still shows a
        // second later proves that the refused tap cost nothing.
        Assert.True(Audio.IsHeard(Sounds.Oops), "A tap on what can't be had says nothing.");
        player.Wait(1);
        player.ExpectText("275");
    }

    private static void AnswerTheDialog(Player player)
    {
        player.Click("Back");
        player.Wait(0.5f);
        player.PictureInEveryShape("dialog");
        player.Tap(Key.Escape);
        player.ExpectGone("Dialog");

        // Opened a second time because Escape has closed it without an answer; Yes is the other
        // way out.
        player.Click("Back");
        player.Click(Phrases.Yes);
        player.Wait(0.7f);
        player.Picture("confetti");
        player.ExpectGone("Dialog");
    }
}
