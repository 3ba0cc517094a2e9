using ZelboPark.Game.Art.Characters.Sculpting;

namespace ZelboPark.Game.Art.Wardrobe.Shapes;

/// <summary>The shape of a child's head, which faces, hair and hats all follow.</summary>
internal static class Skull
{
    /// <summary>Hats sit back on the head by this pitch.</summary>
    public const float HatTilt = -13;

    /// <summary>How far out hair lies, as a multiple of the head's size.</summary>
    public const float HairLevel = 1.09f;

    public static readonly Vector3 Radii = new(40, 35, 36);

    /// <summary>An ellipsoid that is fuller at the cheeks.</summary>
    public static readonly Surface Shape = (yaw, down) =>
    {
        var fullness = 1 + 0.075f * MathF.Exp(-MathF.Pow((down - 0.7f) / 0.16f, 2));
        return Direction(yaw, 180 * down) * Radii * new Vector3(fullness, 1, fullness);
    };

    private static readonly Vector3 HatUp = Quaternion.Euler(HatTilt, 0, 0) * Vector3.Up;

    /// <summary>The direction at a yaw and so many degrees down from the crown.</summary>
    public static Vector3 Direction(float yaw, float polar) => (Vector3.FromYaw(yaw) * Maths.Sin(polar)).WithY(Maths.Cos(polar));

    /// <summary>A place on the hair whose +Y points away from the head.</summary>
    public static Sculpt Out(this Sculpt head, float yaw, float polar, float level = HairLevel) =>
        head.At(Direction(yaw, polar) * Radii * level).Turned(polar, yaw);

    /// <summary>Presses hair flat where a hat covers it.</summary>
    public static Vector3 TuckUnderHat(Vector3 point)
    {
        var level = (point / Radii).Length();
        var cover = Maths.InverseLerp(-6, 9, Vector3.Dot(point, HatUp));
        return level <= HairLevel ? point : point * Maths.Lerp(1, HairLevel / level, cover);
    }
}
