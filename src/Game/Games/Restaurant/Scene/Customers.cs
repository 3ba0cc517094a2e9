/*
 * Assembles what the restaurant needs to receive customers: five figures, their lanes, the points
 * they walk between, an order bubble for each and the manager that is given them all. AddTo is the
 * way in, and Figure makes a single customer. The animator's states are driven by two numbers,
 * Speed from NPCMovement and Impatience, and by the triggers Happy and Sad.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>Builds the customers, the places they walk between, and their manager.</summary>
internal static class Customers
{
    private const int Count = 5;
    private const float CounterDepth = 0.75f;
    private const float AisleDepth = 1.6f;
    private const float Door = 7.6f;
    /// <summary>
    /// Impatience is 1 minus the fill of the panel's bar, so the worried look starts when less than
    /// 0.3 is left.
    /// </summary>
    private const float WorriedFrom = 0.7f;

    /// <summary>
    /// Built once, one mesh for each accent color, and shared by all the figures.
    /// </summary>
    private static readonly Mesh[] Balloons = [.. Palette.Accents.Select(color => MeshBuilder.Build(Balloon(color)))];

    public static CustomerManager AddTo(Node room, RestaurantScreens screens)
    {
        Node[] figures = [.. Enumerable.Range(0, Count).Select(_ => room.Add(Figure()))];
        var counter = room.Add(new Node("Counter") { LocalPosition = new(0, 0, CounterDepth) });
        // The sad burst is a burst of hearts with its picture swapped for a crying face. White is
        // its only color, so that the face is not tinted.
        var frowns = Bursts.Hearts();
        (frowns.Material, frowns.Colors) = (Material.Flat with { Texture = Pictograms.Get("😢")?.Texture }, [Color.White]);

        // As many lanes as figures, so a free one is left for each walker as long as nobody holds
        // two.
        room.Attach(new LaneManager { laneCount = Count, laneDistance = 0.7f });
        return room.Attach(new CustomerManager
        {
            Canvas = room,
            _customers = figures,
            _customersAudio = [.. figures.Select(figure => figure.Attach(new AudioSource()))],
            _spawnPoint = Points(room, -Door, Door, -Door, Door),
            _counterFrontSlot = Points(counter, -2.5f, -1.4f, 0.9f),
            _panel = [.. Enumerable.Range(0, Count).Select(_ => OrderBubble.AddTo(room))],
            _moveSpeed = 2.4f,
            _customerCountText = screens.Visitors.Label,
            footSteps = RestaurantSounds.Steps,
            approvalReaction = [Sounds.Giggle, RestaurantSounds.Yum],
            disapprovalReaction = [RestaurantSounds.Sigh, Sounds.Oops],
            productSource = room.Attach(new AudioSource { Clip = Sounds.Success }),
            panelPopUp = room.Attach(new AudioSource { Clip = RestaurantSounds.Bell }),
            sadFaceParti = room.Add(frowns),
            HappyFaceParti = room.Add(Bursts.Hearts()),
            confetti = screens.RightConfetti,
            confettiL = screens.LeftConfetti,
            blackBlur = screens.Blur,
            moneyPlate = screens.Earnings,
            moneyEarnedText = screens.EarningsText,
            pauseMenu = screens.PauseMenu,
        });
    }

    /// <summary>
    /// The points are children of the given node, so those of the counter take over its depth.
    /// </summary>
    private static Node[] Points(Node parent, params float[] xs) =>
        [.. xs.Select(x => parent.Add(new Node("Point") { LocalPosition = new(x, 0, 0) }))];

    /// <summary>
    /// The outer node is the one that walks. The child inside it carries the turn, the scale and
    /// the animation, so the shadow beside it does not turn along.
    /// </summary>
    private static Node Figure()
    {
        // The half turn is also the resting rotation, which NPCMovement records at the start and
        // returns to after a walk.
        var child = Child.Random(Rng.Shared);
        (child.LocalEuler, child.LocalScale) = (new Vector3(0, 180, 0), new Vector3(1.25f));
        // Comparing Speed with exactly 0 works because NPCMovement sets either 0 or 0.5 and
        // nothing between. Worried is entered from Idle alone, so an impatient customer who walks
        // still shows the walk.
        var animator = child.Perform(
            [
                child.State("Idle", LookingUp(Poses.Idle)),
                child.State("Walk", Poses.Walk),
                child.State("Worried", LookingUp(Poses.Curious) with { Mood = Mood.Sad }),
                child.State("Happy", LookingUp(Poses.Cheer)) with { On = "Happy", Then = "Idle", Loops = false },
                child.State("Sad", LookingUp(Poses.Sad) with { Length = 1.5f }) with { On = "Sad", Then = "Idle", Loops = false },
            ],
            new Transition("Idle", "Walk") { When = a => a.GetFloat("Speed") > 0 },
            new Transition("Walk", "Idle") { When = a => a.GetFloat("Speed") == 0 },
            new Transition("Idle", "Worried") { When = a => a.GetFloat("Impatience") > WorriedFrom },
            new Transition("Worried", "Idle") { When = a => a.GetFloat("Impatience") <= WorriedFrom });
        // All start switched off, and the Randomizer below switches one on.
        Node[] balloons = [.. Balloons.Select(mesh => child.Add(new Model(mesh) { Active = false, Components = [new Sway(3)] }))];

        return new Node("Customer")
        {
            LocalPosition = new(Door + 2, 0, AisleDepth),
            Components = [new NPCMovement { childToRotate = child, anim = animator }, new Randomizer { pool = balloons }],
            Children = [child, new BlobShadow(0.6f) { FindsGround = false }],
        };
    }

    /// <summary>The camera is high above the counter.</summary>
    private static Pose LookingUp(Pose pose) => pose with
    {
        Apply = (figure, t) =>
        {
            // The pose goes first, so that it cannot overwrite the tilt of the head.
            pose.Apply(figure, t);
            figure.Look(-16);
        },
    };

    private static Prop Balloon(Color color) => b =>
    {
        // The string ends at the very point where the balloon is placed, so the two positions have
        // to change together.
        b.Rod(new(0.25f, 0.55f, 0), new(0.62f, 1.35f, -0.2f), 0.008f, Palette.White);
        b.Add(Fairground.Balloon(color), new(0.62f, 1.35f, -0.2f), scale: 0.55f);
    };
}
