using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.Playground;

/// <summary>The playground's camera: it keeps its height, trails the avatar from the south and turns to watch it.</summary>
public sealed class ParkCamRot : Component
{
    public required float followSpeed;
    public required float rotationSpeed;
    public required float minDistance;

    /// <summary>The height above the avatar's feet that the camera looks at.</summary>
    public float aimHeight;

    protected override void OnLateUpdate()
    {
        var player = PlayerController.instance.GetPosition();
        var newRot = Quaternion.Facing(player + Vector3.Up * aimHeight - Node.Position);
        Node.Rotation = Maths.Lerp(Node.Rotation, newRot, rotationSpeed * Time.Delta);
        Node.Position =
            Maths.Lerp(Node.Position, new Vector3(player.X, Node.Position.Y, player.Z - minDistance), followSpeed * Time.Delta);
    }
}
