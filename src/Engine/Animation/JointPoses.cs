/*
 * Stores one pose per node, matched by index, in an array that each capture overwrites.
 * AnimatorLayer captures before a state poses the joints and pulls afterwards, which blends the
 * new pose with the old. Restore writes the stored poses back whole.
 */
namespace ZelboPark.Engine;

/// <summary>A snapshot of the local poses of some nodes.</summary>
internal sealed class JointPoses
{
    private readonly IReadOnlyList<Node> joints;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] poses;

    public JointPoses(IReadOnlyList<Node> joints)
    {
        this.joints = joints;
        // The size is fixed here: the list must not shrink afterwards, and nodes added later are
        // ignored.
        poses = new (Vector3, Quaternion, Vector3)[joints.Count];
        Capture();
    }

    public void Capture()
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = (joints[i].LocalPosition, joints[i].LocalRotation, joints[i].LocalScale);
    }

    public void Restore()
    {
        for (var i = 0; i < poses.Length; i++)
            (joints[i].LocalPosition, joints[i].LocalRotation, joints[i].LocalScale) = poses[i];
    }

    /// <summary>Moves the nodes a share of the way from where they are to the snapshot.</summary>
    public void Pull(float share)
    {
        // A share of 0 or less changes nothing; 0.25 takes a position from 0 to 2.5 when the
        // snapshot holds 10.
        for (var i = 0; share > 0 && i < poses.Length; i++)
        {
            var joint = joints[i];
            joint.LocalPosition = Maths.Lerp(joint.LocalPosition, poses[i].Position, share);
            joint.LocalRotation = Maths.Lerp(joint.LocalRotation, poses[i].Rotation, share);
            joint.LocalScale = Maths.Lerp(joint.LocalScale, poses[i].Scale, share);
        }
    }
}
