/*
 * Feeds the animator from two sides: OnUpdate reads the controller's velocity and ground state in
 * each frame, while the controller's events set triggers for single moments such as a jump or a
 * landing. The events are subscribed to only while the component is enabled. The mounted flag
 * outlasts a disable, so that OnEnable can put the rider back into the mount's pose.
 */
using ZelboPark.Game.Hub.Walking;

namespace Strider;

/// <summary>Tells the avatar's animator what the walker does.</summary>
public sealed class AnimationControl : Component
{
    private const float JumpCountMemory = 2;
    private const float RunStyleSeconds = 2;
    private const float RunStyleRate = 2;

    /// <summary>Where the rider's model stands on foot.</summary>
    public required Node baseRoot;

    /// <summary>The grip that is shown on the zipline.</summary>
    public Node? ziplineObject;

    public Particles? runTrail;
    public bool useStrafeAnimations;

    /// <summary>Metres a second; below it the avatar has no run style.</summary>
    public float runThreshold = 5;

    /// <summary>
    /// The share of the gap to the real speed closed in a second's worth of frames: a frame of 0.01
    /// seconds closes 0.4 of it.
    /// </summary>
    public float smoothingFactor = 40;

    private Controller controller = null!;
    private Animator animator = null!;
    private Vector3 oldMovementVelocity;
    private int jumpCount;
    private bool mounted;
    private float timeSinceLastJump;
    private float runningTime;
    private float targetRunType;
    private float currentRunType;

    public void EnterZipline()
    {
        ziplineObject?.Active = true;
        animator.SetBool("Zipline", true);
    }

    public void ExitZipline()
    {
        animator.SetBool("Zipline", false);
        ziplineObject?.Active = false;
    }

    protected override void OnCreate()
    {
        controller = Node.Require<Controller>();
        animator = Node.GetBelow<Animator>() ?? throw new InvalidOperationException($"{Node} has no animator below it.");
    }

    protected override void OnEnable()
    {
        controller.OnLand += OnLand;
        controller.OnJump += OnJump;
        controller.OnMount += OnMount;
        controller.OnDismount += OnDismount;
        controller.OnTurn += OnTurn;
        controller.OnFall += OnFall;

        // An animator forgets its state while it is inactive.
        if (mounted)
            OnMount(Vector3.Zero);
    }

    protected override void OnUpdate()
    {
        timeSinceLastJump += Time.Delta;
        // Only jumps less than two seconds apart count as a series.
        if (timeSinceLastJump >= JumpCountMemory)
            jumpCount = 0;

        var velocity = controller.GetVelocity();
        // The vertical part is removed first, so that falling does not look like running.
        oldMovementVelocity = Maths.Lerp(oldMovementVelocity, velocity.OnPlane(Node.Up), smoothingFactor * Time.Delta);
        UpdateRunStyle();

        animator.SetFloat("VerticalSpeed", Vector3.Dot(velocity, Node.Up));
        animator.SetFloat("HorizontalSpeed", oldMovementVelocity.Length());
        // Alternates between two values: a first jump gives 1, and an air jump soon after it makes
        // the count 2 and gives 0.
        animator.SetFloat("JumpCount", jumpCount % 2);
        animator.SetFloat("RunType", currentRunType);
        animator.SetBool("IsGrounded", controller.IsGrounded());
        if (!useStrafeAnimations)
            return;

        // Measured along the model's own axes, since the model can face another way than the
        // walker.
        var local = animator.Node.DirectionToLocal(oldMovementVelocity);
        animator.SetFloat("ForwardSpeed", local.Z);
        animator.SetFloat("StrafeSpeed", local.X);
    }

    protected override void OnDisable()
    {
        controller.OnLand -= OnLand;
        controller.OnJump -= OnJump;
        controller.OnMount -= OnMount;
        controller.OnDismount -= OnDismount;
        controller.OnTurn -= OnTurn;
        controller.OnFall -= OnFall;
    }

    /// <summary>A run draws one of three styles, 0, 0.5 or 1, every two seconds. The middle one leaves a trail.</summary>
    private void UpdateRunStyle()
    {
        runningTime += Time.Delta;
        if (oldMovementVelocity.Length() < runThreshold)
        {
            // Dropping below the threshold clears the style at once, without a blend, and the next
            // run starts its two seconds from zero.
            runningTime = targetRunType = currentRunType = 0;
        }
        else if (runningTime > RunStyleSeconds)
        {
            runningTime = 0;
            // A draw of 32 gives style 0, 33 gives 0.5, and 66 or more gives 1.
            targetRunType = Rng.Shared.Range(0, 100) switch
            {
                < 33 => 0,
                < 66 => 0.5f,
                _ => 1,
            };
        }

        // At 2 a second, the blend from 0 to 1 takes half a second.
        currentRunType = Maths.MoveTowards(currentRunType, targetRunType, RunStyleRate * Time.Delta);
        // Testing the target as well keeps the trail off while the blend passes through the middle
        // on its way up to 1. On the way from 1 down to 0 it does show, for about a third of a
        // second, until the blend reaches 0.33.
        var showsTrail = currentRunType > 0.33f && targetRunType < 0.66f && !mounted;
        if (showsTrail && runTrail is { IsPlaying: false })
            runTrail.Play();
        else if (!showsTrail && runTrail is { IsPlaying: true })
            runTrail.Stop();
    }

    private void OnLand(Vector3 momentum)
    {
        (timeSinceLastJump, jumpCount) = (0, 0);
        animator.SetTrigger("Land");
        // A long fall sets this trigger again and again, so one still pending must not start the
        // falling animation after the landing.
        animator.ResetTrigger("OnFall");
        animator.SetBool("InJump", false);
    }

    private void OnJump(Vector3 momentum)
    {
        animator.SetBool("InJump", true);
        // A landing that has not been played yet would otherwise cut into the new jump.
        animator.ResetTrigger("Land");
        animator.SetTrigger("Jump");
        timeSinceLastJump = 0;
        jumpCount++;
    }

    private void OnMount(Vector3 momentum)
    {
        // Without a mount that has MountData, the pose, the model's place and the mounted flag
        // stay as they were.
        if (controller.mount?.Get<MountData>() is not { } mountData)
            return;

        animator.SetTrigger(mountData.animState);
        // Moves only the model up to the mount's root; the walker's node stays put, and OnDismount
        // brings the model back to baseRoot.
        animator.Node.Position = mountData.root.Position;
        mounted = true;
    }

    private void OnDismount(Vector3 momentum)
    {
        animator.SetTrigger("OnFoot");
        animator.Node.Position = baseRoot.Position;
        mounted = false;
    }

    private void OnTurn(Vector3 momentum) => animator.SetTrigger("SharpTurn");

    private void OnFall(Vector3 momentum) => animator.SetTrigger("OnFall");
}
