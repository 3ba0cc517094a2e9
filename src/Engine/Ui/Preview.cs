namespace ZelboPark.Engine;

/// <summary>Shows a mesh or a tree of models, scaled and centred to fill the box.</summary>
public class Preview : Widget
{
    private readonly Node turntable = new("Turntable");
    private readonly Node holder = new("Holder");
    private Vector2? reach;
    private float spun;

    public Preview(Node? content = null, string name = "Preview") : base(name)
    {
        Add(turntable).Add(holder);
        Content = content;
    }

    public Preview(Mesh mesh, string name = "Preview") : this(new Model(mesh), name)
    {
    }

    /// <summary>What is shown. Setting it destroys what was shown before.</summary>
    public Node? Content
    {
        get;
        set
        {
            if (field != value)
                field?.DestroyNow();
            field = value is null ? null : holder.Add(value);
            Refit();
        }
    }

    /// <summary>At 180 a model that faces +Z looks straight at the player.</summary>
    public float Yaw { get; set; } = 160;

    /// <summary>How many degrees from above the content is seen.</summary>
    public float Tilt { get; set; } = 12;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>1 fills the box; more crops nothing unless the preview <see cref="Widget.Clips"/>.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Measures the content again before it is next drawn: call it after changing its meshes.</summary>
    public void Refit() => reach = null;

    protected internal override void OnFrame() => spun = Maths.Repeat(spun + Spin * Time.RealDelta, 360);

    protected internal override void OnLayout()
    {
        reach ??= Content is null ? null : Measure();
        var room = Size / 2 / (reach ?? Vector2.One);
        turntable.LocalPosition = Box.Center.AtDepth(0);
        turntable.LocalScale = new Vector3(MathF.Min(room.X, room.Y) * Zoom);
        turntable.LocalRotation = Turned(spun);
    }

    private Quaternion Turned(float degrees) => Quaternion.Euler(-Tilt, 0, 0) * Quaternion.Euler(0, Yaw + degrees, 0);

    /// <summary>
    /// Centres the content, and gives how far it reaches sideways and upwards; null while there is nothing to see.
    /// </summary>
    private Vector2? Measure()
    {
        const int SpinSamples = 12;
        var turn = Turned(0);
        var seen = Seen(turn);
        if (seen.IsEmpty)
            return null;

        var center = Spin == 0 ? turn.Inverted * seen.Center : Seen(Quaternion.Identity).Center;
        holder.LocalPosition = -center;
        var extent = Vector2.Max(seen.Extents.XY, new Vector2(1e-4f));
        for (var i = 0; Spin != 0 && i < SpinSamples; i++)
        {
            turn = Turned(360f * i / SpinSamples);
            seen = Seen(turn);
            extent = Vector2.Max(extent, Vector3.Max(seen.Max - turn * center, turn * center - seen.Min).XY);
        }

        return extent;
    }

    private Bounds Seen(Quaternion turn)
    {
        var bounds = Bounds.Empty;
        var view = Matrix4x4.CreateFromQuaternion(turn);
        foreach (var model in holder.AllBelow<Model>().Where(model => model is { Visible: true, Mesh: not null }))
        {
            var joints = (model as JointedModel)?.Joints ?? [model];
            var poses = joints.Select(joint => PoseInHolder(joint) * view).ToArray();
            foreach (var vertex in model.Mesh!.Vertices)
            {
                var pose = poses[Math.Min((int)vertex.Joint, poses.Length - 1)];
                bounds = bounds.Including(Vector3.Transform(vertex.Position, pose));
            }
        }

        return bounds;
    }

    // World poses are no use here: a panel that is popping in has a scale of zero.
    private Matrix4x4 PoseInHolder(Node? node) => node is null || node == holder
        ? Matrix4x4.Identity
        : Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
            * Matrix4x4.CreateTranslation(node.LocalPosition) * PoseInHolder(node.Parent);
}
