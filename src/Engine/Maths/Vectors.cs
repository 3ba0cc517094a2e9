namespace ZelboPark.Engine;

/// <summary>The game's space on top of the framework's vectors: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The level direction that a yaw faces: 0 is forward, 90 is right.</summary>
        public static Vector3 FromYaw(float yaw) => new(Maths.Sin(yaw), 0, Maths.Cos(yaw));

        /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            var lengths = a.Length() * b.Length();
            return lengths < 1e-15f ? 0 : MathF.Acos(Maths.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Maths.ToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading of the vector seen from above, in (-180, 180].</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>The share of the vector that runs along a direction.</summary>
        public Vector3 Along(Vector3 direction)
        {
            var unit = direction.Normalized;
            return unit * Vector3.Dot(vector, unit);
        }

        /// <summary>The vector laid flat on the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        public Vector3 LimitedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector2 LimitedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        public Vector3 AtDepth(float z) => new(vector, z);

        /// <summary>Takes the vector as a point of a map, whose Y is the world's Z.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
