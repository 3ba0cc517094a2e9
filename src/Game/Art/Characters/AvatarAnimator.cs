/*
 * Builds the animator of a figure from a table of states and a list of transitions, which the
 * AddTo method joins and hands to the figure. The walker steers it only through parameters and
 * triggers, and the conditions here read those back from the animator, so nothing is kept per
 * figure in this class. States and transitions meet by name alone: a renamed state must be renamed
 * in the name arrays and the transitions too. The Mount parameter outlives the riding state, which
 * is how a rider finds the way back from Idle to the vehicle.
 */
namespace ZelboPark.Game.Art.Characters;

/// <summary>The animator of a child whom a walker moves, at home or online.</summary>
public static class AvatarAnimator
{
    // The number of the vehicle being ridden, so that the rider takes its pose again after an emote or a zipline.
    private const string Mount = "Mount";

    // Metres a second.
    private const float StandingSpeed = 0.3f;
    /// <summary>
    /// The running cycle blends between these two speeds: 3.5 lies halfway.
    /// </summary>
    private const float WalkingSpeed = 2;
    private const float RunningSpeed = 5;
    /// <summary>
    /// An upward speed above this, off the ground, counts as being thrown.
    /// </summary>
    private const float ThrownSpeed = 11;

    /// <summary>
    /// Indexed by the number of the Emote, so the order must follow the enum and each of its values
    /// needs a pose here.
    /// </summary>
    private static readonly Pose[] EmotePoses =
        [Poses.Curious, Poses.Dance, Poses.SitOnGround, Poses.Cheer, Poses.Laugh, Poses.Clap];
    private static readonly string[] OnTheGround = ["Idle", "Move", "Zoom", "Dash", "Land", "SharpTurn"];
    /// <summary>
    /// Decides both which states can land and where a second jump turns into a flip.
    /// </summary>
    private static readonly string[] InTheAir = ["Jump", "Flip", "Fall"];
    /// <summary>
    /// The place in this array plus one is the Mount number: 1 for the skateboard, 2 for the
    /// scooter, while 0 means on foot.
    /// </summary>
    private static readonly string[] Mounted = ["Skateboard", "Scooter"];

    /// <summary>
    /// Besides the walker's parameters it has states to play by name or trigger: "Sit", "Swing", "Whee", "Ride" and "Drive" last
    /// until "Idle" is played; "Wave", "Cheer" and "Sad" end by themselves. Further states can be passed in.
    /// </summary>
    public static Animator AddTo(Figure figure, params AnimatorState[] more)
    {
        var animator = figure.Perform([.. States(figure), .. more], [.. Transitions()]);
        animator.Parameters =
        [
            AnimatorParameter.Float("VerticalSpeed"),
            AnimatorParameter.Float("HorizontalSpeed"),
            AnimatorParameter.Float("JumpCount"),
            AnimatorParameter.Float("RunType"),
            AnimatorParameter.Float("ForwardSpeed"),
            AnimatorParameter.Float("StrafeSpeed"),
            AnimatorParameter.Float("EmoteType"),
            AnimatorParameter.Int(Mount),
            AnimatorParameter.Bool("IsGrounded", true),
            AnimatorParameter.Bool("InJump"),
            AnimatorParameter.Bool("Zipline"),
        ];
        return animator;
    }

    /// <summary>
    /// The Entered and Exited hooks drop triggers that the new state would otherwise obey at once;
    /// an emote, for one, forgets an old LeaveEmote. OnFoot has no pose: it sets Mount to 0 before
    /// going on to Idle, since Idle would otherwise lead straight back to the vehicle. The
    /// scooter's rate is its speed up to 1, so it stands still at 0 and plays at half rate at 0.5.
    /// </summary>
    private static AnimatorState[] States(Figure f) =>
    [
        f.State("Idle", Poses.Idle) with { On = "Idle" },
        f.State("Move", Poses.Run with { Apply = Move }) with { Rate = Cadence },
        f.State("Zoom", Poses.Zoom) with { Rate = Cadence, Fade = 0.25f },
        f.State("Dash", Poses.Dash) with { Rate = Cadence, Fade = 0.25f },
        f.State("Jump", Poses.Jump) with { Fade = 0.07f, Entered = ForgetFall },
        f.State("Flip", Poses.Flip) with { Fade = 0.05f, Then = "Fall", Entered = ForgetFall },
        f.State("Fall", Poses.Fall) with { Fade = 0.25f, Entered = ForgetLanding },
        f.State("Land", Poses.Land) with { Fade = 0.05f, Then = "Idle", Entered = ForgetFall },
        f.State("SharpTurn", Poses.Skid) with { Fade = 0.08f, Then = "Idle" },
        f.State("Zipline", Poses.Hang) with { Exited = ForgetMoves },
        Riding(f, 1, Poses.Skate),
        Riding(f, 2, Poses.Scoot) with { Rate = a => MathF.Min(Speed(a), 1) },
        new("OnFoot") { Entered = a => a.SetInt(Mount, 0), Then = "Idle" },
        f.State("Sit", Poses.Sit) with { On = "Sit" },
        f.State("Swing", Poses.Swing) with { On = "Swing" },
        f.State("Whee", Poses.Whee) with { On = "Whee" },
        f.State("Ride", Poses.Ride) with { On = "Ride" },
        f.State("Drive", Poses.Drive) with { On = "Drive" },
        f.State("Wave", Poses.Wave) with { On = "Wave", Then = "Idle" },
        f.State("Cheer", Poses.Cheer) with { On = "Cheer", Then = "Idle" },
        f.State("Sad", Poses.Sad) with { On = "Sad", Then = "Idle" },
        .. Enum.GetValues<Emote>().Select(emote => f.State($"Emote {emote}", EmotePoses[(int)emote]) with
        {
            Entered = a => a.ResetTrigger("LeaveEmote"),
        }),
    ];

    private static IEnumerable<Transition> Transitions()
    {
        yield return new(Transition.Any, "Zipline") { When = a => a.GetBool("Zipline") };
        yield return new("Zipline", "Fall") { When = a => !a.GetBool("Zipline") };
        yield return new(Transition.Any, "OnFoot") { Trigger = "OnFoot" };
        foreach (var (index, vehicle) in Mounted.Index())
            yield return new("Idle", vehicle) { When = a => a.GetInt(Mount) == index + 1 };

        // The count is odd after a jump from the ground and even after the one in the air.
        yield return new(Transition.Any, "Flip")
        {
            Trigger = "Jump",
            When = a => IsAirborne(a) && a.GetFloat("JumpCount") < 0.5f,
        };
        // In the air with a JumpCount of 0 this condition holds as well as the flip's, which is
        // listed first.
        yield return new(Transition.Any, "Jump") { Trigger = "Jump", When = a => !IsMounted(a) };

        foreach (var emote in Enum.GetValues<Emote>())
        {
            // All emotes share one trigger; the nearest emote to EmoteType is a single value, so
            // just one of these conditions can hold.
            yield return new(Transition.Any, $"Emote {emote}")
            {
                Trigger = "Emote",
                When = a => Emotes.Nearest(a.GetFloat("EmoteType")) == emote,
            };
            yield return new($"Emote {emote}", "Idle") { Trigger = "LeaveEmote" };
        }

        foreach (var state in InTheAir)
        {
            yield return new(state, "Land") { Trigger = "Land" };
            // Gets out of the air without a Land trigger, but only past 0.6 of the state, so that
            // a jump is not cut short at its start.
            yield return new(state, "Idle") { When = a => a.GetBool("IsGrounded") && a.NormalizedTime > 0.6f };
        }

        // A jump whose pose has ended while the avatar still rises stays in Jump until the
        // vertical speed turns negative.
        yield return new("Jump", "Fall") { AtEnd = true, When = a => a.GetFloat("VerticalSpeed") < 0 };
        foreach (var state in OnTheGround)
        {
            yield return new(state, "Fall") { Trigger = "OnFall" };
            yield return new(state, "SharpTurn") { Trigger = "SharpTurn" };
        }

        // A trampoline throws the avatar without any trigger.
        foreach (var state in OnTheGround.Append("Fall"))
            yield return new(state, "Jump") { When = a => !a.GetBool("IsGrounded") && a.GetFloat("VerticalSpeed") > ThrownSpeed };

        // Gaits change one step at a time: with a RunType of 1 the way from Idle is Move, Zoom,
        // Dash, and it leads back through the same states. Each pair of conditions is
        // complementary, so no value satisfies both directions.
        yield return new("Idle", "Move") { When = a => Speed(a) > StandingSpeed };
        yield return new("Move", "Idle") { When = a => Speed(a) <= StandingSpeed };
        yield return new("Move", "Zoom") { When = a => a.GetFloat("RunType") > 0.33f };
        yield return new("Zoom", "Dash") { When = a => a.GetFloat("RunType") > 0.66f };
        yield return new("Dash", "Zoom") { When = a => a.GetFloat("RunType") <= 0.66f };
        yield return new("Zoom", "Move") { When = a => a.GetFloat("RunType") <= 0.33f };
    }

    /// <summary>
    /// Takes the number counted from 1. Leaving the state keeps Mount as it is; only OnFoot clears
    /// it.
    /// </summary>
    private static AnimatorState Riding(Figure figure, int number, Pose pose) => figure.State(Mounted[number - 1], pose) with
    {
        On = Mounted[number - 1],
        Entered = a => a.SetInt(Mount, number),
        Exited = ForgetMoves,
    };

    private static void Move(Figure figure, float t) =>
        Poses.Stride(figure, t, Maths.InverseLerp(WalkingSpeed, RunningSpeed, Speed(figure.Animator)));

    private static float Speed(Animator animator) => animator.GetFloat("HorizontalSpeed");

    /// <summary>
    /// Gives 0.55 at rest and 1.05 at a speed of 5, and reaches its cap of 1.6 at 10.5.
    /// </summary>
    private static float Cadence(Animator animator) => Maths.Clamp(0.55f + Speed(animator) * 0.1f, 0.55f, 1.6f);

    private static bool IsAirborne(Animator animator) => InTheAir.Contains(animator.State.Name);

    /// <summary>
    /// Goes by the state rather than by Mount, which keeps its number while a rider performs an
    /// emote.
    /// </summary>
    private static bool IsMounted(Animator animator) => Mounted.Contains(animator.State.Name);

    // Triggers wait until they are used, so those that came at the wrong time are dropped before they can fire late.
    private static void ForgetLanding(Animator animator) => animator.ResetTrigger("Land");

    private static void ForgetFall(Animator animator)
    {
        animator.ResetTrigger("OnFall");
        animator.ResetTrigger("SharpTurn");
    }

    /// <summary>
    /// A jump asked for while riding starts nothing and its trigger stays set, so it would fire on
    /// leaving the vehicle if it were not dropped here.
    /// </summary>
    private static void ForgetMoves(Animator animator)
    {
        ForgetFall(animator);
        ForgetLanding(animator);
        animator.ResetTrigger("Jump");
    }
}
