/*
 * Keeps the start screen's background moving for as long as its routine runs. OnStart records the
 * rotation and cloud positions that later steps return to, then starts Tour, which alternates
 * between Turn and ChangeViewpoint. The black screen's opacity also drives the clouds, so both
 * close and open together.
 */
namespace ZelboPark.Game.Profile.Start;

/// <summary>
/// Tours the scenery behind the start screen: a slow turn, clouds that close, and a jump to the next viewpoint.
/// </summary>
public sealed class Camera_Controller : Component
{
    public required IReadOnlyList<Node> cameraPositions;
    public IReadOnlyList<Widget> cloudImages = [];
    public Vector2[] originalPositions = [];
    public float cloudMoveDuration = 1;
    public float blackScreenDuration = 1;
    public float rotationDuration = 2;
    public float targetAngle = 45;
    public int currentPositionIndex;
    public required Node blackoutCanvas;
    public Color blackOutColor = Color.Black;
    public int blackoutSortingOrder = -1;
    public bool shouldRotatePositive = true;

    private Quaternion initialRotation;

    /// <summary>Draws the clouds towards the middle, from one share of the way to another.</summary>
    public IEnumerable<Wait> MoveClouds(float start, float end)
    {
        // Starts from where the clouds are now, not from their recorded positions.
        var from = CloudPositions();
        for (var elapsed = 0f; elapsed < cloudMoveDuration; elapsed += Time.Delta)
        {
            GatherClouds(from, Maths.SmoothStep(start, end, elapsed / cloudMoveDuration));
            yield return Wait.Frame;
        }
    }

    protected override void OnStart()
    {
        initialRotation = Node.Rotation;
        originalPositions = CloudPositions();
        Run(Tour());
    }

    private IEnumerable<Wait> Tour()
    {
        while (true)
        {
            yield return Wait.For(Turn());
            yield return Wait.For(ChangeViewpoint());
        }
    }

    private IEnumerable<Wait> Turn()
    {
        // The direction flips after each turn: with 45 degrees, one turn goes to +45 and the next
        // to -45, both from the initial rotation.
        var yaw = shouldRotatePositive ? targetAngle : -targetAngle;
        var target = Quaternion.Euler(initialRotation.EulerAngles + new Vector3(0, yaw, 0));
        for (var elapsed = 0f; elapsed < rotationDuration; elapsed += Time.Delta)
        {
            Node.Rotation = Maths.Slerp(initialRotation, target, Maths.SmoothStep(0, 1, elapsed / rotationDuration));
            yield return Wait.Frame;
        }

        // The loop's last frame falls short of the full duration, so the end position is set
        // outright.
        Node.Rotation = target;
        shouldRotatePositive = !shouldRotatePositive;
    }

    private IEnumerable<Wait> ChangeViewpoint()
    {
        var screen = blackoutCanvas.Add(new Canvas("BlackScreen")
        {
            SortingOrder = blackoutSortingOrder,
            Opacity = 0,
            Children = [new Image { Anchor = Anchor.Fill, Tint = blackOutColor }],
        });
        // Ends only at full opacity, so the jump below happens behind a closed screen.
        while (screen.Opacity < 1)
            yield return Fade(screen, 1);
        yield return Wait.Seconds(blackScreenDuration);

        // Wraps round, so with three viewpoints 2 is followed by 0. The list must not be empty, or
        // the remainder divides by zero. Viewpoints give only a position; the rotation goes back
        // to the initial one.
        currentPositionIndex = (currentPositionIndex + 1) % cameraPositions.Count;
        (Node.Position, Node.Rotation) = (cameraPositions[currentPositionIndex].Position, initialRotation);
        while (screen.Opacity > 0)
            yield return Fade(screen, 0);
        screen.Destroy();
    }

    /// <summary>
    /// One frame's step. A full fade takes about blackScreenDuration, as does the pause between, so
    /// a value of 1 makes a change of about three seconds.
    /// </summary>
    private Wait Fade(Widget screen, float towards)
    {
        screen.Opacity = Maths.MoveTowards(screen.Opacity, towards, Time.Delta / blackScreenDuration);
        GatherClouds(originalPositions, screen.Opacity);
        return Wait.Frame;
    }

    private Vector2[] CloudPositions() => [.. cloudImages.Select(cloud => cloud.Offset)];

    /// <summary>
    /// Share 0 leaves a cloud at its starting offset and 1 puts it at zero; an offset of 200 at
    /// share 0.25 becomes 150.
    /// </summary>
    private void GatherClouds(Vector2[] from, float share)
    {
        for (var i = 0; i < from.Length; i++)
            cloudImages[i].Offset = Maths.Lerp(from[i], Vector2.Zero, share);
    }
}
