namespace ZelboPark.Engine;

public partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 mirror;
    private bool isStale = true;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees; they read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recalculate();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Mirrored(Parent.Rotation.Inverted * value, Parent.mirror);
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The scale along the node's own axes; only an estimate when it is turned inside an unevenly scaled parent.
    /// </summary>
    public Vector3 WorldScale
    {
        get
        {
            var unturned = WorldMatrix * Matrix4x4.CreateFromQuaternion(Rotation.Inverted);
            return new Vector3(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Recalculate();
            return ref worldMatrix;
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; zero when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Rotation.Inverted * worldDirection;

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.Euler(pitch, yaw, roll);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Vector3.One;
        var inherited = WorldScale;
        LocalScale = new Vector3(Ratio(scale.X, inherited.X), Ratio(scale.Y, inherited.Y), Ratio(scale.Z, inherited.Z));

        // Rounding must not creep into the scale of something that changes parent all the time.
        static float Ratio(float wanted, float given) => given == 0 ? wanted : (float)Math.Round(wanted / (double)given, 5);
    }

    // A stale node has only stale descendants, so the walk can stop there.
    private void MarkMoved()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.MarkMoved();
        Moved?.Invoke();
    }

    private void Recalculate()
    {
        if (!isStale)
            return;

        isStale = false;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        mirror = Vector3.CopySign(Vector3.One, LocalScale);
        if (Parent is null)
            return;

        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * Mirrored(LocalRotation, Parent.mirror);
        mirror *= Parent.mirror;
    }

    /// <summary>A rotation as it appears in a space whose axes with a sign of -1 are flipped.</summary>
    private static Quaternion Mirrored(Quaternion q, Vector3 signs) =>
        new(q.X * signs.Y * signs.Z, q.Y * signs.X * signs.Z, q.Z * signs.X * signs.Y, q.W);
}
