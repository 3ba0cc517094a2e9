/*
 * Places the run's camera each frame, once the other updates are done. The pull-back runs from 0
 * to 1 while the track is loaded and back to 0 when it is not, and blends position and pitch
 * between the two views; the lean trails the character's X. The animator's shake is added on top.
 * Track must be set before the camera's node gets a parent.
 */
namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>Looks the character in the face before a run, then pulls back and leans after it from lane to lane.</summary>
public sealed class ChaseCamera : Component
{
    private const float PullBackSeconds = 2;
    private const float CloseUpPitch = 6;
    private const float ChasePitch = 14;
    private const float LaneShare = 0.55f;

    private static readonly Vector3 CloseUp = new(0, 1.5f, -4.6f);
    private static readonly Vector3 Chase = new(0, 3.7f, -6.4f);

    private float pulledBack;
    private float lean;
    private float leanSpeed;
    private float shake;

    public ChaseCamera()
    {
        // The factor 1 - t shrinks the swing to nothing at t = 1, so a finished shake leaves no
        // offset behind.
        Animator = new Animator
        {
            States = [new("Still"), new("Shake", 0.35f, t => shake = 0.14f * (1 - t) * Maths.Sin(1080 * t)) { On = "Shake" }],
        };
        _ = new Camera { Tag = Camera.MainTag, FieldOfView = 54, Far = 260, Components = [Animator, this] };
    }

    public Animator Animator { get; }

    public TrackManager Track { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        if (Node.Parent is null)
            return;

        pulledBack = Maths.MoveTowards(pulledBack, Track.isLoaded ? 1 : 0, Time.Delta / PullBackSeconds);
        var lane = Track.characterController.characterCollider.Node.LocalPosition.X;
        // When no time has passed, lean and leanSpeed keep their values.
        if (Time.Delta > 0)
            lean = Maths.SmoothDamp(lean, lane * LaneShare, ref leanSpeed, 0.15f, Time.Delta);
        var blend = Ease.InOutSine.At(pulledBack);
        Node.LocalPosition = Maths.Lerp(CloseUp, Chase, blend) + new Vector3(lean + shake, shake / 2, 0);
        Node.LocalEuler = new Vector3(Maths.Lerp(CloseUpPitch, ChasePitch, blend), 0, 0);
    }
}
