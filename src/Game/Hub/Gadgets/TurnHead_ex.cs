namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Turns a head towards a target, no farther than its neck allows from the way its root faces.</summary>
public sealed class TurnHead_ex : Component
{
    public required Node lookAt;
    public float angleLimit = 60;
    public float rotationDamping = 3;

    /// <summary>The yaw that the head is heading for.</summary>
    public float finalRotation_f;

    protected override void OnUpdate()
    {
        var defaultFacing = Node.Root.Forward;
        var toTarget = lookAt.Position - Node.Position;
        var angle = Vector3.Angle(defaultFacing, toTarget);
        var wanted = Quaternion.Facing(toTarget);
        if (angle > angleLimit)
            wanted = Maths.Slerp(Node.Root.Rotation, wanted, angleLimit / angle);

        Node.Rotation = Maths.Slerp(Node.Rotation, wanted, Time.Delta * rotationDamping);
        finalRotation_f = wanted.EulerAngles.Y;
    }
}
