using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Games.Colouring.Scene;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Guidance.Scene;
using ZelboPark.Game.Hub.House.Scene;
using ZelboPark.Game.Hub.Pets.Scene;
using ZelboPark.Game.Hub.Piano;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Stickers;
using ZelboPark.Game.Hub.Walking;
using static ZelboPark.Journeys.Player;

namespace ZelboPark.Journeys.Hub;

/// <summary>
/// A child who cannot read finds each place of the park by the map, the guide arrow and the icon alone, from the plaza and
/// on a fresh profile each time.
/// </summary>
public sealed class FinderJourney : Journey
{
    private const float MostSeconds = 30;
    private const float SmallestIcon = 64;

    // The icon comes up as the arrow goes; a child's glance is allowed between the two.
    private const float HandOverSeconds = 0.3f;
    private const float BesideIt = 1.6f;
    private const float LookRoundSeconds = 2;

    // The child is looked at in one frame of so many on the way, and at the arrival.
    private const int FramesPerLook = 4;
    private const float MostHidden = 0.25f;
    private const float StartRadius = 3;

    private static readonly Goal[] Goals =
    [
        .. Destinations.All.Select(destination =>
            new Goal(destination.Name[3..], destination.Name, () => (Node?)destination.FindPlace() ?? The<SimonSays>().Node)),
        new("Easel north", null, () => Nearest<Place>(GalleryPlot.Easels[2].Position)),
        new("Easel south", null, () => Nearest<Place>(GalleryPlot.Easels[0].Position)),
        .. PetSpots.Bowls.Skip(1).Select((bowl, i) => new Goal($"Bowl {i + 2}", null, () => Nearest<Place>(bowl.Position))),
        .. HousePlots.NeighbourDoors.Skip(1)
            .Select((door, i) => new Goal($"Neighbour {i + 2}", null, () => Nearest<Place>(door.Position))),
        new("Sticker board", null, () => Place<StickerBoard>()),
        new("Gate", null, () => Place<EnterInteractable>()),
        new("Bench", null, () => Nearest<Place>(Plots.Start.Position, node => node.Get<SeatPlace>() is not null)),
    ];

    public override string Name => "finder";

    // ZELBO_FIND="Gallery Bowl 3" looks for those alone.
    private static IEnumerable<Goal> Chosen => Environment.GetEnvironmentVariable("ZELBO_FIND") is { Length: > 0 } names
        ? Goals.Where(goal => names.Contains(goal.Name, StringComparison.Ordinal))
        : Goals;

    public override Sitting[] Sittings =>
    [
        .. Chosen.Select((goal, i) => Sitting.InPark(player => Find(player, goal, isMeasured: i == 0))),
        Sitting.BackInPark(PrintTable),
    ];

    private static Vector3 Here => Avatar.Node.Position;

    private static Widget Stick => Ui.Widgets.OfType<Joystick>().Last(stick => stick.HearsKeys);

    private static void Find(Player player, Goal goal, bool isMeasured)
    {
        player.AnswerTheGreeting();

        // The park keeps where the child was when a game took it away, so a child who left by a place is brought back.
        if (Vector3.Distance(Here, Plots.Start.Position) > StartRadius)
        {
            player.GoTo(Plots.Start.Position);
            player.LookTowards(BigWheel.Plot.Position);
        }

        var target = goal.Target();
        var place = target.Get<MapInteractable>();
        var worstHidden = 0f;
        var setOff = Time.Now;

        player.Click("Map");
        player.Click(goal.MapButton ?? NearestOnTheMap(target.Position));
        var arrow = The<GuideArrow>();
        Assert.True(arrow.IsActive, $"No arrow guides to {goal.Name}.");

        player.PointAt(Stick.ScreenRect.Center);
        player.PressButton();
        if (isMeasured)
            player.Measure(Walk);
        else
            Walk();

        player.Wait(0.5f);
        var seconds = Time.Now - setOff;
        LookAtTheChild();
        Assert.True(seconds < MostSeconds, $"{goal.Name} took {seconds:0} s to find.");
        player.Picture(goal.Name.ToLowerInvariant().Replace(' ', '-'));

        if (place is null)
        {
            // What is tapped itself shows a ring round it.
            var ring = target.Children.OfType<TapRing>().Single();
            Assert.True(ring.IsActive, $"Nothing shows that {goal.Name} can be tapped.");
            ExpectClearInView(goal.Name, Around(target.Position, 0.8f));
            player.ClickWorld(target.Position + Vector3.Up * 0.5f);
            player.WaitUntil(() => Scenes.All<PianoInteractable>().Any(key => key.light.Active), "the songbird to play its tune", 3);
        }
        else
        {
            var icon = Assert.IsType<Place>(place.Node).Bubble.Button;
            ExpectClearInView(goal.Name, icon.ScreenRect);
            player.Click(icon);
            player.WaitUntil(() => Answered(place), $"{goal.Name} to answer its icon", 3);
        }

        var row = $"{goal.Name,-16} {seconds,5:0.0} s {worstHidden,5:P0}";
        Console.WriteLine($"  {row}");
        player.Notes[$"{Array.IndexOf(Goals, goal):00}"] = row;

        void Walk()
        {
            FollowTheArrow();

            // Past the arrow, a child walks at what it is after as the screen shows it, until its icon comes up.
            var (arrowWent, hasLooked, lookedRound) = (Time.Now, false, float.MinValue);
            while (place is { iconShown: false } && Time.Now - setOff < MostSeconds)
            {
                Assert.True(
                    goal.MapButton is null || Time.Now - arrowWent < HandOverSeconds,
                    $"At {goal.Name} the arrow went {Vector3.Distance(Here, target.Position):0.0} m from it, and no icon came.");
                // Right beside it, with no icon yet, a child turns round to look at it.
                if (Vector3.Distance(Here, target.Position) < BesideIt && !hasLooked)
                {
                    player.ReleaseButton();
                    player.LookTowards(target.Position);
                    (hasLooked, arrowWent) = (true, Time.Now);
                    player.PointAt(Stick.ScreenRect.Center);
                    player.PressButton();
                }

                // What it is after is out of the picture, so a child drags the view round to find it.
                if (!IsInThePicture(target.Position) && Time.Now - lookedRound > LookRoundSeconds)
                {
                    player.ReleaseButton();
                    player.LookTowards(target.Position);
                    lookedRound = Time.Now;
                    player.PointAt(Stick.ScreenRect.Center);
                    player.PressButton();
                }

                Push(TowardsOnScreen(target.Position));
            }

            player.ReleaseButton();
        }

        void FollowTheArrow()
        {
            while (arrow.IsActive)
            {
                Assert.True(Time.Now - setOff < MostSeconds, $"{goal.Name}: the arrow still leads on after {MostSeconds} s, at {Here}.");
                Push(DrawnDirection(arrow.Position, arrow.Position + arrow.Forward));
            }
        }

        void Push(Vector2 direction)
        {
            player.PointAt(Stick.ScreenRect.Center + direction * Stick.ScreenRect.Size.X / 2);
            if (Time.Frame % FramesPerLook == 0)
                LookAtTheChild();
        }

        void LookAtTheChild()
        {
            var hidden = player.ChildHiddenShare();
            worstHidden = MathF.Max(worstHidden, hidden);
            Assert.True(hidden <= MostHidden, $"On the way to {goal.Name}, scenery hides {hidden:P0} of the child at {Here}.");
        }
    }

    private static void PrintTable(Player player)
    {
        Console.WriteLine("  place              time  hidden");
        foreach (var row in player.Notes.Where(note => note.Key.Length == 2).OrderBy(note => note.Key))
            Console.WriteLine($"  {row.Value}");
    }

    /// <summary>Which way a line of the world runs on the screen.</summary>
    private static Vector2 DrawnDirection(Vector3 from, Vector3 to)
    {
        var camera = Camera.Main!;
        return (camera.WorldToScreen(to).XY - camera.WorldToScreen(from).XY).Normalized;
    }

    private static Vector2 TowardsOnScreen(Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreen(point);
        return seen.Z > 0 ? DrawnDirection(Here, point) : new Vector2(0, -1);
    }

    private static bool IsInThePicture(Vector3 point) =>
        Camera.Main!.WorldToScreen(point) is var seen && seen.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY);

    private static void ExpectClearInView(string name, Rect icon)
    {
        var (window, smallest) = (new Rect(Vector2.Zero, Screen.Size), SmallestIcon * Canvas.ScreenScale);
        Assert.True(icon.Width >= smallest && icon.Height >= smallest, $"The icon of {name} is {icon.Size}.");
        Assert.True(window.Contains(icon.Min) && window.Contains(icon.Max), $"The icon of {name} lies at {icon}, outside the window.");
        foreach (var button in HudButtons())
            Assert.False(button.ScreenRect.Overlaps(icon), $"The icon of {name} lies over \"{button.Name}\".");
    }

    // The pixels round a point of the world, as far as a tap on it may land.
    private static Rect Around(Vector3 point, float metres)
    {
        var (middle, edge) = (PixelOf(point), Camera.Main!.WorldToScreen(point + Camera.Main.Right * metres).XY);
        var reach = new Vector2(Vector2.Distance(middle, edge));
        return new Rect(middle - reach, middle + reach);
    }

    private static IEnumerable<Widget> HudButtons() => Ui.Widgets.Where(widget =>
        widget is Button or Joystick && widget.IsShown && widget.Canvas is { Space: CanvasSpace.Screen });

    /// <summary>What a child sees come of a tap: a curtain, a panel, a ride, the controls put away, or the icon's wobble.</summary>
    private static bool Answered(MapInteractable place) =>
        Scenes.IsLoading || Scenes.All<Curtain>().Any(curtain => !curtain.IsOpen) || place.inWarning
        || Avatar.IsCarried || Avatar.disabled || Ui.Widgets.Any(widget => widget is Dimmer && widget.IsShown)
        || !Ui.Widgets.Any(widget => widget is Joystick && widget.IsShown);

    private static string NearestOnTheMap(Vector3 point) =>
        Destinations.All.MinBy(destination => Vector3.Distance(destination.WayIn, point))!.Name;

    private static Node Place<T>() where T : MapInteractable => The<T>().Node;

    private static Node Nearest<T>(Vector3 point, Func<Node, bool>? which = null) where T : Node =>
        Scenes.All<T>().Where(node => which?.Invoke(node) ?? true).MinBy(node => Vector3.Distance(node.Position, point))!;

    private sealed record Goal(string Name, string? MapButton, Func<Node> Target);
}
