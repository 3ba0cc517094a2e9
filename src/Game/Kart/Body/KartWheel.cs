/*
 * Keeps the state of one wheel: its ground contact, its surface, its spin and whether it slides.
 * Touch delivers the result of a ground check, and OnUpdate turns that into rotation, suspension
 * travel and the pose of the model. The sliding flag also draws on the parent kart's drift,
 * burnout and spin-out state, so a wheel without a parent kart does not update.
 */
namespace Skidwell;

/// <summary>The top of one wheel's suspension. It places and spins the wheel's model and knows whether it slides.</summary>
public sealed class KartWheel : Component
{
    public float suspensionDistance = 1, maxExtension = 1, airExtendRate = 20;
    public float radius = 1, width = 1;
    public float compressionTiltAmount, steerAmount;
    public float burnoutRotateSpeed = 1000;
    public bool driven;

    /// <summary>Its forward axis is the axle.</summary>
    public Node? visualWheel;

    public bool grounded, sliding;
    public float extendDistance, rotationRate, rotAngle, contactDistance;
    public int flippedSideFactor = 1;
    public Vector3 localVel, localContactPoint, contactNormal;
    public Node? contactTr;
    public GroundSurfacePreset? surfaceProps;
    public float surfaceFriction = 1, surfaceSpeed = 1;

    private Kart? kartParent;

    public Vector3 contactPoint
    {
        get => Node.ToWorld(localContactPoint);
        set => localContactPoint = Node.ToLocal(value);
    }

    /// <summary>
    /// Without ground the surface falls back to none, with friction and speed at 1, but the
    /// velocity and contact values keep their last state. A wheel in the air therefore goes on
    /// rolling at the rate it had when it left the ground.
    /// </summary>
    public void Touch(Hit? ground, Vector3 kartVelocity)
    {
        grounded = ground is not null;
        SetSurface(ground?.Node.Get<GroundSurface>());
        if (ground is not { } hit)
            return;
        // Subtracting the velocity of the body underneath makes this speed relative to the ground,
        // so a kart at rest on a moving platform does not roll its wheels.
        localVel = Node.DirectionToLocal(kartVelocity - (hit.Collider.Body?.VelocityAt(Node.Position) ?? Vector3.Zero));
        (contactPoint, contactNormal, contactTr, contactDistance) = (hit.Point, hit.Normal, hit.Node, hit.Distance);
    }

    public void SetSurface(GroundSurface? surface)
    {
        surfaceProps = surface?.GetProps(Node.Position);
        surfaceFriction = surface?.GetFriction(Node.Position) ?? 1;
        surfaceSpeed = surfaceProps?.speed ?? 1;
    }

    protected override void OnCreate()
    {
        kartParent = F.GetTopmostParentComponent<Kart>(Node);
        flippedSideFactor = Node.LocalPosition.X <= -0.01f ? -1 : 1;
    }

    protected override void OnUpdate()
    {
        if (kartParent is not { } kart)
            return;
        // Works out to 50 times speed over radius: a speed of 10 on a radius of 1 gives 500
        // degrees a second.
        var rolling = localVel.Z / MathF.Max(MathF.Tau * radius, 0.001f) * 100 * MathF.PI;
        rotationRate = (kart.burnout ? (driven ? burnoutRotateSpeed : 0) : rolling) * flippedSideFactor;
        // The side factor is already in rotationRate, so multiplying by it again cancels it: the
        // angle turns alike on both sides, while the public rate keeps its sign.
        rotAngle = Maths.Repeat(rotAngle - rotationRate * Time.Delta * flippedSideFactor, 360);
        extendDistance = grounded ? contactDistance : Maths.Lerp(extendDistance, suspensionDistance, airExtendRate * Time.Delta);
        var isLoose = surfaceProps is { alwaysSlide: true } && localVel.Length() >= kart.Speed.autoStopSpeed;
        sliding = grounded && (kart.IsInDrift || (driven && kart.burnout) || kart.spinningOut || isLoose);
        if (visualWheel is null)
            return;

        var share = suspensionDistance > 0 ? Maths.Clamp01(extendDistance / MathF.Max(suspensionDistance, 0.01f)) : 1;
        // The model hangs one radius above the contact: with a suspension of 1, a radius of 0.3
        // and an extension of 0.8, it drops 0.5.
        var drop = Maths.Clamp(share * suspensionDistance - radius, 0, suspensionDistance) * Maths.Clamp01(maxExtension);
        var steerAngle = -kart.visualSteer * flippedSideFactor * steerAmount;
        var axle = new Vector3(flippedSideFactor, compressionTiltAmount * (0.5f - share), steerAngle);
        visualWheel.LocalPosition = Vector3.Down * drop;
        // The model's forward axis is the axle, so rolling shows as a turning up vector rather
        // than a turning forward one.
        visualWheel.LocalRotation = Rotations.Facing(axle, new Vector3(0, Maths.Sin(rotAngle), Maths.Cos(rotAngle)));
    }
}
