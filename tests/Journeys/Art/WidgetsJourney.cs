using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Journeys.Art;

/// <summary>Uses every widget of the kit, and shows it in each language and each shape of window.</summary>
public sealed class WidgetsJourney : Journey
{
    public override string Name => "widgets";

    public override Sitting[] Sittings => [new(Play) { Stage = WidgetGallery.Build }];

    private static void Play(Player player)
    {
        player.ExpectText(WidgetGallery.Greeting.Turkish);
        player.Wait(0.5f);
        player.PictureInEveryShape("turkish");

        player.Click("en");
        player.ExpectText(WidgetGallery.Greeting.English);
        UseTheControls(player);
        player.PictureInEveryShape("english");

        player.Click("ar");
        player.ExpectText(WidgetGallery.Greeting.Arabic);
        player.Type(Player.The<TextField>(), "ليلى 7");
        player.PictureInEveryShape("arabic");
        player.Tap(Key.Enter);

        AnswerTheDialog(player);
    }

    private static void UseTheControls(Player player)
    {
        player.Type(Player.The<TextField>(), "Işıl Çağ");
        player.ExpectText("Işıl Çağ");

        var slider = Player.The<Slider>();
        player.DragBy(slider.Handle!, new Vector2(148, 0));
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
    }

    private static void AnswerTheDialog(Player player)
    {
        player.Tap(Key.Escape);
        player.ExpectGone("Dialog");

        player.Click("Back");
        player.Wait(0.5f);
        player.PictureInEveryShape("dialog");
        player.Tap(Key.Escape);
        player.ExpectGone("Dialog");

        player.Click("Back");
        player.Click(Phrases.Yes);
        player.Wait(0.7f);
        player.Picture("confetti");
        player.ExpectGone("Dialog");
    }
}
