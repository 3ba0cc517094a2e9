using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Online.Avatars;

namespace Strider;

/// <summary>
/// Walks the avatar: it decides a velocity in each physics step and leaves the ground and the body to the <see cref="Mover"/>.
/// Speeds are metres a second.
/// </summary>
public partial class AdvancedWalkerController : Controller
{
    private const float UsualGravity = 30;
    private const float EmoteBreakingInput = 0.1f;

    private static readonly List<AdvancedWalkerController> LocalWalkers = [];

    public required SmoothPosition smoother;
    public required TurnTowardsInputDirection turner;

    /// <summary>Input is read as this camera sees it; without one, along the avatar's own axes.</summary>
    public Node? cameraTransform;

    public float movementSpeed = 7;
    public float baseMountSpeed = 10;
    public float mountSpeedAnimMultiplier = 1;
    public float mountAcceleration = 1;
    public float speedZoneMultiplier = 2;
    public float airControlRate = 2;
    public float jumpSpeed = 10;
    public float jumpDuration = 0.2f;
    public float bouncePadForce = 75;
    public float airFriction = 0.5f;
    public float groundFriction = 100;
    public float maxTurnTime = 0.3f;
    public float gravity = UsualGravity;
    public float slideGravity = 5;
    public float slopeLimit = 80;
    public bool useLocalMomentum;

    /// <summary>Movement is off: on a ride, in a game, or for the length of a sharp turn.</summary>
    public bool disabled;

    public bool onZipline;
    public bool inEmote;
    public bool mounted;
    public int speedZone;

    private Mover mover = null!;
    private CharacterInput? characterInput;
    private CeilingDetector? ceilingDetector;
    private FootstepAudioController? footstepController;
    private Node? home;

    /// <summary>The active walker of the child at this device; while none is active, the one that was last.</summary>
    public static AdvancedWalkerController? PlayerController { get => field.IsAlive() ? field : null; private set; }

    /// <summary>False for the copy of another player's avatar.</summary>
    public bool IsLocal
    {
        get;
        set
        {
            field = value;
            ClaimOrYield();
        }
    } = true;

    public float scaledMoveSpeed =>
        (mounted ? baseMountSpeed * mountSpeedAnimMultiplier : movementSpeed) * (speedZone >= 1 ? speedZoneMultiplier : 1);

    /// <summary>A seat, a ride or a platform has the avatar as its child.</summary>
    public bool IsCarried => Node.Parent != home;

    public void Disable()
    {
        EndSharpTurn();
        ResetMovement();
        gravity = 0;
        mover.currentGroundAdjustmentVelocity = Vector3.Zero;
        mover.SetVelocity(Vector3.Zero);
        mover.DisableCollider();
        mover.Enabled = false;
        turner.disabled = smoother.disabled = disabled = true;
    }

    public void Enable()
    {
        EndSharpTurn();
        gravity = UsualGravity;
        mover.Enabled = true;
        mover.EnableCollider();
        turner.disabled = smoother.disabled = disabled = false;
    }

    /// <summary>Forgets all speed and any jump, before the avatar is moved by hand.</summary>
    public void ResetMovement()
    {
        jumpInputIsLocked = jumpKeyWasPressed = jumpKeyWasLetGo = jumpKeyIsPressed = false;
        savedVelocity = savedMovementVelocity = momentum = mountMomentum = Vector3.Zero;
    }

    /// <summary>Takes the avatar off whatever carries it, back to where the scene first put it in the tree.</summary>
    public void Detach() => Node.SetParent(home.IsAlive() ? home : null);

    public void EnterSpeedZone() => speedZone++;

    public void ExitSpeedZone() => speedZone--;

    public void Mount() => SetMounted(true, OnMount);

    public void Dismount() => SetMounted(false, OnDismount);

    protected virtual void Setup()
    {
    }

    protected virtual Vector3 CalculateMovementDirection() =>
        characterInput?.DirectionFrom(cameraTransform ?? Node, Node.Up).LimitedTo(1) ?? Vector3.Zero;

    protected virtual Vector3 CalculateMovementVelocity()
    {
        var direction = CalculateMovementDirection();
        HandleSharpTurn(direction);
        return direction * scaledMoveSpeed;
    }

    protected virtual bool IsJumpKeyPressed()
    {
        var isPressed = characterInput?.IsJumpKeyPressed() ?? false;
        characterInput?.JumpInputRead();
        return isPressed;
    }

    protected override void OnCreate()
    {
        home = Node.Parent;
        mover = Node.Require<Mover>();
        characterInput = Node.Get<CharacterInput>();
        ceilingDetector = Node.Get<CeilingDetector>();
        footstepController = Node.GetBelow<FootstepAudioController>();
        if (characterInput is null)
            Log.Warning($"No character input script has been attached to this gameobject ({Node})");
        Setup();
    }

    protected override void OnEnable() => ClaimOrYield();

    protected override void OnPhysicsStep()
    {
        if (inEmote && CalculateMovementDirection().Length() > EmoteBreakingInput)
        {
            Node.Get<ReactionManager>()?.ExitEmote();
            inEmote = false;
        }


        if (disabled)
            mover.Halt();
        else
            ControllerUpdate();

        if (onZipline)
            Node.LocalPosition = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        HandleJumpKeyInput();
        HandleMountKeyInput();
    }

    protected override void OnDisable()
    {
        // The turn's routine dies with the node, and would leave the avatar standing for good.
        EndSharpTurn();
        ClaimOrYield();
    }

    private void ClaimOrYield()
    {
        LocalWalkers.Remove(this);
        if (IsRunning && IsLocal)
            LocalWalkers.Add(this);
        if (LocalWalkers is [.., var latest])
            PlayerController = latest;
        else if (!IsLocal && PlayerController == this)
            PlayerController = null;
    }

    private void HandleMountKeyInput()
    {
        if (characterInput is null)
            return;

        if (characterInput.IsMountKeyPressed() && !disabled)
        {
            if (mounted)
                Dismount();
            else
                Mount();
        }

        characterInput.MountInputRead();
    }

    private void SetMounted(bool isMounted, VectorEvent? announce)
    {
        if (isMounted && !mount.IsAlive())
            return;

        announce?.Invoke(momentum);
        mounted = isMounted;
        mountMomentum = Vector3.Zero;
        mount?.Active = isMounted;
    }
}
