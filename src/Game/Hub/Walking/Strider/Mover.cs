namespace Strider;

/// <summary>
/// Owns the avatar's body and collider. The collider floats a step's height above the ground, held there by a probe, so that
/// low ledges are climbed rather than bumped into.
/// </summary>
public sealed class Mover : Component
{
    // Keeps rounding from losing the ground on which the avatar stands exactly.
    private const float Slack = 0.001f;

    /// <summary>The share of the height that is kept free below the collider.</summary>
    public float stepHeightRatio = 0.25f;

    public float colliderHeight = 2;
    public float colliderThickness = 1;

    /// <summary>In heights: (0, 0.5, 0) puts the node at the feet.</summary>
    public Vector3 colliderOffset;

    public Sensor.CastType sensorType = Sensor.CastType.Raycast;
    public float sensorRadiusModifier = 0.8f;
    public int sensorArrayRows = 1;
    public int sensorArrayRayCount = 6;
    public bool sensorArrayRowsAreOffset;

    public bool isGrounded;

    /// <summary>Of the ground that was last found.</summary>
    public string groundTag = "None";

    public Vector3 currentGroundAdjustmentVelocity;

    private bool IsUsingExtendedSensorRange = true;
    private float baseSensorRange;
    private int currentLayer;
    private ConvexCollider col = null!;
    private Body rig = null!;
    private Sensor sensor = null!;

    private float StepHeight => colliderHeight * stepHeightRatio * Node.LocalScale.X;

    /// <summary>From the collider's centre down to the ground that the avatar stands on.</summary>
    private float HoverHeight => colliderHeight * (1 - stepHeightRatio) / 2 * Node.LocalScale.X + StepHeight;

    public void CheckForGround()
    {
        if (Node.Layer != currentLayer)
            RecalculateLayerMask();

        currentGroundAdjustmentVelocity = Vector3.Zero;
        sensor.castLength = baseSensorRange + (IsUsingExtendedSensorRange ? StepHeight : 0);
        sensor.Cast();
        isGrounded = sensor.HasDetectedHit();
        if (!isGrounded)
            return;

        groundTag = sensor.GetTag();
        currentGroundAdjustmentVelocity = Node.Up * ((HoverHeight - sensor.GetDistance()) / Time.PhysicsStep);
    }

    public void SetVelocity(Vector3 velocity) => rig.Velocity = velocity + currentGroundAdjustmentVelocity;

    /// <summary>Stands the body still, without the correction towards the ground.</summary>
    public void Halt() => rig.Velocity = Vector3.Zero;

    public bool IsGrounded() => isGrounded;

    public string GetGroundTag() => groundTag;

    public Vector3 GetGroundNormal() => sensor.GetNormal();

    public Vector3 GetGroundPoint() => sensor.GetPosition();

    public Collider GetGroundCollider() => sensor.GetCollider();

    /// <summary>A grounded avatar probes a step further, and so keeps the ground down a stair.</summary>
    public void SetExtendSensorRange(bool isExtended) => IsUsingExtendedSensorRange = isExtended;

    public void SetColliderHeight(float height) => Reshape(ref colliderHeight, height);

    public void SetColliderThickness(float thickness) => Reshape(ref colliderThickness, MathF.Max(thickness, 0));

    public void SetStepHeightRatio(float ratio) => Reshape(ref stepHeightRatio, Maths.Clamp01(ratio));

    public void EnableCollider() => col.Enabled = true;

    public void DisableCollider() => col.Enabled = false;

    protected override void OnCreate()
    {
        col = Node.Get<ConvexCollider>() ?? Node.Attach(new CapsuleCollider());
        col.Friction = 0;
        rig = Node.Get<Body>() ?? Node.Attach(new Body());
        (rig.Frozen, rig.UsesGravity) = (Axes.Turn, false);
        sensor = new Sensor(Node, col);
        Calibrate(ShapeCollider());
    }

    private void Reshape(ref float setting, float value)
    {
        setting = value;
        if (sensor is not null)
            Calibrate(ShapeCollider());
    }

    /// <summary>Gives the collider's half height.</summary>
    private float ShapeCollider()
    {
        var height = colliderHeight * (1 - stepHeightRatio);
        col.Center = colliderOffset * colliderHeight + Vector3.Up * (stepHeightRatio * colliderHeight / 2);
        switch (col)
        {
            case CapsuleCollider capsule:
                (capsule.Height, capsule.Radius) = (height, MathF.Min(colliderThickness, height) / 2);
                break;
            case BoxCollider box:
                box.Size = new Vector3(colliderThickness, height, colliderThickness);
                break;
            case SphereCollider sphere:
                sphere.Radius = height / 2;
                break;
        }

        return height / 2;
    }

    private void Calibrate(float halfHeight)
    {
        sensor.SetCastOrigin(col.Bounds.Center);
        sensor.SetCastDirection(Sensor.CastDirection.Down);
        RecalculateLayerMask();
        sensor.castType = sensorType;

        var radius = Maths.Clamp(colliderThickness / 2 * sensorRadiusModifier, Slack, halfHeight * (1 - Slack));
        sensor.sphereCastRadius = radius * Node.LocalScale.X;
        sensor.castLength = HoverHeight;
        baseSensorRange = HoverHeight * (1 + Slack);

        sensor.calculateRealDistance = sensor.calculateRealSurfaceNormal = true;
        sensor.raycastArrayStartPositions = Sensor.GetRaycastStartPositions(
            sensorArrayRows, sensorArrayRayCount, sensorArrayRowsAreOffset, sensor.sphereCastRadius);
    }

    private void RecalculateLayerMask()
    {
        currentLayer = Node.Layer;
        sensor.layermask = Physics.LayersCollidingWith(currentLayer).Without(Layers.IgnoreRaycast);
    }
}
