/*
 * Drives a launched projectile from its spawn to its end. Initialize takes the cast, sets the
 * first velocity and looks for a target; it needs the body that OnCreate fetches, so OnCreate has
 * to run first. Each physics step then applies gravity, turns moveDir and pushes the body along
 * it. A contact may spin out a kart, destroy the projectile or bounce it, and a bounce rewrites
 * the moveDir, velocity and targetSpeed that the next step reads.
 */
namespace Skidwell;

/// <summary>Runs along the ground, homes in on a kart, bounces off walls and spins out whom it hits.</summary>
public class SpawnedProjectileItem : Component
{
    /// <summary>Of a collision's contact points, only so many are looked at.</summary>
    private const int HandledContacts = 2;

    public LayerMask groundMask = LayerMask.Of(Layers.Default), lineOfSightMask = LayerMask.Of(Layers.Default);
    public float groundCheckDistance = 1, launchHeight, startSpeed, targetSpeed, accel = 10;
    public bool inheritKartSpeed = true, maintainKartSpeed = true, moveInAir;
    /// <summary>
    /// Negative, since it multiplies a direction that points up, away from the pull.
    /// </summary>
    public float gravityAdd = -10;
    public Vector3 gravityDir = Vector3.Up;
    public bool inheritKartGravity, gravityIsGroundNormal, resetGravityDirInAir = true;
    public float forwardFriction, sideFriction = 10, maxFallSpeed = 20, fallSpeedDecel = 10;
    public bool wallBounceReflect = true, itemBounceReflect = true, destroyOnWallHit, destroyOnItemHit;
    public float bounceReflectForce = 1;
    public int maxBounces = 3;
    public WallDetectProps wallCollisionProps = WallDetectProps.Default;
    public float casterIgnoreTime = 0.5f;
    public bool canHitCaster = true;
    public float homingAccuracy = 10, minHomingAngle, maxHomingDist = 30;
    public bool prioritizeKartsInFront = true, useLineOfSight = true, findTargetWhileActive = true;

    /// <summary>Looks for the scene's karts at launch, instead of taking those the caster knows.</summary>
    public bool fetchKartsDuringSpawn;
    public Kart.SpinAxis kartSpin;
    public int kartSpinCount = 1;
    public Action? collideEvent, destroyEvent;

    public Vector3 moveDir = Vector3.Forward, currentGravityDir = Vector3.Up;
    public bool grounded;
    public int bounces;
    public float lifeTime;
    public Kart? targetKart;
    public Kart[] allKarts = [];

    private ItemCastProperties castProps;
    private Collider? ownCol, casterCol;
    private Body rb = null!;
    private WallCollision wallDetector = null!;
    private Vector3 approach;

    public virtual void Initialize(ItemCastProperties props)
    {
        castProps = props;
        casterCol = props.castKart?.Node.Get<Collider>();
        // With a unit cast direction at right angles to the caster's up, a launchHeight of 1 gives
        // a throw 45 degrees above it.
        moveDir = (props.castDirection + props.castRotation * Vector3.Up * launchHeight).Normalized;
        rb.Velocity = moveDir * (props.castSpeed + startSpeed) + (inheritKartSpeed ? props.castKartVelocity : Vector3.Zero);
        if (inheritKartGravity)
            currentGravityDir = props.castGravity;
        // A targetSpeed of 20 thrown from a kart doing 15 becomes 35. Zero is left alone, because
        // it means that no speed is held.
        if (targetSpeed > 0 && maintainKartSpeed)
            targetSpeed += props.castKartVelocity.Length();
        allKarts = fetchKartsDuringSpawn ? [.. Scenes.All<Kart>()] : props.allKarts ?? [];
        PassCaster();
        FindHomingTarget();
    }

    public virtual void SetHomingTarget(Kart kart) => targetKart = kart;

    public virtual void FindHomingTarget()
    {
        if (homingAccuracy <= 0)
            return;
        var best = float.NegativeInfinity;
        foreach (var kart in allKarts)
        {
            var gap = kart.Node.Position - Node.Position;
            // The cosine of the angle between moveDir and the line from the cast point to the
            // kart. minHomingAngle is compared with it, so 0 admits karts up to 90 degrees off and
            // 1 only those dead ahead.
            var ahead = Vector3.Dot((kart.Node.Position - castProps.castPoint).Normalized, moveDir);
            // The highest merit wins. Distance is negated so that the nearest kart leads: 5 m
            // gives -5, which beats the -12 of a kart 12 m away.
            var merit = prioritizeKartsInFront ? ahead : -gap.Length();
            if (kart == castProps.castKart || gap.Length() > maxHomingDist || ahead < minHomingAngle || merit <= best)
                continue;
            if (!useLineOfSight
                || !Physics.Raycast(new Ray(Node.Position, gap.Normalized), out _, gap.Length(), lineOfSightMask, false))
                (targetKart, best) = (kart, merit);
        }
    }

    protected override void OnCreate() =>
        (rb, ownCol, wallDetector) =
            (Node.Require<Body>(), Node.Get<Collider>(), WallCollision.CreateFromType(wallCollisionProps.wallDetectionType));

    protected override void OnPhysicsStep()
    {
        lifeTime += Time.PhysicsStep;
        PassCaster();
        // Kept so that Bounce reflects the velocity from the start of the step and not the one the
        // body has when the contact is reported.
        approach = rb.Velocity;
        Fall();
        // The search repeats only while there is no target, so a kart once chosen is kept even if
        // a better one comes up.
        if (findTargetWhileActive && targetKart is null)
            FindHomingTarget();
        var isDriving = grounded || moveInAir;
        // Homing closes a share of the turn each step: an accuracy of 10 with a step of 0.02 s
        // gives 0.2. Without a live target, or in the air without moveInAir, the direction is only
        // flattened against the current gravity.
        moveDir = isDriving && homingAccuracy > 0 && targetKart.IsAlive()
            ? Maths.Slerp(moveDir, (targetKart.Node.Position - Node.Position).Normalized, homingAccuracy * Time.PhysicsStep)
            : moveDir.OnPlane(currentGravityDir).Normalized;
        if (!isDriving)
            return;
        var heading = Rotations.Facing(moveDir, currentGravityDir);
        // In the heading's own axes, X is the sideways slip and Z the speed ahead.
        var speed = heading.Inverted * rb.Velocity;
        // With a targetSpeed of 30, a speed of 20, an accel of 10 and no forward friction, the
        // push is 100; above the target it turns negative and brakes.
        var drive = (targetSpeed > 0 ? (targetSpeed - speed.Z) * accel : 0) - speed.Z * forwardFriction;
        rb.AddAcceleration(heading * new Vector3(-speed.X * sideFriction, 0, drive));
    }

    protected override void OnContactStart(Contact contact)
    {
        if (F.GetTopmostParentComponent<Kart>(contact.Other.Node) is { } kart)
        {
            if (kart == castProps.castKart && (lifeTime <= casterIgnoreTime || !canHitCaster))
                return;
            kart.SpinOut(kartSpin, kartSpinCount);
            Node.Destroy();
            return;
        }

        var isItem = F.IsSpawnedProjectileItem(contact.Other);
        // The first point that counts as a wall or item hit with a matching option decides the
        // outcome, and destruction is tested before bouncing. Other points are passed over.
        foreach (var point in contact.Points[..Math.Min(contact.Points.Length, HandledContacts)])
        {
            var isWall = wallDetector.WallTest(wallCollisionProps.For(point, currentGravityDir));
            if ((isWall && destroyOnWallHit) || (isItem && destroyOnItemHit))
                Node.Destroy();
            else if ((isWall && wallBounceReflect) || (isItem && itemBounceReflect))
                Bounce(point.Normal);
            else
                continue;
            return;
        }
    }

    protected override void OnDestroy()
    {
        // The ignored pair is restored, so that the caster's collider doesn't keep the exception
        // after the projectile is gone.
        if (ownCol is not null && casterCol is not null)
            Physics.IgnoreCollision(ownCol, casterCol, false);
        destroyEvent?.Invoke();
    }

    /// <summary>Just after the throw, and for good unless it may hit its caster, it goes through the kart that threw it.</summary>
    private void PassCaster()
    {
        if (ownCol is not null && casterCol is not null)
            Physics.IgnoreCollision(ownCol, casterCol, lifeTime <= casterIgnoreTime || !canHitCaster);
    }

    private void Fall()
    {
        rb.AddAcceleration(currentGravityDir * gravityAdd);
        grounded =
            Physics.Raycast(new Ray(Node.Position, -currentGravityDir), out var hit, groundCheckDistance, groundMask, false);
        if (grounded && gravityIsGroundNormal)
            currentGravityDir = hit.Normal;
        if (!grounded && resetGravityDirInAir)
            currentGravityDir = gravityDir.Normalized;
        // Speed along the pull beyond the limit: falling at 26 with a limit of 20 leaves 6, which
        // a fallSpeedDecel of 10 turns into an upward acceleration of 60.
        var excess = -Vector3.Dot(rb.Velocity, currentGravityDir) - maxFallSpeed;
        if (!grounded && excess > 0)
            rb.AddAcceleration(currentGravityDir * excess * fallSpeedDecel);
    }

    private void Bounce(Vector3 normal)
    {
        moveDir = Vector3.Reflect(moveDir, normal).OnPlane(currentGravityDir).Normalized;
        rb.Velocity = bounceReflectForce * Vector3.Reflect(approach, normal);
        // The held speed shrinks or grows with the bounce, or the drive would work back to the old
        // one. A force of 0.5 halves it at each bounce.
        targetSpeed *= bounceReflectForce;
        // Counted before the test, so with a maxBounces of 3 the fourth bounce destroys the
        // projectile, and collideEvent isn't raised for it.
        if (++bounces > maxBounces)
            Node.Destroy();
        else
            collideEvent?.Invoke();
    }
}
