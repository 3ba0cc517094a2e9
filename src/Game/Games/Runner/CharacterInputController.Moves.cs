/*
 * Moves the character's collider node across the lanes and through jumps and slides. ChangeLane,
 * Jump and Slide only begin a move, and do nothing unless m_IsRunning is set. Move, called each
 * frame by OnUpdate, carries the moves on and ends them. Jumps and slides are measured in track
 * distance rather than time, so they keep step with the track's speed. Jump ends a slide and Slide
 * ends a jump, so isJumping and isSliding are never both true.
 */
namespace ZelboPark.Game.Games.Runner;

public sealed partial class CharacterInputController
{
    private const int k_StartingLane = 1;
    private const float k_ShadowRaycastDistance = 100;
    private const float k_ShadowGroundOffset = 0.01f;
    private const float k_TrackSpeedToJumpAnimSpeedRatio = 0.6f;
    private const float SlideEnd = 0.5f;
    private const float HopHeight = 0.5f;
    private const float SlowestShare = 0.5f;

    // Degrees, and degrees a second.
    private const float AirTwist = 145;
    private const float TwistSpeed = 280;
    private const float UntwistSpeed = 560;

    private static readonly int s_JumpingHash = Animator.IdOf("Jumping");
    private static readonly int s_JumpingSpeedHash = Animator.IdOf("JumpSpeed");
    private static readonly int s_SlidingHash = Animator.IdOf("SlideTrigger");
    private static readonly LayerMask m_ObstacleLayer = LayerMask.Of(CharacterCollider.obstacleLayerIndex);

    public required Node blobShadow;

    /// <summary>Also limits how fast a jump rises.</summary>
    public float laneChangeSpeed = 1;

    // Lengths are metres at the lowest speed, and double at the highest. A slide ends after half of its length.
    public float jumpLength = 2;
    public float slideLength = 2;
    public float jumpHeight = 1.2f;

    public Clip? slideSound;
    public Clip? rightLaneSwipe;
    public Clip? leftLaneSwipe;
    public Clip? jumpSound;

    private int m_CurrentLane = k_StartingLane;
    private Vector3 m_TargetPosition;
    private float m_JumpStart;
    private float m_SlideStart;

    public bool isJumping { get; private set; }

    public bool isSliding { get; private set; }

    public void ChangeLane(int direction)
    {
        // Lanes are 0, 1 and 2 from left to right, so a step left from lane 0 would give -1 and is
        // refused.
        if (!m_IsRunning || m_CurrentLane + direction is < 0 or > 2)
            return;

        character.animator.SetTrigger(direction > 0 ? "SwitchRight" : "SwitchLeft");
        // A quick change of direction can leave the other trigger waiting, and it would play after
        // this one.
        character.animator.ResetTrigger(direction > 0 ? "SwitchLeft" : "SwitchRight");
        m_Audio.PlayOneShot(direction > 0 ? rightLaneSwipe : leftLaneSwipe);
        m_CurrentLane += direction;
        // The middle lane lies at 0: with a laneOffset of 1.5 the lanes are at -1.5, 0 and 1.5.
        m_TargetPosition = Vector3.Right * ((m_CurrentLane - 1) * trackManager.laneOffset);
    }

    public void Jump()
    {
        if (!m_IsRunning || isJumping)
            return;

        StopSliding();
        m_JumpStart = trackManager.worldDistance;
        PaceAnimation(jumpLength);
        character.animator.SetTrigger("JumpTrigger");
        character.animator.SetBool(s_JumpingHash, true);
        m_Audio.PlayOneShot(jumpSound);
        isJumping = true;
    }

    public void Slide()
    {
        if (!m_IsRunning || isSliding)
            return;

        StopJumping();
        m_SlideStart = trackManager.worldDistance;
        PaceAnimation(slideLength);
        character.animator.SetTrigger(s_SlidingHash);
        m_Audio.PlayOneShot(slideSound);
        isSliding = true;
        characterCollider.Slide(true);
    }

    public void StopJumping()
    {
        character.animator.SetBool(s_JumpingHash, false);
        isJumping = false;
    }

    public void StopSliding()
    {
        isSliding = false;
        characterCollider.Slide(false);
    }

    /// <summary>
    /// At a speedRatio of 0.5, a length of 2 becomes 3 metres.
    /// </summary>
    private float AtThisSpeed(float length) => length * (1 + trackManager.speedRatio);

    private float ShareDone(float start, float length) => (trackManager.worldDistance - start) / AtThisSpeed(length);

    /// <summary>
    /// Speed over length is how many such moves fit in a second, so the animation quickens as the
    /// move gets shorter in time. At speed 10 and a stretched length of 3, the value is 0.6 * 10 /
    /// 3 = 2.
    /// </summary>
    private void PaceAnimation(float length) =>
        character.animator.SetFloat(
            s_JumpingSpeedHash, k_TrackSpeedToJumpAnimSpeedRatio * trackManager.speed / AtThisSpeed(length));

    private void Move()
    {
        var body = characterCollider.Node;
        // Lanes still to cross, with a sign: -1 at the start of a step left, 0 on arrival. Two
        // quick steps can make it 2, and arrived is then -1.
        var aside = (m_TargetPosition.X - body.Position.X) / trackManager.laneOffset;
        var arrived = 1 - MathF.Abs(aside);
        if (isSliding && ShareDone(m_SlideStart, slideLength) >= SlideEnd)
            StopSliding();

        var target = m_TargetPosition.WithY(isJumping ? FollowJump() : 0);
        // The step grows as the lane comes near, from half of laneChangeSpeed up to all of it. The
        // lower limit keeps the body moving when arrived is 0 or less.
        var stride = laneChangeSpeed * Time.Delta * MathF.Max(arrived, SlowestShare);
        var position = Maths.MoveTowards(body.LocalPosition, target, stride);
        // A side step on the ground is a small hop: height 0 at the start, 0.5 halfway, 0 on the
        // lane. The limit at 0 keeps the body above the ground while more than one lane is left.
        // FollowJump may just have cleared isJumping, and then the landing frame already takes
        // this height.
        body.LocalPosition = isJumping ? position : position.WithY(MathF.Max(Maths.Sin(arrived * 180) * HopHeight, 0));

        // Folds the angle around 0, so 350 degrees reads as -10 and the body turns back the short
        // way.
        var yaw = Maths.DeltaAngle(0, body.LocalEuler.Y);
        // In the air the body turns towards the side it is heading for, by how far it has to go:
        // half a lane to the right aims at 72.5 degrees. On the ground it straightens at twice the
        // rate.
        yaw = isJumping
            ? Maths.MoveTowards(yaw, AirTwist * Maths.Clamp(aside, -1, 1), TwistSpeed * Time.Delta)
            : Maths.MoveTowards(yaw, 0, UntwistSpeed * Time.Delta);
        body.Rotation = Quaternion.Euler(0, yaw, 0);

        // On arrival, triggers that weren't used are dropped, so they can't play a switch later.
        if (Maths.Approximately(position.X, m_TargetPosition.X))
        {
            character.animator.ResetTrigger("SwitchLeft");
            character.animator.ResetTrigger("SwitchRight");
        }

        // The ray starts above the body, so that a surface at its feet is still hit. It looks for
        // the obstacle layer alone; with nothing there, the shadow lies at height 0.
        var ray = new Ray(body.Position + Vector3.Up, Vector3.Down);
        var ground = Physics.Raycast(ray, out var hit, k_ShadowRaycastDistance, m_ObstacleLayer)
            ? hit.Point
            : body.Position.WithY(0);
        blobShadow.Position = ground + Vector3.Up * k_ShadowGroundOffset;
    }

    /// <summary>Gives the jump's height, and ends it on landing or when the track stops for anything but a pause.</summary>
    private float FollowJump()
    {
        var done = ShareDone(m_JumpStart, jumpLength);
        // The root makes the jump rise steeply and linger near the top. With jumpHeight 1.2, a
        // sixth of the way gives sqrt(0.5) * 1.2, about 0.85, and halfway gives the full 1.2.
        if (trackManager.isMoving && done < 1)
            return MathF.Sqrt(MathF.Max(Maths.Sin(done * 180), 0)) * jumpHeight;
        // With the track moving, this point is reached only once the whole length is done.
        if (trackManager.isMoving || !Audio.IsPaused)
            StopJumping();
        return 0;
    }
}
