/*
 * Builds the playground and wires its rides, gates, cameras and screen wipe to one shared Park.
 * Build lays the grounds, creates the game and a hidden node for what belongs to a visit, then
 * adds each ride and registers the game with its entry. Each ride is an Animator whose states move
 * its parts and whose cues call ParkAnimationExit, which plays sounds and sets the riders down
 * through ParkObject. The names of the states are the link between these classes, so they must
 * match on both sides.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Hub.Walking.Scene;
using static ZelboPark.Game.Art.Palette;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Hub.Playground.Scene;

/// <summary>The round, fenced playground. Its rides are laid out along the world's axes, since its camera looks north.</summary>
public static class PlaygroundPlot
{
    public static readonly Plot Plot = Plots.ByRing("Playground", bearing: 131, width: 26, depth: 22);

    public static readonly ParkActivity Activity = new("Playground", Build)
    {
        Plots = [Plot],
        Destinations = [Destinations.To(Plot, "🎠")],
        Suggested = Activities.Playground,
    };

    private const float Radius = 10;
    private const int FenceSides = 14;
    private const float WipeSeconds = 0.4f;

    /// <summary>The share of a ride after which its riders get off.</summary>
    private const float EndAt = 0.98f;

    /// <summary>
    /// Takes only the plot's position and not its turn, so rides and camera keep to the world's
    /// axes, while Gate follows the plot.
    /// </summary>
    private static readonly Spot Middle = new(PlaygroundPlot.Plot.Position);
    /// <summary>
    /// A fence side's middle lies nearer than its corners: 10 * cos(12.86°) is about 9.75, which is
    /// where the gate stands.
    /// </summary>
    private static readonly Spot Gate = PlaygroundPlot.Plot.At(0, Radius - 0.25f);

    public static void Build(ParkSite park)
    {
        BuildGrounds(park);
        var inside = park.Scene.Add(new Node("In the playground") { Active = false });
        var game = park.Scene.Add(new Node("Playground")).Attach(Game(park, inside));
        if (park.Mascot is { } mascot)
            inside.Attach(new ZelboAway { strolling = mascot });
        var start = PlaygroundPlot.Plot.At(0, 1);
        // The walker, the rider and Zelbo are set only when Built is called, so until then these
        // fields of the game are null.
        inside.Attach(new GameAvatar(park, game.cam)
        {
            Start = start,
            Built = rig => (game.walker, game.rider, game.zelbo) = (rig.Walker, rig.Model, AddZelbo(inside)),
        });
        // A ride's place in this list becomes its self_Id, the index of its entries in the
        // profile, so reordering the list would hand saved visits to other rides.
        foreach (var (id, ride) in Rides.All().Index())
            AddRide(park, game, id, ride);

        var (entry, exit) = (new ParkEntry { playground = game }, new ParkExit { playground = game });
        park.Add(Gate, new Place(entry, "🎠") { LocalPosition = Vector3.Forward * 1.2f, Reach = 4 });
        inside.Add(new Place(exit, "🚪") { LocalPosition = Gate.ToWorld(Vector3.Back), Reach = 2.5f });
        game.exitCanvas.Clicked = exit.TransactionSuccessful;
        // The button is shared by the rides, so it looks up the current one at the moment of the
        // click.
        game.getOff.Clicked = () => game.riding?.GetOffNow();
        park.Screens.AddPanel(PanelNumbers.Playground, new Canvas("Playground")
        {
            SortingOrder = HubScreens.PanelOrder,
            Children = [game.exitCanvas, game.getOff],
        });
        park.Minigames.Register(MinigameIds.Playground, game, entry);
    }

    private static Park Game(ParkSite park, Node inside)
    {
        var music = park.Scene.Add(ParkSound.Music(PlaygroundSounds.Tune.Clip));
        music.Active = false;
        return new Park
        {
            player = inside,
            musicSource = music,
            controls = park.Controls,
            exitCanvas = new BackButton(),
            getOff = new BackButton { Name = "Get off", Active = false },
            TransitionAnimation = Wipe(park),
            parkObjectCam = park.Scene.Add(new Camera("Ride camera") { Active = false, Tag = Camera.MainTag, FieldOfView = 45 }),
            cam = park.Add(Middle, new Camera("Playground camera")
            {
                Active = false,
                LocalPosition = new(0, 5.6f, -9),
                LocalEuler = new(25, 0, 0),
                Components = [new ParkCamRot { followSpeed = 3, rotationSpeed = 4, minDistance = 8.5f, aimHeight = 2 }],
            }),
        };
    }

    private static Zelbo_Park AddZelbo(Node inside)
    {
        // He is never nearer than the child, so he needs no finer make than the child's.
        var zelbo = new Zelbo { FarDistance = 0, Children = [new BlobShadow(0.7f)] };
        var rules = new Zelbo_Park { anim = ZelboAnimator.AddTo(zelbo), rotationSpeed = 4 };
        inside.Add(new Node("Playmate")
        {
            LocalPosition = Middle.ToWorld(new(0.4f, 0, 2.4f)),
            Children = [zelbo],
            Components = [rules],
        });
        return rules;
    }

    private static void AddRide(ParkSite park, Park game, int id, Ride ride)
    {
        var spot = new Spot(Middle.ToWorld(ride.At));
        park.Place(spot, ride.Frame);
        park.Block(spot, ride.Solids);

        // The ride camera is later hung on this node without an offset or turn of its own, so the
        // node alone decides the view.
        var eye = new Node("Eye") { LocalPosition = ride.Eye, LocalRotation = Quaternion.Facing(ride.Focus - ride.Eye) };
        var body = park.Add(spot, new Node("Ride") { Children = [eye, .. ride.Moving] });
        var events = body.Attach(new ParkAnimationExit
        {
            source = body.Attach(new AudioSource()),
            swing = PlaygroundSounds.Whees,
        });
        // Created before its states, because the counter needs the animator and the states' cues
        // need the counter.
        var anim = new Animator();
        var counter = ride.CountsSwings ? body.Attach(new SwingCounter { anim = anim }) : null;
        Action beat = counter is null ? events.SwingSound : () =>
        {
            events.SwingSound();
            counter.CheckCount();
        };
        List<(float, Action)> cues = [.. Enumerable.Range(0, ride.Beats).Select(i => (BeatAt(ride, i), beat))];
        List<AnimatorState> states = [new(ParkObject.Resting, 0, _ => ride.Move(0))];
        // An uncounted ride sets its riders down at 98% of its only round. A counted one gets no
        // such cue while riding; its separate end state carries it instead.
        if (counter is null)
            cues.Add((EndAt, events.EndAnimation));
        else
            states.Add(SwingEnd(ride, events));
        anim.States =
        [
            .. states,

            // A ride cut short by leaving the playground must not leave its swings counted.
            new(ParkObject.Riding, ride.Seconds, ride.Move) { Events = [.. cues], Entered = _ => counter?.count = 0 },
        ];
        body.Attach(anim);
        // Assigned last, since the ride needs the finished animator, whose cues already point to
        // events. They read this field only when they fire.
        events.parkobjet = new ParkObject
        {
            playground = game,
            self_Id = id,
            AnimationName = ride.Pose,
            ZelboAnimationName = ride.Pose,
            setParentTransforms = ride.Seats,
            ObjectCamPivot = eye,
            objectScaleValue = 0.9f,
            zelboExitPosition = spot.ToWorld(new(2.4f, 0, -2)),
            anim = anim,
        };
        // Hung below the visit's node rather than the park, so a ride can be boarded only from
        // inside.
        game.player.Add(
            new Place(events.parkobjet, ride.Symbol) { LocalPosition = spot.Position, Reach = 3.8f, IconHeight = 2.2f });
    }

    /// <summary>
    /// Puts each beat 0.4 of the way into its equal share of the ride: four beats fall at 0.1,
    /// 0.35, 0.6 and 0.85.
    /// </summary>
    private static float BeatAt(Ride ride, int beat) => (beat + 0.4f) / ride.Beats;

    /// <summary>The swings come to rest from the last counted swing on, and let their riders off.</summary>
    private static AnimatorState SwingEnd(Ride ride, ParkAnimationExit events)
    {
        // Continues the movement where the last beat left it. With four beats, from is 0.85: the
        // state lasts 15% of the ride, moves it from 0.85 to 1 and fires its cue at 0.13 / 0.15,
        // about 0.87. This needs at least one beat and fewer than 30, or the cue would not fall
        // inside the state.
        var from = BeatAt(ride, ride.Beats - 1);
        return new(SwingCounter.EndState, ride.Seconds * (1 - from), t => ride.Move(Maths.Lerp(from, 1, t)))
        {
            Events = [((EndAt - from) / (1 - from), events.EndAnimation)],
        };
    }

    /// <summary>
    /// The animator sits on the canvas itself, so Park shows and hides the whole sheet through
    /// TransitionAnimation.Node.
    /// </summary>
    private static Animator Wipe(ParkSite park)
    {
        var sheet = new Image
        {
            Anchor = Anchor.Fill,
            Tint = Sky.Lighter(0.3f),
            IsModal = true,
            Children = [new Pictogram(Icons.Star, 220)],
        };
        var canvas = park.Screens.Add(new Canvas("Wipe")
        {
            Active = false,
            SortingOrder = HubScreens.BarsOrder + 1,
            Children = [sheet],
        });
        // The share runs from -1 to 0 to cover the screen and from 0 to 1 to uncover it, so the
        // sheet crosses in one direction. Park finds both states by these names and waits for
        // their length.
        return canvas.Attach(new Animator
        {
            States = [new("Short_transition", WipeSeconds, t => Slide(t - 1)), new("Short_transition_out", WipeSeconds, Slide)],
        });

        void Slide(float share) => sheet.Offset = new Vector2(share * canvas.Width, 0);
    }

    private static void BuildGrounds(ParkSite park)
    {
        park.Reserve(Middle.ToWorld(Vector3.Back * 6), Radius + 4, "playground");
        park.Pave(Middle, Floor);
        park.Place(Gate, Arch);
        for (var side = 0; side < FenceSides; side++)
        {
            // Half steps centre side 0 on the gate's direction. That side is walled like the
            // others, so the way in and out is through ParkEntry and ParkExit, not on foot.
            var (from, to) = (Corner(side - 0.5f), Corner(side + 0.5f));
            park.Place(PlaygroundPlot.Plot, Furniture.Fence(from, to, side == 0 ? White : Accent(side).Lighter(0.2f)));

            // Too high to jump, and no obstacle to a camera.
            var wall = Solid.Wall(from, to, height: 8);
            wall.Layer = Layers.IgnoreRaycast;
            park.Block(PlaygroundPlot.Plot, wall);
        }

        static Vector3 Corner(float side) => Vector3.FromYaw(360 * side / FenceSides) * Radius;
    }

    private static void Floor(MeshBuilder b)
    {
        // The layers lie at heights 0, 0.01 and 0.02, so that overlapping surfaces do not share a
        // plane.
        b.Disc(Vector3.Zero, Radius + 0.4f, Sun.Lighter(0.55f));
        b.Ring(Vector3.Up * 0.01f, Radius - 1.1f, Radius - 0.7f, Paint.Stripes(36, White, Coral.Lighter(0.3f)));
        foreach (var (index, at) in new Vector3[] { new(-4.2f, 0, 4.2f), new(4, 0, 4.4f), new(-5, 0, -3), new(4.6f, 0, -2.6f) }.Index())
            b.Disc(at.WithY(0.02f), 3.3f, Accent(index + 2).Lighter(0.45f));
        for (var square = 0; square < 7; square++)
            b.Floor(new(square % 3 == 2 ? 0.3f : -0.3f, 0.02f, 1.05f * square - 7), 0.95f, 0.95f, Accent(square).Lighter(0.2f));
    }

    private static void Arch(MeshBuilder b)
    {
        // The half rings are built flat and tilted upright. Their feet, at a height of 1.6, end
        // inside the white clouds on top of the two pillars.
        using (b.Tilted(Vector3.Up * 1.6f, pitch: -90))
        {
            foreach (var (band, color) in new[] { Sky, Mint, Sun, Coral }.Index())
                b.Torus(Vector3.Zero, 2 + 0.28f * band, 0.17f, color, arc: 180);
        }

        foreach (var _ in b.Mirrored())
        {
            b.Cylinder(new(2.4f, 0, 0), 0.45f, 1.4f, Paint.Bands(4, White, Pink));
            b.Ellipsoid(new(2.4f, 1.6f, 0), new(0.85f, 0.5f, 0.6f), White);
        }
    }
}
