/*
 * Builds the runner's figure: a Zelbo with hidden gear on his joints, a helmet that can fly off,
 * and an animator with a state for each move. Create puts these together and hands them to a
 * Character, through which the game switches gear and plays sounds. Animate lists the states and
 * the triggers, flags and follow-ups that lead from one to the next; the helpers below it make new
 * poses by wrapping existing ones. Shimmer runs apart from the animator and tints the figure each
 * frame while it is invincible.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>Zelbo in running gear, with all his moves.</summary>
public static class RunnerCharacter
{
    // "JumpSpeed" is 0.6 for a move of one second.
    private const float JumpPace = 1 / 0.6f;

    /// <summary>
    /// Channels above 1 brighten the figure beyond its own colours, since this is used as a tint
    /// whose neutral value is white.
    /// </summary>
    private static readonly Color Glow = new(1.9f, 1.3f, 0.75f);
    /// <summary>
    /// These meshes are built once and shared by every figure that Create makes. The helmet's also
    /// serves both the worn model and the flying one.
    /// </summary>
    private static readonly Mesh Helmet = MeshBuilder.Build(RunnerGear.Helmet, 1.8f);
    private static readonly Mesh Backpack = MeshBuilder.Build(RunnerGear.Backpack, 1.6f);
    private static readonly Mesh Tuft = MeshBuilder.Build(RunnerGear.Tuft, 1.6f);
    private static readonly Mesh Bunches = MeshBuilder.Build(RunnerGear.Bunches, 1.6f);

    /// <summary>
    /// The animator integer that links two places: RandomAnimation is given it when the Jump state
    /// is entered, and AnyOf reads it as an index into Jumps.
    /// </summary>
    private const string JumpStyle = "JumpStyle";

    /// <summary>A jump is one of these, drawn as it starts.</summary>
    private static readonly Pose[] Jumps =
    [
        Poses.Jump,
        Poses.Flip,
        Pose.Once(0.45f, (f, t) => f
            .Squash(-0.1f * (1 - t))
            .Arms(10, 70 + 60 * t, 0, 25)
            .Legs(0, 10, 10 + 20 * t)
            .Look(-10), Mood.Laughing),
    ];

    /// <summary>
    /// The legs kick in turn because their sine terms have opposite signs: when the left one is at
    /// 35 + 25 = 60, the right one is at 35 - 25 = 10.
    /// </summary>
    private static readonly Pose BellySlide = new(0.5f, (f, t) => f
        .Tumble(78).Shift(0, 0.05f, -0.2f).Look(-35)
        .Arms(0, 80 + 8 * Poses.Sine(t, 2))
        .Leg(Side.Left, -10, 35 + 25 * Poses.Sine(t, 3), 18).Leg(Side.Right, -10, 35 - 25 * Poses.Sine(t, 3), 18), Mood.Excited);

    public static Character Create()
    {
        var zelbo = new Zelbo();
        // A second helmet, apart from the one on the head, so that it can leave the body. At t = 0
        // it is at its node's origin; at t = 1 it has moved by (1, 3, -1) and turned 300 degrees.
        var flying = new Model(Helmet, "Helmet");
        var flight = new AnimatorState("Fly", 0.4f, t =>
            (flying.LocalPosition, flying.LocalEuler) = (new(t, 3 * t, -t), new(300 * t, 0, 0)));
        // Rest holds the flight's first frame, so the helmet waits at its starting point until
        // "Fly" is triggered.
        var flier = new Animator
        {
            States = [flight with { Name = "Rest", Pose = _ => flight.Pose!(0) }, flight with { On = "Fly" }],
        };
        var sparkle = Bursts.Sparkle().At(Vector3.Up * 0.9f, 0.7f);
        (sparkle.IsLocal, sparkle.Burst) = (true, 5);

        // Helmet and hair hang on this joint, so they follow the head through every pose.
        var head = zelbo[Joint.Head];
        zelbo.Attach(new Shimmer(zelbo));
        return zelbo.Attach(new Character
        {
            characterName = PlayerData.DefaultCharacter,
            animator = Animate(zelbo),
            accessories = zelbo[Joint.Chest].Add(new Model(Backpack, "Backpack") { Active = false }),
            helmet = head.Add(new Model(Helmet, "Helmet") { Active = false }),
            mHair = head.Add(new Model(Tuft, "Tuft") { Active = false }),
            fHair = head.Add(new Model(Bunches, "Bunches") { Active = false }),
            extraHelmet = zelbo.Add(new Node("FlyingHelmet") { Active = false, Components = [flier], Children = [flying] }),
            helmetAnimator = flier,
            headBone = head,
            coinParticles = zelbo.Add(sparkle),
            hitSound = Sounds.Boing,
            deathSound = Sounds.Oops,
        });
    }

    /// <summary>
    /// Hidden until a knock-out shows it. Its z of -0.9 equals the distance by which Seat pushes
    /// the fallen figure back, so the ring hovers over the head; change the two together.
    /// </summary>
    public static Node KnockOutStars() => new Model(MeshBuilder.Build(RunnerGear.RingOfStars), "KnockOut")
    {
        Active = false,
        Material = Material.Glow,
        LocalPosition = new(0, 1.65f, -0.9f),
        Components = [new Spin(yaw: 240)],
    };

    private static Animator Animate(Zelbo zelbo)
    {
        var warmUp = Pose.Once(3.3f, WarmUp, Mood.Excited);
        // Passes t as the share too, so push and turn grow from nothing to full during the fall.
        // The Dizzy state then holds a share of 1, which keeps the figure in place when one
        // follows the other.
        var fall = Pose.Once(0.4f, (f, t) => Seat(f.Shift(0, 0.5f * Poses.Arch(t), 0), Poses.Dizzy, t, t), Mood.Wincing);
        // State and trigger names are plain strings that the game's rules use too, so a renamed
        // one fails without an error here. Run plays at 1 to 1.5 times its pace as speedRatio goes
        // from 0 to 1. Slide's rate is 1 at a "JumpSpeed" of 0.6 and 2 at 1.2. Jump goes back to
        // Run only if no slide is waiting, so that a slide can follow a jump directly.
        return zelbo.Perform(
            [
                zelbo.State("Idle", Altered(Poses.Wave, f => f.Bend(Joint.Root, 0, 180, 0))),
                zelbo.State("Start", warmUp),
                zelbo.State("runStart", Poses.Dash) with { Then = "Run" },
                zelbo.State("Run", Poses.Run) with { Rate = _ => 1 + TrackManager.instance.speedRatio / 2 },
                zelbo.State("Jump", AnyOf(Jumps, zelbo)) with
                {
                    On = "JumpTrigger",
                    Entered = new RandomAnimation(JumpStyle, Jumps.Length).OnStateEnter,
                },
                zelbo.State("Slide", BellySlide) with
                {
                    On = "SlideTrigger",
                    Then = "Run",
                    Rate = a => a.GetFloat("JumpSpeed") * JumpPace,
                    Fade = 0.08f,
                },
                zelbo.State("Left", Swerve(1)) with { Then = "Run" },
                zelbo.State("Right", Swerve(-1)) with { Then = "Run" },
                zelbo.State("Stumble", Poses.Stumble) with
                {
                    On = "ShieldedHit",
                    Then = "Run",
                    Exited = RestartRunning.OnStateExit,
                },
                zelbo.State("Hit", fall) with { On = "Hit", Then = "Dizzy" },
                zelbo.State("Dizzy", Poses.Dizzy with { Apply = (f, t) => Seat(f, Poses.Dizzy, t, 1) }),
            ],
            new Transition("Jump", "Run") { When = a => !a.GetBool("Jumping") && !a.IsTriggered("SlideTrigger") },
            new Transition("Run", "Hit") { When = a => a.GetBool("Dead") && !a.IsTriggered("Hit") },
            new Transition("Run", "Left") { Trigger = "SwitchLeft" },
            new Transition("Run", "Right") { Trigger = "SwitchRight" });
    }

    /// <summary>Plays whichever of these poses the figure's animator has drawn, for as long as the first one lasts.</summary>
    private static Pose AnyOf(Pose[] poses, Figure figure) =>
        poses[0] with { Apply = (f, t) => poses[figure.Animator.GetInt(JumpStyle)].Apply(f, t) };

    private static Pose Altered(Pose pose, Action<Figure> change) => pose with
    {
        Apply = (figure, t) =>
        {
            // The pose goes first, so that the change works on its result.
            pose.Apply(figure, t);
            change(figure);
        },
    };

    /// <summary>
    /// Side is 1 for left and -1 for right, which mirrors both the turn and the tilt.
    /// </summary>
    private static Pose Swerve(float side) => Altered(Poses.Zoom with { Length = 0.3f }, f => f.Tumble(0, -20 * side, 16 * side));

    /// <summary>Bounced back from the obstacle and turned to the camera, each by a share.</summary>
    private static void Seat(Figure figure, Pose pose, float t, float share)
    {
        // The pose has to come first, as the push is added to the root position it leaves. A share
        // of 0.5 pushes by 0.45 and turns by 85 degrees.
        pose.Apply(figure, t);
        figure[Joint.Root].LocalPosition += Vector3.Back * (0.9f * share);
        figure.Bend(Joint.Root, 0, 170 * share, 0);
    }

    /// <summary>Jogs on the spot, turns to the road and gets set.</summary>
    private static void WarmUp(Figure figure, float t)
    {
        // 0 up to t = 0.75 and 1 from t = 0.85. At 0.8 it is 0.5: half the stride, a crouch of 15
        // and a lean of 10.
        var set = Maths.InverseLerp(0.75f, 0.85f, t);
        // Turns between t = 0.125 and t = 0.375, where t * 4 - 0.5 runs from 0 to 1. At t = 0.25
        // he is halfway, at 90 degrees.
        figure.Bend(Joint.Root, 0, 180 * Maths.SmoothStep(1, 0, t * 4 - 0.5f), 0);
        // The stride's phase stops at 0.75 * 8 = 6 while the stride itself fades out, so the feet
        // don't run on as he gets set.
        Poses.Stride(figure, MathF.Min(t, 0.75f) * 8, 1 - set).Crouch(30 * set).Lean(20 * set);
    }

    /// <summary>Blinks in gold rather than vanishing, which is easier on small eyes.</summary>
    private sealed class Shimmer(Model figure) : Component
    {
        /// <summary>
        /// Kept between frames, so that the tint eases in and out.
        /// </summary>
        private float glow;

        protected override void OnLateUpdate()
        {
            var isSafe = TrackManager.instance.characterController.characterCollider.isInvincible;
            // Moves by at most 6 per second, so fading from 1 to 0 takes a sixth of a second.
            glow = Maths.MoveTowards(glow, isSafe ? 0.6f + 0.4f * Character.BlinkingValue : 0, 6 * Time.Delta);
            figure.Tint = Maths.Lerp(Color.White, Glow, glow);
        }
    }
}
