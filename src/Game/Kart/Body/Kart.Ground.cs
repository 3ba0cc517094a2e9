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

    /// <summary>Where the corner casts start, in world space, in the order of the rectangle's corners.</summary>
    public Vector3[] cornerCastPoints = new Vector3[Corners];

    private Hit[] groundHits = [];
    private Vector3[] stableWheelPoints = [];
    private int curWheelCast, lastGroundedWheel, curCornerCast, lastGroundedCorner, curGravityCasts;

    /// <summary>
    /// Picks the nearest hit in the buffer that is not the kart itself or a part of it. Entries past a cast's count are empty,
    /// because the buffer is cleared before each cast.
    /// </summary>
    public bool EvaluateGroundHits(Hit[] hits, out Hit hit)
    {
        hit = default;
        var found = false;
        foreach (var entry in hits)
        {
            if (entry.Collider is null || entry.Node.IsWithin(Node) || (found && entry.Distance >= hit.Distance))
                continue;
            (hit, found) = (entry, true);
        }

        return found;
    }

    public void ClearGroundHits() => Array.Clear(groundHits);

    /// <summary>
    /// Sweeps balls out from the rotator in rings to find the nearest surface, a few casts a physics step, and then starts over.
    /// A sweep that has begun runs to its end.
    /// </summary>
    protected virtual IEnumerable<Wait> EvaluateNearestSurfacePoint()
    {
        while (rotator is not null && isGravityCasting)
        {
            while (grounded || airGrounded)
                yield return Wait.Frame;
            var (near, closest) = (rotator.Position, float.PositiveInfinity);
            SweepCast(Vector3.Down, ref near, ref closest);
            var (segAngle, layerAngle) = (MathF.Tau / Gravity.gravityCastSegments, MathF.PI / Gravity.gravityCastLayers);
            var (layer, seg) = (layerAngle - MathF.PI / 2, 0f);
            for (var ring = 0; ring < Gravity.gravityCastLayers - 1; ring++)
            {
                for (var i = 0; i < Gravity.gravityCastSegments; i++)
                {
                    var direction = new Vector3(MathF.Sin(seg) * MathF.Cos(layer), MathF.Sin(layer), MathF.Cos(seg) * MathF.Cos(layer));
                    SweepCast(direction, ref near, ref closest);
                    seg += segAngle;
                    if (++curGravityCasts < Gravity.gravityCastsPerFrame)
                        continue;
                    curGravityCasts = 0;
                    yield return Wait.PhysicsStep;
                }

                layer += layerAngle;
            }

            // The last cast may move the point but not the distance, as it ends the sweep.
            var last = closest;
            SweepCast(Vector3.Up, ref near, ref last);
            nearestSurfacePoint = near;
        }
    }

    private void SweepCast(Vector3 direction, ref Vector3 near, ref float closest)
    {
        var ray = new Ray(rotator.Position, rotator.DirectionToWorld(direction));
        var reach = MathF.Min(closest, Gravity.gravityCastDistance);
        if (Physics.SphereCast(ray, Gravity.gravityCastRadius, out var hit, reach, WheelCasts.wheelCastMask, false) &&
            hit.Distance < closest)
            (near, closest) = (hit.Point, hit.Distance);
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
        rawGroundNormal = Vector3.Zero;
        (compression, maxGroundFriction, maxGroundSpeed) = (0, 1, 1);
        for (var i = 0; i < Corners; i++)
        {
            var corner = new Vector3(i is 0 or 3 ? 0.5f : -0.5f, 1, i < 2 ? 0.5f : -0.5f) * Dimensions.cornerCastSize;
            cornerCastPoints[i] = rotator.ToWorld(Dimensions.cornerCastOffset + corner);
        }

        // With one cast a step, a contact holds until its own wheel or corner is cast again.
        grounded &= WheelCasts.oneWheelCastPerFrame && curWheelCast != lastGroundedWheel;
        airGrounded &= Dimensions.oneCornerCastPerFrame && curCornerCast != lastGroundedCorner;
        TouchWheels();
        (groundVel, groundAngVel) = (Vector3.Zero, Vector3.Zero);
        CastBody();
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

    /// <summary>Each wheel looks down its own axis for what it stands on.</summary>
    private void TouchWheels()
    {
        for (var i = 0; i < wheels.Length; i++)
        {
            if (WheelCasts.oneWheelCastPerFrame && i != curWheelCast)
                continue;
            var wheel = wheels[i];
            wheel.Touch(Cast(wheel.Node.Position, -wheel.Node.Up, wheel.suspensionDistance), rb.Velocity);
        }
    }

    /// <summary>The body looks straight down from where each wheel sat when the kart was made.</summary>
    private void CastBody()
    {
        var (count, isSingle) = (0, WheelCasts.oneWheelCastPerFrame);
        for (var i = 0; i < wheels.Length; i++)
        {
            if (isSingle && i != curWheelCast)
                continue;
            var wheel = wheels[i];
            if (Cast(rotator.ToWorld(stableWheelPoints[i]), -upDir, wheel.suspensionDistance) is { } hit)
            {
                grounded = true;
                if (isSingle)
                    (lastGroundedWheel, maxGroundFriction, maxGroundSpeed) = (curWheelCast, wheel.surfaceFriction, wheel.surfaceSpeed);
                else
                {
                    // Wheel 0 on the ground lets the maxima start from nothing; without it they start from the plain 1.
                    if (i == 0)
                        (maxGroundFriction, maxGroundSpeed) = (0, 0);
                    maxGroundFriction = MathF.Max(maxGroundFriction, wheel.surfaceFriction);
                    maxGroundSpeed = MathF.Max(maxGroundSpeed, wheel.surfaceSpeed);
                }

                if (hit.Collider.Body is { } ground)
                    (groundVel, groundAngVel) = (ground.VelocityAt(rotator.Position), ground.AngularVelocity);
                compression += Maths.Clamp01(hit.Distance / MathF.Max(wheel.suspensionDistance, 0.01f));
                rawGroundNormal += hit.Normal;
                count++;
            }

            if (isSingle)
            {
                curWheelCast = (curWheelCast + 1) % wheels.Length;
                break;
            }
        }

        if (count >= 2)
            compression = Maths.Clamp01(compression / count);
    }

    private void CastCorners()
    {
        for (var i = 0; i < Corners; i++)
        {
            var isSingle = Dimensions.oneCornerCastPerFrame;
            if (isSingle && i != curCornerCast)
                continue;
            if (Cast(cornerCastPoints[i], -upDir, Dimensions.cornerCastDistance) is { } hit)
            {
                airGrounded = true;
                if (isSingle)
                    lastGroundedCorner = curCornerCast;
                rawGroundNormal += hit.Normal;
            }

            if (isSingle)
            {
                curCornerCast = (curCornerCast + 1) % Corners;
                break;
            }
        }
    }

    private Hit? Cast(Vector3 from, Vector3 direction, float length)
    {
        ClearGroundHits();
        Physics.RaycastAll(new Ray(from, direction), groundHits, length, WheelCasts.wheelCastMask, false);
        return EvaluateGroundHits(groundHits, out var hit) ? hit : null;
    }
}
