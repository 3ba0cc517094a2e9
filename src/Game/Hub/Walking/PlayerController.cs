using Strider;
using ZelboPark.Game.Hub.Shop;

namespace ZelboPark.Game.Hub.Walking;

/// <summary>
/// What the rest of the park knows of the avatar: where it is, its controls' switch, and how to move or seat it.
/// </summary>
public sealed partial class PlayerController : Component
{
    private const float StandUpInput = 0.3f;

    /// <summary>The one that was enabled last.</summary>
    public static PlayerController instance = null!;

    public required Node model;
    public bool sitting;

    private AdvancedWalkerController? walker;
    private Node? leavePoint;

    private bool IsSteered => Node.Get<CharacterInput>()?.DirectionFrom(Node, Vector3.Up).Length() > StandUpInput;

    public void DisableControls() => walker?.Disable();

    public void EnableControls() => walker?.Enable();

    public void SetTransform(Vector3 position) => SetTransform(position, Node.Rotation);

    public void SetTransform(Vector3 position, Quaternion rotation)
    {
        walker?.ResetMovement();
        (Node.Position, Node.Rotation) = (position, rotation);
        walker?.smoother.ResetCurrentPosition();
    }

    public Vector3 GetPosition() => walker?.Node.Position ?? Vector3.Zero;

    public Vector3 GetFacingDirection() => model.Forward;

    /// <summary>
    /// Seats the avatar at <paramref name="getDown"/> until the stick or the jump button stands it up at
    /// <paramref name="getUp"/>.
    /// </summary>
    public void Sit(Node getUp, Node getDown, string animName)
    {
        var wearsSet = ShopItemHolder.instance.IsAlive() && ShopItemHolder.instance.wearingSet;
        if (!sitting && !wearsSet && walker is { onZipline: false })
            Run(Sitting(walker, getUp, getDown, animName));
    }

    protected override void OnEnable()
    {
        instance = this;
        walker = Node.Get<AdvancedWalkerController>();

        // The seat's routine ended when the avatar was switched off.
        if (sitting)
            After(0, StandUp);
    }

    protected override void OnStart()
    {
        instance = this;
        cam ??= Node.GetBelow<Camera>(includeInactive: true);
    }

    protected override void OnDisable() => ForgetPlaces();

    private IEnumerable<Wait> Sitting(AdvancedWalkerController seated, Node getUp, Node getDown, string animName)
    {
        (sitting, leavePoint) = (true, getUp);
        if (seated.mounted)
            seated.Dismount();

        // Only the model turns, so that the camera stays where the child had it.
        seated.Disable();
        Node.SetParent(getDown);
        SetTransform(getDown.Position);
        model.Forward = getDown.Forward;
        yield return Wait.Frame;

        model.GetBelow<Animator>()?.Play(animName);

        // A jump takes a carried avatar off by itself. The stick counts once it has been let go.
        var wasLetGo = false;
        while (seated.disabled && !(wasLetGo && IsSteered))
        {
            wasLetGo |= !IsSteered;
            yield return Wait.Frame;
        }

        StandUp();
    }

    private void StandUp()
    {
        sitting = false;
        walker?.Detach();
        SetTransform(leavePoint!.Position);
        EnableControls();
        model.GetBelow<Animator>()?.Play("Idle");
    }
}
