/*
 * Follows a kart from a smoothed seat behind it and pulls in when something blocks the view. Each
 * physics step saves the last pose and has Chase compute a new one, and OnLateUpdate blends the
 * two by how far the frame lies between steps. Chase works from smoothed velocity to distance and
 * height, then orbit, then obstacles, and finally the view direction. Orbit and look-back come
 * from InputManager, or from OnRotate and OnLookBack when legacy input is off.
 */
namespace Skidwell;

/// <summary>Chases a kart. It moves in the physics step and is drawn between two steps, as the kart is.</summary>
public sealed class KartCamera : Component
{
    private const float Step = Time.PhysicsStep;

    public Kart? targetKart;
    public bool useLegacyInput = true, rollWithKart = true, lookBack;
    public float initialDist = 6, initialHeight = 2, maxVelDist = 1;
    public float smoothRate = 10, rollSmoothRate = 2, inputDeadZone = 0.1f;
    public LayerMask castMask = LayerMask.Of(Layers.Default);
    public Vector2 rotateInput;
    public float distance = 2, height, castDist;

    private Vector3 smoothVel, localDir = Vector3.Back, targetPos, lastPos;
    private Quaternion smoothRot, targetRot, lastRot;
    private float upDirBlend = 1;

    /// <summary>
    /// Sets both poses to the same value, so the first frames do not sweep in from an old place.
    /// The heading is taken over before Chase, which would otherwise smooth from a stale one.
    /// </summary>
    public void Initialize(Kart? kart)
    {
        targetKart = kart;
        if (kart is null)
            return;
        smoothRot = kart.rotator.Rotation;
        Chase(kart);
        (lastPos, lastRot) = (targetPos, targetRot);
    }

    /// <summary>Orbit input from an input action, read when <see cref="useLegacyInput"/> is off.</summary>
    public void OnRotate(Vector2 value) => rotateInput = value;

    public void OnLookBack(bool isPressed) => lookBack = isPressed;

    /// <param name="wasPressed">Whether the button went down in this frame.</param>
    public void OnRestartPress(bool wasPressed)
    {
        if (wasPressed)
            Scenes.Load(Scenes.Active.Name);
    }

    protected override void OnCreate() => Initialize(targetKart);

    protected override void OnPhysicsStep()
    {
        (lastPos, lastRot) = (targetPos, targetRot);
        if (targetKart.IsAlive())
            Chase(targetKart);
    }

    protected override void OnLateUpdate()
    {
        if (!targetKart.IsAlive())
            return;
        Node.Position = Maths.Lerp(lastPos, targetPos, Time.StepFraction);
        Node.Rotation = Maths.Lerp(lastRot, targetRot, Time.StepFraction);
    }

    private void Chase(Kart kart)
    {
        smoothVel = Maths.Lerp(smoothVel, kart.localVel * (kart.boostReserve > 0 ? 1.25f : 0.5f), smoothRate * 0.005f);
        // Speed draws the camera back up to a limit: a smoothed 20 adds 0.7 to the distance, and
        // at most maxVelDist is added.
        distance = initialDist + MathF.Min(maxVelDist, 0.035f * smoothVel.XZ.Length());
        height = initialHeight - Maths.Clamp(0.1f * smoothVel.Y, -maxVelDist, maxVelDist);
        var centre = kart.rotator.Position - kart.rotator.Right * Maths.Clamp(0.1f * smoothVel.X, -maxVelDist, maxVelDist);
        smoothRot = Maths.Lerp(smoothRot, Heading(kart), smoothRate * Step);

        if (useLegacyInput)
            (rotateInput, lookBack) = (InputManager.camRotInput, InputManager.lookBackButton);
        var orbit = rotateInput.Length() < inputDeadZone ? 0 : MathF.Atan2(rotateInput.X, rotateInput.Y) * Maths.ToDegrees;
        // Looking back skips the easing, so the view flips at once. The sign below then puts the
        // seat ahead of the kart and turns the view to face backwards.
        localDir = lookBack ? Vector3.Back : Maths.Slerp(localDir, -Vector3.FromYaw(orbit), 0.1f);
        var way = lookBack ? -1 : 1;
        var seat = centre + smoothRot * new Vector3(localDir.X * distance, height, way * localDir.Z * distance);

        var highPoint = centre + smoothRot * Vector3.Up * height;
        // Under a low roof, the high point stops short of the hit by the near plane, or the camera
        // would see through the ceiling.
        if (IsBlocked(centre, highPoint, out var roof))
            highPoint = Maths.MoveTowards(roof.Point, centre, ((Camera)Node).Near);
        // The share of the way from the seat to the high point: a wall 2 along a path of 8 gives
        // 0.75. A block takes effect at once, while a clear path eases it back to 0, so the camera
        // does not jump outwards.
        castDist = IsBlocked(highPoint, seat, out var wall)
            ? 1 - wall.Distance / MathF.Max(Vector3.Distance(highPoint, seat), 0.001f)
            : Maths.Lerp(castDist, 0, smoothRate * Step);
        targetPos = Maths.Lerp(seat, highPoint, castDist);
        targetRot = Rotations.Facing(smoothRot * -localDir * way, Upright(kart));
    }

    private Quaternion Heading(Kart kart)
    {
        // Near the ground the view follows the rotator's first child, which must exist; in flight
        // it follows the direction of travel, so a tumbling kart does not spin the view.
        if (kart.grounded || kart.airGrounded)
            return kart.rotator.Children[0].Rotation;
        // With hardly any way across, the view keeps its heading rather than swinging round to a fixed one.
        var flight = kart.rb?.Velocity.WithY(0) ?? Vector3.Zero;
        return flight.LengthSquared() < 0.01f ? smoothRot : Rotations.Facing(flight);
    }

    private Vector3 Upright(Kart kart)
    {
        // An upright kart blends to 1, which means the world's up, and one on its side or upside
        // down to 0, which means the kart's own up. The tilt guide, when set, overrides this
        // blend.
        upDirBlend = rollWithKart ? Maths.Lerp(upDirBlend, Maths.Clamp01(kart.rotator.Up.Y), rollSmoothRate * Step) : 1;
        return kart.cameraTiltGuide is { } guide
            ? Maths.Lerp(guide.Up, kart.rotator.Up, rollSmoothRate * 0.1f * Step)
            : Maths.Lerp(kart.rotator.Up, Vector3.Up, upDirBlend);
    }

    private bool IsBlocked(Vector3 from, Vector3 to, out Hit hit) =>
        Physics.Raycast(new Ray(from, (to - from).Normalized), out hit, Vector3.Distance(from, to), castMask, false);
}
