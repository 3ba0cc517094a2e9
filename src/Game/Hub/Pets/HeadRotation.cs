using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.Pets;

/// <summary>A pet's head, which follows a child who is near and in front of it.</summary>
public sealed class HeadRotation : Component
{
    public const string HeadTag = "petHead";

    // The cosine of the 60 degrees that the neck allows.
    private const float WidestTurn = 0.5f;

    // Radians a second towards the child; the share a second of the way back to rest.
    private const float TurnRate = 4;

    // The avatar's position is at its feet, and the pet wants its face.
    private const float FaceHeight = 1;

    /// <summary>The tag by which the avatar recognises a pet's head.</summary>
    public static string checkTag = HeadTag;

    public string requiredTag = HeadTag;

    /// <summary>The avatar is in range.</summary>
    public bool calculateAngle;

    private Vector3 forwardRot;

    public void HeadInteraction() => calculateAngle = true;

    public void OutOfRange() => calculateAngle = false;

    protected override void OnStart() => (checkTag, forwardRot) = (requiredTag, Node.Forward);

    protected override void OnUpdate()
    {
        if (calculateAngle)
            Follow((PlayerController.instance.GetPosition() + Vector3.Up * FaceHeight - Node.Position).Normalized);
        else if (Quaternion.Angle(Node.LocalRotation, Quaternion.Identity) > 0)
            Node.LocalRotation = Maths.Lerp(Node.LocalRotation, Quaternion.Identity, Time.Delta * TurnRate);
    }

    private void Follow(Vector3 direction)
    {
        if (Vector3.Dot(direction, forwardRot) > WidestTurn)
            Node.Rotation =
                Maths.RotateTowards(Node.Rotation, Quaternion.Facing(direction), Time.Delta * TurnRate * Maths.ToDegrees);
    }
}
