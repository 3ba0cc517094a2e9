namespace ZelboPark.Game.Hub.Scene;

/// <summary>A point on the ground, and the way that something standing there faces.</summary>
public record Spot(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>From the spot's own space, where +Z is the way it faces, to the world.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    public Vector3 ToLocal(Vector3 world) => Rotation.Inverted * (world - Position);

    /// <summary>Another spot, given in this one's space.</summary>
    public Spot At(float x, float z, float yaw = 0) => new(ToWorld(new Vector3(x, 0, z)), Yaw + yaw);

    /// <summary>A spot at a bearing and a distance from the fountain, which it faces.</summary>
    public static Spot Facing(float bearing, float distance) => new(Vector3.FromYaw(bearing) * distance, bearing + 180);
}
