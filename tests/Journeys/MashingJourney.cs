using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Profile;
using static ZelboPark.Journeys.Player;

namespace ZelboPark.Journeys;

/// <summary>
/// A toddler at the keyboard, set down at each activity in turn; a parent must then be able to get back to the park.
/// ZELBO_MASH="SEED MINUTES" gives other gestures, and more time at each.
/// </summary>
public sealed class MashingJourney : Journey
{
    private const int RescueTries = 150;

    private static readonly string[] Wish = (Environment.GetEnvironmentVariable("ZELBO_MASH") ?? "1 1").Split(' ');
    private static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Escape, Key.Enter, Key.D, Key.F, Key.J];
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (800, 600), (1260, 540)];

    private static readonly Plot[][] Rounds =
    [
        [Plots.Shop, Plots.Stickers, Plots.Piano, Plots.Basketball, Plots.Playground, Plots.Garbage, Plots.Greenhouse],
        [Plots.Gallery, Plots.Stage, Plots.Burger, Plots.Pasta, Plots.House, Plots.Street],
        [Plots.Runner, Plots.Jumper, Plots.Race],
    ];

    public override string Name => "mashing";

    public override Sitting[] Sittings => [.. Rounds.Select(plots => Sitting.InPark(player => Play(player, plots), Prepare))];

    private static bool IsFreeInPark =>
        Scenes.Active.Name == ParkScene.Name && !Scenes.IsLoading && Time.Scale == 1
        && MinigameManager.instance.Running is null && The<Curtain>().IsOpen && !Avatar.disabled
        && !PlayerController.instance.sitting && Shown("Jump") is { HearsKeys: true };

    private static void Prepare(UserData child)
    {
        Array.Fill(child.tutorialStates, true);
        child.inventory.garbageCount = 30;
    }

    private static void Play(Player player, Plot[] plots)
    {
        var rng = new Rng(int.Parse(Wish[0]));
        foreach (var plot in plots)
        {
            // Setting the child down is the one thing done by hand: the mashing may have left it anywhere.
            PlayerController.instance.SetTransform(plot.Entrance);
            player.LookTowards(plot.Position);
            if (Scenes.All<MapInteractable>().Where(
                place => plot.Contains(place.Node.Position, margin: 2) && !place.notAccessable)
                    .MinBy(place => Vector3.Distance(place.Node.Position, plot.Entrance)) is { } door)
            {
                player.Use(door);
            }

            for (var end = Time.RealNow + 60 * int.Parse(Wish[1]); Time.RealNow < end;)
            {
                Mash(player, rng);
                Assert.True(DataManager.currentUser.inventory.money >= 0);
            }

            Rescue(player, rng, plot);
        }
    }

    private static void Mash(Player player, Rng rng)
    {
        player.FrameTime = rng.Chance(0.9f) ? rng.Range(0.005f, 0.04f) : rng.Range(0.04f, 0.25f);
        var pixel = rng.Chance(0.6f) && Buttons() is [_, ..] buttons ? rng.Pick(buttons).ScreenRect.Center : Anywhere(rng);
        switch (rng.Range(0, 40))
        {
            case < 14:
                player.Click(pixel);
                break;
            case < 20:
                player.Click(pixel);
                player.Click(pixel);
                break;
            case < 28:
                player.Drag(pixel, Anywhere(rng), rng.Range(0.05f, 0.6f));
                break;
            case < 36:
                player.Hold(rng.Pick(Keys), rng.Range(0.02f, 0.6f));
                break;
            case 36:
                player.SetFocus(false);
                player.Wait(0.3f);
                player.SetFocus(true);
                break;
            case 37:
                var (width, height) = rng.Pick(Windows);
                player.Resize(width, height);
                break;
            case 38:
                player.TurnWheel(rng.Range(-3, 4));
                break;
            default:
                player.Wait(rng.Range(0.2f, 2));
                break;
        }
    }

    private static void Rescue(Player player, Rng rng, Plot plot)
    {
        player.Resize(1280, 720);
        for (var tries = 0; !StaysFree(player); tries++)
        {
            Assert.True(tries < RescueTries, $"No way leads back to the park from {plot.Name}, in \"{Scenes.Active.Name}\".");
            var ways = Buttons();
            var way = new[] { Phrases.BackToPark.Text, Phrases.Exit.Text, Phrases.Yes.Text }
                .Select(words => ways.Find(button => button.AllBelow<Label>().Any(label => label.Text == words)))
                .FirstOrDefault(button => button is not null);
            if (way is not null)
                player.Click(way.ScreenRect.Center);
            else if (tries % 3 < 2)
                player.Tap(Key.Escape);
            else
                Mash(player, rng);
            player.FrameTime = UsualFrameTime;
        }
    }

    // A tap may have set something off that shows only a second or two later.
    private static bool StaysFree(Player player)
    {
        player.FrameTime = UsualFrameTime;
        player.Wait(1);
        if (!IsFreeInPark)
            return false;

        player.Wait(2);
        return IsFreeInPark;
    }

    private static Vector2 Anywhere(Rng rng) => Screen.Size * new Vector2(rng.Value(), rng.Value());

    private static List<Widget> Buttons() =>
    [
        .. Ui.Widgets.Where(widget => widget is Button { IsShown: true, IsUsable: true }
            && Ui.WidgetAt(widget.ScreenRect.Center)?.IsWithin(widget) == true),
    ];
}
