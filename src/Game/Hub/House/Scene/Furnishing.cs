namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>A piece of furniture and where it stands in its room.</summary>
public sealed record Furnishing(Design Design, float X, float Z, float Yaw = 0, float Height = 0)
{
    public Vector3 Position => new(X, Height, Z);

    public static Furnishing AtWall(Design design, float x) => new(design, x, Bay.BackWall + design.Size.Z / 2 + 0.15f);

    public static Furnishing OnWall(Design design, float x, float height = 2.7f) =>
        new(design, x, Bay.BackWall + 0.08f, Height: height);
}
