using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Online.Scene;
using ZelboPark.Game.Online.Scene.Courses;
using ZelboPark.Game.Online.Scene.Island;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Profile.Start;
using ZelboPark.Game.Profile.Start.Scene;
using static ZelboPark.Journeys.Player;

namespace ZelboPark.Journeys;

/// <summary>
/// A toddler at the keyboard, set down at each activity, on the island and its courses, and at the start and the parents'
/// page; a parent must then be able to get back to the park. ZELBO_MASH="SEED MINUTES" gives other gestures, and more time at each.
/// </summary>
public sealed class MashingJourney : Journey
{
    private const int RescueTries = 150;

    private static readonly string[] Wish = (Environment.GetEnvironmentVariable("ZELBO_MASH") ?? "1 1").Split(' ');
    private static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Escape, Key.Enter, Key.D, Key.F, Key.J];
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (800, 600), (1260, 540)];

    private static readonly Plot[][] Rounds = [.. ParkVisits.MashingRounds];

    /// <summary>The island itself, and the portals to a course of each kind and to the karts.</summary>
    private static readonly (Spot Yard, string Scene)?[] OnlinePlaces =
    [
        null, (IslandMap.Climbs, CoursePlan.CakeClimb.Name), (IslandMap.Runs, CoursePlan.Lagoon.Name),
        (IslandMap.Races, RampScene.Name),
    ];

    public override string Name => "mashing";

    public override Sitting[] Sittings =>
    [
        .. Rounds.Select(plots => Sitting.InPark(player => Play(player, plots), Prepare)),
        Sitting.InPark(PlayOnline, Prepare),
        new(player => PlayAtStart(player, asParent: false)) { Prepare = () => PreparedProfile.Write(Prepare) },
        new(player => PlayAtStart(player, asParent: true)) { Prepare = () => PreparedProfile.Write(Prepare) },
    ];

    private static int Seed => int.Parse(Wish[0]);

    private static float Seconds => 60 * int.Parse(Wish[1]);

    /// <summary>Null when the child can walk about the park as usual, else what keeps it from doing so.</summary>
    private static string? HeldInPark =>
        Scenes.Active.Name != ParkScene.Name || Scenes.IsLoading ? $"in \"{Scenes.Active.Name}\""
        : Time.Scale != 1 ? $"at a time scale of {Time.Scale}"
        : MinigameManager.instance.Running is { } game ? $"in {game}"
        : !The<Curtain>().IsOpen ? "behind the curtain"
        : Avatar.disabled || PlayerController.instance.sitting ? "with the avatar held"
        : Shown("Jump") is not { HearsKeys: true } ? "without the controls"
        : null;

    private static void Prepare(UserData child)
    {
        Array.Fill(child.tutorialStates, true);
        child.inventory.garbageCount = 30;
    }

    private static void Play(Player player, Plot[] plots)
    {
        var rng = new Rng(Seed);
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

            MashAWhile(player, rng);
            Rescue(player, rng, plot.Name);
        }
    }

    private static void PlayOnline(Player player)
    {
        var rng = new Rng(Seed + 1);

        // A toddler types match numbers that lead nowhere, and may join any match: the first child in a match that the server
        // opened gives it a tournament, and says so as an error.
        player.Log.Expect("Could not get the match id");
        player.Log.Expect("Could not join the match");
        player.Log.Expect("ingo.TournamentIds array returns null.");
        foreach (var place in OnlinePlaces)
        {
            PlayerController.instance.SetTransform(AirshipStop.Plot.Entrance);
            player.FlyToIsland();
            player.EnterMatch("Create match");
            player.ConfirmName();
            if (place is { Yard: var yard, Scene: var scene })
            {
                player.Pace = 8;
                player.WalkTo(yard.Position, within: 1);
                player.TakePortal(scene);
            }

            MashAWhile(player, rng);
            Rescue(player, rng, place?.Scene ?? IslandScene.Name);
        }
    }

    private static void PlayAtStart(Player player, bool asParent)
    {
        var rng = new Rng(Seed + (asParent ? 3 : 2));
        player.ReachTitle();
        if (asParent)
        {
            // The sum keeps a toddler out, so a parent opens the page and hands the mouse over.
            player.Click("Parents");
            var gate = The<ParentalGate>();
            player.Click($"Answer {gate.correctAnswerIndex + 1}");
            player.Find("TimeLimit");
        }

        MashAWhile(player, rng);
        Rescue(player, rng, asParent ? "the parents' page" : "the start screen");
    }

    private static void MashAWhile(Player player, Rng rng)
    {
        for (var end = Time.RealNow + Seconds; Time.RealNow < end;)
        {
            Mash(player, rng);
            if (DataManager.currentUser is { } child)
                Assert.True(child.inventory.money >= 0, $"The coins fell to {child.inventory.money} in \"{Scenes.Active.Name}\".");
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

    private static void Rescue(Player player, Rng rng, string place)
    {
        player.Resize(1280, 720);
        for (var tries = 0; !StaysFree(player); tries++)
        {
            Assert.True(tries < RescueTries, $"No way leads back to the park from {place}: the child is {HeldInPark}.");
            var ways = Buttons();
            var isAtStart = Scenes.Active.Name == StartScene.Name && !Scenes.IsLoading;

            // At the start a yes may be the one that deletes the child.
            IPhrase[] words = isAtStart ? [Phrases.BackToPark, Phrases.Exit] : [Phrases.BackToPark, Phrases.Exit, Phrases.Yes];
            var way = words
                .Select(phrase => ways.Find(button => button.AllBelow<Label>().Any(label => label.Text == phrase.Text)))
                .FirstOrDefault(button => button is not null);
            if (isAtStart)
                way ??= ways.Find(IsWayIn) ?? ways.Find(button => button.Name == "Start");
            if (way is not null)
                player.Click(way.ScreenRect.Center);
            else if (isAtStart && !Enumerable.Range(0, ProfileSlots.Count).Any(ProfileSlots.IsCreated) && Shown("Create 1") is { })
                MakeAChild(player);
            else if (tries % 3 < 2)
                player.Tap(Key.Escape);
            else
                Mash(player, rng);
            player.FrameTime = UsualFrameTime;
        }
    }

    // The enter button of a card that holds a child.
    private static bool IsWayIn(Widget button) =>
        button.GetAbove<SlotCard>() is { } card && card.EnterButton == button && ProfileSlots.IsCreated(card.Rules.profileIndex);

    /// <summary>The toddler deleted every child: a parent makes one again.</summary>
    private static void MakeAChild(Player player)
    {
        player.Click("Create 1");
        var panel = player.Find("NamePanel");
        player.WaitForOpenCurtain();
        player.Type(panel.GetBelow<TextField>()!, "Kai");
        player.Click("Age 5");
        player.Click(Phrases.Ok);
        player.Click("Boy");
        player.Click(Phrases.Yes);
    }

    // A tap may have set something off that shows only a second or two later.
    private static bool StaysFree(Player player)
    {
        player.FrameTime = UsualFrameTime;
        player.Wait(1);
        if (HeldInPark is not null)
            return false;

        player.Wait(2);
        return HeldInPark is null;
    }

    private static Vector2 Anywhere(Rng rng) => Screen.Size * new Vector2(rng.Value(), rng.Value());

    private static List<Widget> Buttons() =>
    [
        .. Ui.Widgets.Where(widget => widget is Button { IsShown: true, IsUsable: true }
            && Ui.WidgetAt(widget.ScreenRect.Center)?.IsWithin(widget) == true),
    ];
}
