namespace Skidwell;

/// <summary>Lays strips on the ground behind a sliding wheel.</summary>
public sealed class TireMarkMaker : Component
{
    public float markHeight = 0.1f;
    public int markLength = 20;
    public float markGap = 0.2f;
    public float lifeTime = 5;
    public float fadeRate = 1;
    public float markOffset;
    public Material defaultMarkMaterial = Material.Flat;
    public Color color = Color.Black;

    private readonly List<(Vector3 Left, Vector3 Right, float Alpha)> edges = [];
    private KartWheel wheel = null!;
    private Model? curMark;
    private GroundSurfacePreset? curSurface;
    private (Vector3 Left, Vector3 Right)? continueFrom;
    private float gapDelay;

    protected override void OnCreate() => wheel = Node.Require<KartWheel>();

    protected override void OnUpdate()
    {
        var isLoose = wheel.surfaceProps is { alwaysSlide: true };
        var strength = wheel.sliding ? 1 : isLoose ? MathF.Min(MathF.Abs(wheel.rotationRate * 0.01f), 0.9f) : 0;
        if (!wheel.grounded || strength == 0 || !wheel.contactTr.IsAlive())
        {
            EndMark();
            continueFrom = null;
            return;
        }

        if (wheel.surfaceProps != curSurface || 2 * edges.Count > markLength)
            EndMark();
        UpdateMark(curMark ??= StartMark(wheel.contactTr), strength);
    }

    protected override void OnDestroy() => EndMark();

    private Model StartMark(Node ground)
    {
        curSurface = wheel.surfaceProps;
        var material = curSurface?.tireMarkMaterial ?? defaultMarkMaterial;
        var mark = ground.Add(new Model(new Mesh(), "Tire Mark") { Layer = KartLayers.TireMarks, Material = material });
        var (left, right) = continueFrom ?? Edge();
        edges.Clear();
        edges.Add((mark.ToLocal(left), mark.ToLocal(right), 0));
        gapDelay = 0;
        return mark;
    }

    private (Vector3 Left, Vector3 Right) Edge()
    {
        var half = Vector3.Cross(wheel.contactNormal, Node.Forward).Normalized * (wheel.width / 2 * wheel.flippedSideFactor);
        var middle = wheel.contactPoint + markHeight * wheel.contactNormal + half * markOffset;
        return (middle - half * Maths.Sign(wheel.rotationRate), middle + half * Maths.Sign(wheel.rotationRate));
    }

    private void UpdateMark(Model mark, float strength)
    {
        gapDelay -= Time.Delta;
        if (gapDelay <= 0)
        {
            gapDelay = markGap;
            var isInner = 2 * edges.Count > 5 && 2 * edges.Count < markLength - 2;
            edges.Add((default, default, isInner ? Rng.Shared.Range(0.7f * strength, strength) : 0));
        }

        var (left, right) = Edge();
        continueFrom = (left, right);
        edges[^1] = (mark.ToLocal(left), mark.ToLocal(right), edges[^1].Alpha);
        mark.Mesh!.Clear();
        for (var i = 1; i < edges.Count; i++)
        {
            var (from, to) = (edges[i - 1], edges[i]);
            mark.Mesh.AddQuad(At(from.Left, from.Alpha), At(to.Left, to.Alpha), At(to.Right, to.Alpha),
                At(from.Right, from.Alpha));
        }
    }

    private Vertex At(Vector3 point, float alpha) => new(point, Vector3.Up, color.WithAlpha(color.A * alpha));

    private void EndMark()
    {
        if (curMark.IsAlive())
            curMark.Attach(new TireMark { lifeTime = lifeTime, fadeRate = fadeRate });
        curMark = null;
    }
}
