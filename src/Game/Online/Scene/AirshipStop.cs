/*
 * Builds the landing ground and ties the airship, the camera and the tap together. Add furnishes
 * the spot, then makes a MultiplayerEntry that holds the airship's animator and a switched-off
 * camera. When the entry turns that camera on, the animator from Boarding starts with it, lets a
 * passenger hop onto the ship, and at its end reports back through SetZeplineReady. In the park
 * the airship waits for that report; elsewhere it leaves at once.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Online.Places;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Online.Scene;

/// <summary>A landing ground with its airship, in the park and on the island.</summary>
public static class AirshipStop
{
    public static readonly Plot Plot = Plots.ByRing("Airship", bearing: 23, width: 18, depth: 18, setBack: 8);

    /// <summary>
    /// Static fields are initialised from top to bottom, so Plot has to stay above this one, which
    /// reads it.
    /// </summary>
    public static readonly ParkActivity Activity = new("Airship", Build) { Plots = [Plot], Destinations = [Destinations.To(Plot, "🌍")] };

    private const float BoardingSeconds = 1.2f;

    /// <summary>
    /// These three are measured from the middle of the spot. Berth and Mast share z = -1, so the
    /// nose points at the mast: it ends at 5.5 + 0.45 = 5.95 along X, 1.25 short of the mast's
    /// middle.
    /// </summary>
    private static readonly Vector3 Berth = new(0, 0, -1);
    private static readonly Vector3 Gate = new(0, 0, 3);
    private static readonly Vector3 Mast = new(7.2f, 0, -1);

    /// <summary>The park's stop.</summary>
    public static void Build(ParkSite park) => Add(park, AirshipStop.Plot, OnlineScenes.Map, park.Screens.Ui.barCanvas);

    /// <param name="site">Where it is built.</param>
    /// <param name="spot">Has 9 m of room all round, and a path on its +Z side.</param>
    /// <param name="destination">The scene that it flies to.</param>
    /// <param name="screen">Goes out of sight for the flight, as the scene's buttons do.</param>
    public static void Add(ParkSite site, Spot spot, string destination, Node screen)
    {
        Furnish(site, spot);
        var isExit = destination == Scene_Controller.HubScene;
        var airship = site.Add(spot, new Airship { LocalPosition = Berth });
        var camera = site.Add(spot, new Camera("Departure")
        {
            Tag = Camera.MainTag,
            Active = false,
            LocalPosition = new(-5, 3.4f, 14),
        });
        // The target is a child of Ship, not of the airship's node, which stays put; that is how
        // the camera follows the flight.
        camera.Attach(new LookAtConstraint()).AddSource(
            airship.Ship.Add(new Node("Middle") { LocalPosition = Vector3.Up * 3.8f }), 1);

        var ui = site.Screens.Ui;
        var sign = new SpeechBubble(OnlineTexts.AllAboard, "🎈") { Anchor = Anchor.Bottom, Margin = 40 };
        // The array serves two lists: Depart hides these nodes once, and Board hides them again
        // each frame, in case other code shows them while the child boards.
        Node[] buttons = [ui.controlUI, ui.mainUI, screen];
        var entry = new MultiplayerEntry
        {
            sceneName = destination,
            exit = isExit,
            animator = airship.Animator,
            camera = camera,
            CanvasObjectsToOff = buttons,
            CheckObjectsToDeactivate = buttons,
            CanvasObjectsToOn = [site.Screens.Add(new Canvas("Boarding") { Active = false, Children = [sign] })],
        };
        // It sits on the camera's node so that it stands still until the camera comes on. It needs
        // the finished entry, as its last event calls it.
        camera.Attach(Boarding(airship, entry));
        site.Add(spot, new Place(entry, isExit ? "🎡" : "🏝️") { LocalPosition = Gate, Reach = 4, IconHeight = 2.6f });
    }

    /// <summary>Plays when the departure's camera comes on: the child hops aboard and waves.</summary>
    private static Animator Boarding(Airship airship, MultiplayerEntry entry)
    {
        Child? passenger = null;
        // The event at 1, the end of the hop, releases the loop in MultiplayerEntry.Board. Without
        // it the airship would never leave the park.
        return new Animator
        {
            States = [new("Boarding", BoardingSeconds, Hop) { Entered = _ => Appear(), Events = [(1, entry.SetZeplineReady)] }],
        };

        void Appear()
        {
            passenger = new Child();
            var dresser = passenger.Attach(new PlayerDresser { mrDude = passenger, mannequin = true });
            dresser.DressUpPlayer(dresser.GetClothData());
            airship.Ship.Add(passenger.Doing(Poses.Wave));
            Audio.Play(Sounds.Boing);
        }

        // Works in Ship's space, where Gate - Berth is (0, 0, 4) and the step of 0.5 down makes up
        // for the ship's resting height, so the hop starts at the ground. The sine adds an arc
        // that is zero at both ends: halfway, the passenger is at z = 2 and at a height of -0.025
        // + 1.8 = 1.775.
        void Hop(float t) => passenger?.LocalPosition =
            Maths.Lerp(Gate - Berth + Vector3.Down * 0.5f, Airship.Deck, t) + Vector3.Up * 1.8f * Maths.Sin(180 * t);
    }

    private static void Furnish(ParkSite site, Spot spot)
    {
        site.Pave(spot, b =>
        {
            b.Ring(Berth, 5.6f, 6.2f, Paint.Stripes(24, Palette.Sun, Palette.White));
            b.Ring(Berth, 0, 5.6f, Paint.Stripes(12, Palette.Sky.Lighter(0.45f), Palette.Sky.Lighter(0.65f)));
            // The path lies 4 mm below the rings, because it runs under the outer one, which ends
            // at z = -1 + 6.2 = 5.2; at equal height the two would flicker.
            b.Floor(new(0, -0.004f, 7), 3, 4.2f, Palette.Path);
        });
        site.Place(spot, b =>
        {
            // The mast is drawn around zero and moved as a whole by the Mast argument below.
            b.Cone(Vector3.Zero, 0.7f, 6.4f, Paint.Bands(6, Palette.Sky, Palette.White), topRadius: 0.22f);
            b.Ball(Vector3.Up * 6.6f, 0.45f, Palette.Coral);
            b.Add(Fairground.Flag(Palette.Sun, 1.6f), Vector3.Up * 6.8f);
        }, Mast);
        site.Place(spot, Fairground.Balloons, new(-7.4f, 0, 2));
        site.Place(spot, Present.Wrapped(Palette.Violet, Palette.White), new(4.6f, 0.4f, 4.6f), yaw: 25);
        foreach (var side in (int[])[-1, 1])
            site.Place(spot, Plants.FlowerBed(1.1f, Palette.Coral, Palette.White), new(6.4f * side, 0, 6));
        // The box has the hull's length and width, twice 2.6 and twice 1.3, so a change to the
        // hull in Airship has to be repeated here.
        site.Block(spot, Solid.Box(Berth, new(5.2f, 4, 2.6f)), Solid.Post(Mast, 0.6f, 6));
        // The radius is half of the plot's width of 18, and the room that Add asks of its spot.
        site.Reserve(spot.Position, 9, "airship");
    }
}
