namespace ZelboPark.Engine;

/// <summary>
/// Rigid pieces on joints, drawn in one call. Each vertex names its joint by index and lies in that joint's own space, so
/// moving a joint node moves its piece, and scaling it to zero hides it. The joints are usually descendants of the model.
/// </summary>
public class JointedModel(Mesh? mesh = null, string name = "Model") : Model(mesh, name)
{
    public const int MaxJoints = 32;

    public required IReadOnlyList<Node> Joints
    {
        get;
        set => field = value.Count <= MaxJoints ? value : throw new ArgumentException($"A model has at most {MaxJoints} joints.");
    }

    /// <summary>A box in the model's own space that holds it in every pose.</summary>
    public required Bounds Reach { get; set; }

    public override Bounds WorldBounds => Reach.Transformed(WorldMatrix);
}
