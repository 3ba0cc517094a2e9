namespace Skidwell;

// Finding the ground, and which way is down.
public partial class Kart
{
    private const int Corners = 4;

    public bool grounded, airGrounded, isGravityCasting;

    /// <summary>How far the wheels hang: 0 when pressed right in, 1 at full length.</summary>
    public float compression;
    public float maxGroundFriction = 1, maxGroundSpeed = 1;
    public Vector3 groundNormal = Vector3.Up, rawGroundNormal, groundVel, groundAngVel, currentGravityDir, nearestSurfacePoint;

    private Hit[] groundHits = [];
    private Vector3[] stableWheelPoints = [];
    private int curWheelCast, lastGroundedWheel, curCornerCast, lastGroundedCorner, curGravityCasts;

    protected virtual IEnumerable<Wait> EvaluateNearestSurfacePoint()
    {
        while (isGravityCasting)
        {
            while (grounded || airGrounded)
                yield return Wait.Frame;
            var (near, closest) = (rotator.Position, float.PositiveInfinity);
            foreach (var direction in SweepDirections())
            {
                var ray = new Ray(rotator.Position, rotator.DirectionToWorld(direction));
                var reach = MathF.Min(closest, Gravity.gravityCastDistance);
                if (Physics.SphereCast(ray, Gravity.gravityCastRadius, out var hit, reach, WheelCasts.wheelCastMask, false))
                    (near, closest) = (hit.Point, hit.Distance);
                if (++curGravityCasts < Gravity.gravityCastsPerFrame)
                    continue;
                curGravityCasts = 0;
                yield return Wait.PhysicsStep;
            }

            nearestSurfacePoint = near;
        }
    }

    private IEnumerable<Vector3> SweepDirections()
    {
        yield return Vector3.Down;
        for (var ring = 1; ring < Gravity.gravityCastLayers; ring++)
        {
            var elevation = 180f * ring / Gravity.gravityCastLayers - 90;
            for (var i = 0; i < Gravity.gravityCastSegments; i++)
                yield return Rotations.Euler(-elevation, 360f * i / Gravity.gravityCastSegments, 0) * Vector3.Forward;
        }

        yield return Vector3.Up;
    }

    private void KeepSweeping()
    {
        var wasCasting = isGravityCasting;
        isGravityCasting = Gravity.airGravityMode == GravityMode.NearestSurface && Gravity.gravityCastsPerFrame >= 1;
        if (isGravityCasting && !wasCasting)
            Run(EvaluateNearestSurfacePoint());
    }

    private void GroundCheck()
    {
        (rawGroundNormal, groundVel, groundAngVel) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        (compression, maxGroundFriction, maxGroundSpeed) = (0, 1, 1);

        // With one cast a step, a contact holds until its own wheel or corner is cast again.
        grounded &= WheelCasts.oneWheelCastPerFrame && curWheelCast != lastGroundedWheel;
        airGrounded &= Dimensions.oneCornerCastPerFrame && curCornerCast != lastGroundedCorner;
        CastWheels();
        localVel -= rotator.DirectionToLocal(groundVel);
        if (!grounded)
            CastCorners();
        rawGroundNormal = rawGroundNormal.Normalized;

        if (grounded || airGrounded)
        {
            if (rawGroundNormal != Vector3.Zero)
                groundNormal = Maths.Slerp(groundNormal, rawGroundNormal, WheelCasts.groundNormalSmoothRate * Step);
            currentGravityDir = Gravity.gravityIsGroundNormal ? groundNormal : Gravity.gravityDir.Normalized;
            return;
        }

        groundNormal = upDir;
        currentGravityDir = Gravity.airGravityMode switch
        {
            GravityMode.NearestSurface => (rotator.Position - nearestSurfacePoint).Normalized,
            GravityMode.LastSetDirection => currentGravityDir,
            _ => Gravity.gravityDir.Normalized,
        };
    }

    private void CastWheels()
    {
        var (count, isSingle) = (0, WheelCasts.oneWheelCastPerFrame);
        for (var i = 0; i < wheels.Length; i++)
        {
            if (isSingle && i != curWheelCast)
                continue;
            var wheel = wheels[i];
            wheel.Touch(Cast(wheel.Node.Position, -wheel.Node.Up, wheel.suspensionDistance), rb.Velocity);
            if (Cast(rotator.ToWorld(stableWheelPoints[i]), -upDir, wheel.suspensionDistance) is not { } hit)
                continue;
            (grounded, lastGroundedWheel) = (true, i);
            if (isSingle || i == 0)
                (maxGroundFriction, maxGroundSpeed) = (0, 0);
            maxGroundFriction = MathF.Max(maxGroundFriction, wheel.surfaceFriction);
            maxGroundSpeed = MathF.Max(maxGroundSpeed, wheel.surfaceSpeed);
            if (hit.Collider.Body is { } ground)
                (groundVel, groundAngVel) = (ground.VelocityAt(rotator.Position), ground.AngularVelocity);
            compression += Maths.Clamp01(hit.Distance / MathF.Max(wheel.suspensionDistance, 0.01f));
            rawGroundNormal += hit.Normal;
            count++;
        }

        compression /= Math.Max(count, 1);
        curWheelCast = (curWheelCast + 1) % wheels.Length;
    }

    private void CastCorners()
    {
        for (var i = 0; i < Corners; i++)
        {
            if (Dimensions.oneCornerCastPerFrame && i != curCornerCast)
                continue;
            var corner = new Vector3(i is 0 or 3 ? 0.5f : -0.5f, 1, i < 2 ? 0.5f : -0.5f) * Dimensions.cornerCastSize;
            if (Cast(rotator.ToWorld(Dimensions.cornerCastOffset + corner), -upDir, Dimensions.cornerCastDistance) is not { } hit)
                continue;
            (airGrounded, lastGroundedCorner) = (true, i);
            rawGroundNormal += hit.Normal;
        }

        curCornerCast = (curCornerCast + 1) % Corners;
    }

    private Hit? Cast(Vector3 from, Vector3 direction, float length)
    {
        var count = Physics.RaycastAll(new Ray(from, direction), groundHits, length, WheelCasts.wheelCastMask, false);
        Hit? nearest = null;
        foreach (var hit in groundHits.AsSpan(0, count))
        {
            if (!hit.Node.IsWithin(Node) && hit.Distance < (nearest?.Distance ?? float.MaxValue))
                nearest = hit;
        }

        return nearest;
    }
}
