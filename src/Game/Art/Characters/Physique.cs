namespace ZelboPark.Game.Art.Characters;

/// <summary>Where a character's joints lie, each from its parent, in centimetres. Limbs are given for the right side.</summary>
public sealed record Physique(
    float Hips, float Chest, float Neck, float Head, float Crest, Vector2 Shoulder, float Elbow, Vector2 Leg, float Knee)
{
    public static readonly Physique Child = new(52, 8, 35, 31, 42, new(19, 26), 16, new(10.5f, -2), 21);
    public static readonly Physique Mascot = new(30, 6, 42, 32, 37, new(27, 32), 15, new(15, -2), 8);

    /// <summary>Degrees by which the arms stand off from the body at rest.</summary>
    public float ArmSplay => Shoulder.X;

    /// <summary>Builds the joints under a node, in the order of <see cref="Joint"/>.</summary>
    public Node[] BuildJoints(Node owner)
    {
        var joints = new Node[Enum.GetValues<Joint>().Length];
        joints[0] = owner.Add(new Node(nameof(Joint.Root)));
        Add(Joint.Hips, Joint.Root, 0, Hips);
        Add(Joint.Chest, Joint.Hips, 0, Chest);
        Add(Joint.Neck, Joint.Chest, 0, Neck);
        Add(Joint.Head, Joint.Neck, 0, Head);
        Add(Joint.Crest, Joint.Head, 0, Crest);
        foreach (var (side, sign) in new[] { (0, -1), (1, 1) })
        {
            Add(Joint.LeftArm + side, Joint.Chest, sign * Shoulder.X, Shoulder.Y).Turn(0, 0, sign * ArmSplay);
            Add(Joint.LeftForearm + side, Joint.LeftArm + side, 0, -Elbow);
            Add(Joint.LeftLeg + side, Joint.Hips, sign * Leg.X, Leg.Y);
            Add(Joint.LeftShin + side, Joint.LeftLeg + side, 0, -Knee);
        }

        for (var expression = Joint.OpenEyes; expression <= Joint.Frown; expression++)
            Add(expression, Joint.Head, 0, 0);
        return joints;

        Node Add(Joint joint, Joint parent, float x, float y) =>
            joints[(int)joint] = joints[(int)parent].Add(new Node(joint.ToString()) { LocalPosition = new(x / 100, y / 100, 0) });
    }
}
