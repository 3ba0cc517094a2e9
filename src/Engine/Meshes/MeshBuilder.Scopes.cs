namespace ZelboPark.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Moves, turns and scales what is drawn inside a <c>using</c> block.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) => At(position, Quaternion.Euler(0, yaw, 0), scale);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>A pitch of 90 lays an upright shape along +Z; a roll of 90 lays it along -X.</summary>
    public Scope Tilted(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0) =>
        At(position, Quaternion.Euler(pitch, yaw, roll));

    public Scope Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public Scope Within(in Matrix4x4 pose)
    {
        var scope = Keep();
        state.Pose = pose * state.Pose;
        var determinant = state.Pose.GetDeterminant();
        state.IsMirrored = determinant < 0;
        state.Scale = MathF.Cbrt(MathF.Abs(determinant));
        state.NormalPose = Matrix4x4.Invert(state.Pose, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        return scope;
    }

    /// <summary>Runs a <c>foreach</c> body twice: as written with 1, then mirrored in X with -1.</summary>
    public IEnumerable<int> Mirrored()
    {
        yield return 1;
        using (Scaled(-1, 1, 1))
            yield return -1;
    }

    /// <summary>Runs a <c>foreach</c> body once for each of so many even turns about the upright axis.</summary>
    public IEnumerable<int> Around(int count, Vector3 center = default, float firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(center, firstYaw + 360f * i / count))
                yield return i;
        }
    }

    public Scope OnJoint(int joint)
    {
        var scope = Keep();
        Joint = joint;
        return scope;
    }

    /// <summary>Multiplies <see cref="Detail"/> for a while.</summary>
    public Scope Detailed(float factor)
    {
        var scope = Keep();
        Detail *= factor;
        return scope;
    }

    /// <summary>Lets <see cref="Material.Sway"/> move shapes: not at all at the root, fully from a reach away on.</summary>
    public Scope Swaying(Vector3 root = default, float reach = 0, float weight = 1)
    {
        var scope = Keep();
        (state.Wind, state.WindRoot, state.WindReach) = (weight, Vector3.Transform(root, state.Pose), reach * state.Scale);
        return scope;
    }

    /// <summary>Lights shapes as if they faced the sky, so that thin things such as grass and cloth have no dark side.</summary>
    public Scope Sunlit()
    {
        var scope = Keep();
        state.IsSunlit = true;
        return scope;
    }

    /// <summary>Changes nothing, but puts every setting back at the end of the block.</summary>
    public Scope Keep() => new(this);

    /// <summary>Puts the builder's space and settings back as they were.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly State former = builder.state;

        public void Dispose() => builder.state = former;
    }

    private struct State
    {
        public Matrix4x4 Pose;
        public Matrix4x4 NormalPose;
        public bool IsMirrored;
        public bool IsSunlit;
        public float Scale;
        public float Detail;
        public int Joint;
        public float ShadeHeight;
        public Vector2 TextureRepeats;
        public float Wind;
        public Vector3 WindRoot;
        public float WindReach;
    }
}
