/*
 * Hangs an arrow over the player's avatar and turns it towards the destination chosen by button.
 * OnButtonClick finds the arrow and the player, then shows the arrow, switches its target or puts
 * it away. Showing and switching both start RotateLeap, which turns the arrow while it hops;
 * afterwards OnLateUpdate keeps the aim as the avatar moves. _isAnimating decides which of the two
 * writes the rotation, and LeaveAvatar takes the arrow off an avatar that is being despawned.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;

namespace ZelboPark.Game.Online.Guides;

/// <summary>An arrow that floats over the avatar and points to one of three destinations.</summary>
public sealed class ArrowPointer : Component
{
    private const float LeastDistanceSquared = 0.001f;

    /// <summary>Its first child is what is seen.</summary>
    public Node? arrow;

    public Node? player;
    public Vector3 racePosition;
    public Vector3 parkourHPosition;
    public Vector3 parkourVPosition;

    /// <summary>The buttons' highlights.</summary>
    public required IReadOnlyList<Node> choosedImages;

    public float leapDuration = 0.3f;
    public float leapHeight = 1;
    public float heightOffset = 2;

    private Vector3 _currentTarget;
    private int _currentIndex;
    private bool _isActive;
    private bool _isAnimating;
    private Routine? _rotateCoroutine;
    private Node? _originalParent;
    private NetworkManager? network;

    /// <summary>
    /// Height is dropped, so a target far above or below turns the arrow without tilting it.
    /// </summary>
    private Vector3 WayToTarget => (_currentTarget - arrow!.Position).WithY(0);

    /// <param name="index">1 for the race, 2 for the flat courses, 3 for the climbs. The same again puts the arrow away.</param>
    public void OnButtonClick(int index)
    {
        if (!FindParts())
            return;

        if (!_isActive)
            Activate(index);
        else if (index == _currentIndex)
            Deactivate();
        else
            SwitchTarget(index);
    }

    protected override void OnStart()
    {
        if (FindArrow())
            arrow!.Children[0].Active = false;
        network = OnlineVisit.Network;
        network?.OnNetworkObjectDeSpawned += LeaveAvatar;
    }

    protected override void OnLateUpdate()
    {
        if (_isActive && !_isAnimating && arrow.IsAlive())
            arrow.Rotation = Aim();
    }

    protected override void OnDestroy() => network?.OnNetworkObjectDeSpawned -= LeaveAvatar;

    // The avatar still exists at this moment, and would take the arrow with it.
    private void LeaveAvatar(ushort networkId)
    {
        // The event reports other objects too, so the id is compared with that of the player's own
        // network object.
        if (_isActive && player?.GetAbove<NetworkObject>()?.NetworkId == networkId)
            Deactivate();
    }

    private bool FindParts()
    {
        if (!player.IsAlive())
            player = Scenes.FindTagged(PlayerContacts.PlayerTag);
        if (player is null)
            Log.Warning("[ArrowPointer] No object tagged \"Player\" was found.");
        // FindArrow stands first so that it runs, and can log a missing arrow, even when there is
        // no player.
        return FindArrow() && player is not null;
    }

    private bool FindArrow()
    {
        if (!arrow.IsAlive())
            arrow = Node.Child("Arrow") ?? Scenes.FindTagged("Arrow");
        if (arrow is null)
            Log.Warning("[ArrowPointer] No Arrow assigned/found.");
        // Kept from the first find only: later the arrow may hang under the avatar, and Deactivate
        // needs the parent from before that.
        _originalParent ??= arrow?.Parent;
        return arrow is not null;
    }

    private void Activate(int index)
    {
        (_currentIndex, _currentTarget) = (index, GetTargetByIndex(index));
        arrow!.SetParent(player);
        arrow.LocalPosition = Vector3.Up * heightOffset;
        arrow.Children[0].Active = _isActive = true;
        AnimateDirectionChange();
    }

    private void SwitchTarget(int index)
    {
        (_currentIndex, _currentTarget) = (index, GetTargetByIndex(index));
        AnimateDirectionChange();
    }

    private void Deactivate()
    {
        // A stopped routine does not reach its own last line, so _isAnimating has to be cleared
        // below, or OnLateUpdate would not aim the next time.
        _rotateCoroutine?.Stop();
        Highlight(0);
        arrow!.SetParent(_originalParent);
        (_isActive, _isAnimating, _currentIndex) = (false, false, 0);
        arrow.Children[0].Active = false;
    }

    private void AnimateDirectionChange()
    {
        // A click in the middle of a leap would otherwise leave two routines writing the same
        // rotation and height.
        _rotateCoroutine?.Stop();
        _rotateCoroutine = Run(RotateLeap());
    }

    private Vector3 GetTargetByIndex(int index)
    {
        Highlight(index);
        return index == 3 ? parkourVPosition : index == 2 ? parkourHPosition : racePosition;
    }

    private void Highlight(int index)
    {
        // Index 1 lights the image at position 0; index 0 matches no position and so turns them
        // all off.
        foreach (var (position, image) in choosedImages.Index())
            image.Active = position == index - 1;
    }

    /// <summary>
    /// Almost on the target there is no usable direction, so within about 0.03 units the arrow
    /// keeps its present rotation.
    /// </summary>
    private Quaternion Aim() =>
        WayToTarget.LengthSquared() > LeastDistanceSquared ? Quaternion.Facing(WayToTarget) : arrow!.Rotation;

    private IEnumerable<Wait> RotateLeap()
    {
        _isAnimating = true;
        // The end rotation is fixed when the leap starts; if the avatar moves meanwhile,
        // OnLateUpdate corrects the aim afterwards.
        var (from, to) = (arrow!.Rotation, Aim());
        for (var time = 0f; time < leapDuration;)
        {
            time += Time.Delta;
            var share = Maths.Clamp01(time / leapDuration);
            arrow.Rotation = Maths.Slerp(from, to, share);
            // The hop is a parabola that is 0 at both ends and 1 halfway: with the defaults the
            // arrow rises from 2 to 3 and comes back, and a quarter of the way through it is at
            // 2.75.
            arrow.LocalPosition = Vector3.Up * (heightOffset + 4 * share * (1 - share) * leapHeight);
            yield return Wait.Frame;
        }

        (arrow.Rotation, arrow.LocalPosition) = (to, Vector3.Up * heightOffset);
        _isAnimating = false;
    }
}
