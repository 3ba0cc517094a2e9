/*
 * Adds the game's degree-based rotations to the framework's quaternions. Facing builds a rotation
 * from three axes and falls back on FromTo when up gives it no sideways direction; FromTo in turn
 * falls back on Around for opposite directions. EulerAngles undoes Euler by reading the angles
 * from the rotation's matrix. Inverted takes the conjugate, which is the inverse only for
 * rotations of unit length.
 */
namespace ZelboPark.Engine;

/// <summary>Rotations in degrees: positive yaw turns right, positive pitch looks down; roll applies first, yaw last.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // Happens when forward runs along up or either has no length. With no forward at all,
            // FromTo gives the identity.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            // Vectors are multiplied from the left as rows, so each row holds the direction that
            // one axis turns to.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            // The cross product and 1 + cosine are in the proportion of the half angle's sine and
            // cosine, so normalising is enough. At 90 degrees both are 1 long and become 0.707,
            // the values for 45 degrees.
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));

            // Opposite directions leave both parts near zero, but a half turn around any
            // perpendicular axis will do. Up replaces Right when the direction itself lies close
            // to X, where the cross product would vanish.
            return Quaternion.Around(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        /// <summary>Degrees between two rotations. Less than about 0.16 is lost in rounding and reads as 0.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            // A quaternion and its negative are the same rotation, hence the absolute value.
            // Rounding above 1 would make Acos return NaN.
            var cosine = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1);
            return cosine > 0.999999f ? 0 : 2 * MathF.Acos(cosine) * Maths.ToDegrees;
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // The third row is the turned forward, and its level part shrinks to nothing when
                // looking straight up or down. Yaw and roll then turn around the same line, so
                // roll is taken as 0 and yaw is read from the turned right axis. Pitch comes out
                // within 90 degrees of level, so Euler(100, 0, 0) reads back as (80, 180, 180).
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
            }
        }
    }

    // Rounding noise just below zero must not read back as 359.9999.
    private static float Wrapped(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
