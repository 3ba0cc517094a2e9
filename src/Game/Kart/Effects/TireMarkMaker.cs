namespace Skidwell;

/// <summary>
/// Lays strips on the ground behind a sliding wheel. A strip has room for a fixed number of edges: the newest follows the wheel,
/// and one is left behind every <see cref="markGap"/> seconds. The vertices past the newest wait folded onto it.
/// </summary>
public sealed class TireMarkMaker : Component
{
    public float markHeight = 0.1f;

    /// <summary>The vertex budget of one strip: it ends once its newest edge reaches this index, and the next carries on.</summary>
    public int markLength = 20;
    public float markGap = 0.2f;
    public float lifeTime = 5;
    public float fadeRate = 1;

    /// <summary>Sideways shift of the strip, in half widths.</summary>
    public float markOffset;
    public Material defaultMarkMaterial = Material.Flat;

    /// <summary>The colour of a mark at full strength.</summary>
    public Color color = Color.Black;

    public GroundSurfacePreset? curSurface, prevSurface;
    public float continuousSlide;
    public bool creatingMark, continueMark;
    public int curEdge;
    public float gapDelay;

    // The current edge and the strip's points are in the strip's own space; the previous end edge is in world space, since
    // the next strip may lie on other ground.
    private Vector3 leftPoint, rightPoint, leftPointPrev, rightPointPrev, normal;
    private Vector3[] verts = [];
    private int[] tris = [];
    private Vector2[] uvs = [];
    private Color[] colors = [];
    private KartWheel? wheel;
    private Model? curMark;
    private Mesh? mesh;

    protected override void OnCreate() => wheel = Node.Get<KartWheel>();

    protected override void OnUpdate()
    {
        if (wheel is null)
            return;
        if (creatingMark && !curMark.IsAlive())
            Release();
        var isOnGround = wheel.grounded && wheel.contactTr.IsAlive();
        continuousSlide = isOnGround && wheel.surfaceProps is { alwaysSlide: true }
            ? MathF.Min(MathF.Abs(wheel.rotationRate * 0.01f), 0.9f)
            : 0;
        if (isOnGround && (wheel.sliding || continuousSlide > 0))
        {
            (prevSurface, curSurface) = (curSurface, wheel.surfaceProps);
            // Other ground ends the strip here, and the next one starts on the following frame.
            if (creatingMark && curSurface != prevSurface)
                EndMark();
            else if (!creatingMark)
            {
                prevSurface = curSurface;
                StartMark(wheel.contactTr!);
            }

            if (curMark.IsAlive())
                FindEdge(wheel, curMark);
        }
        else
        {
            if (creatingMark)
                EndMark();
            continueMark = false;
        }

        if (creatingMark && curEdge < markLength)
            UpdateMark(wheel);
        else if (creatingMark)
            EndMark();
    }

    protected override void OnDestroy()
    {
        if (creatingMark)
            EndMark();
    }

    private void StartMark(Node ground)
    {
        creatingMark = true;
        mesh = new Mesh();
        var material = curSurface?.tireMarkMaterial ?? defaultMarkMaterial;
        curMark = ground.Add(new Model(mesh, "Tire Mark") { Layer = KartLayers.TireMarks, Material = material });
        curMark.Attach(new TireMark());
        var count = 2 * Math.Max(markLength, 2);
        (verts, tris, uvs, colors) = (new Vector3[count], new int[3 * count / 2], new Vector2[count], new Color[count]);
        if (continueMark)
        {
            (verts[0], verts[1]) = (curMark.ToLocal(leftPointPrev), curMark.ToLocal(rightPointPrev));
            int[] bridge = [0, 3, 1, 0, 2, 3];
            bridge.CopyTo(tris);
        }

        (uvs[0], uvs[1], uvs[2], uvs[3]) = (new(0, 0), new(1, 0), new(0, 1), new(1, 1));
        Array.Fill(colors, color.WithAlpha(0));
        (curEdge, gapDelay) = (2, markGap);
    }

    /// <summary>The edge under the wheel, across its tread. Rolling backwards swaps its ends, so that the strip keeps its face up.</summary>
    private void FindEdge(KartWheel at, Model mark)
    {
        var side = Vector3.Cross(at.contactNormal, at.Node.Forward).Normalized * (at.width / 2);
        var (s, f) = (at.rotationRate >= 0 ? 1 : -1, at.flippedSideFactor);
        var lift = markHeight * at.contactNormal;
        leftPoint = mark.ToLocal(at.contactPoint - side * f * (s - markOffset) + lift);
        rightPoint = mark.ToLocal(at.contactPoint + side * f * (s + markOffset) + lift);
        normal = mark.DirectionToLocal(at.contactNormal);
    }

    private void UpdateMark(KartWheel at)
    {
        if (gapDelay > 0)
        {
            gapDelay = MathF.Max(0, gapDelay - Time.Delta);
            FollowWheel();
            Upload();
            return;
        }

        // The first edges of a strip and its last one stay clear, so that strips fade in and out.
        var strength = MathF.Min(MathF.Max(at.sliding ? 1 : 0, MathF.Abs(continuousSlide)), 1);
        var edgeAlpha = Rng.Shared.Range(0.7f * strength, strength);
        if (curEdge <= 5 || curEdge >= markLength - 2)
            edgeAlpha = 0;
        gapDelay = markGap;
        curEdge += 2;
        FollowWheel();
        var (c, last, top) = (curEdge, tris.Length - 1, verts.Length - 1);
        Span<int> quad = [c, c + 3, c + 1, c, c + 2, c + 3];
        for (var i = 0; i < quad.Length; i++)
            tris[Math.Min(3 * c - 3 + i, last)] = Math.Min(quad[i], top);
        (uvs[c], uvs[c + 1]) = (new(0, c * 0.5f), new(1, c * 0.5f));
        colors[c] = colors[c + 1] = color.WithAlpha(color.A * edgeAlpha);
        Upload();
    }

    /// <summary>The newest edge sits under the wheel, and every later vertex is folded onto it, unseen.</summary>
    private void FollowWheel()
    {
        (verts[curEdge], verts[curEdge + 1]) = (leftPoint, rightPoint);
        // A strip that continues none has no use for its first edge; on the first one it keeps the strip's bounds small.
        if (curEdge == 2 && !continueMark)
            (verts[0], verts[1]) = (leftPoint, rightPoint);
        for (var i = curEdge + 2; i < verts.Length; i++)
        {
            verts[i] = i % 2 == 0 ? leftPoint : rightPoint;
            colors[i] = colors[i].WithAlpha(0);
        }
    }

    private void Upload()
    {
        mesh!.Clear();
        for (var i = 0; i < verts.Length; i++)
            mesh.Add(new Vertex(verts[i], normal, colors[i], uvs[i]));
        for (var i = 0; i < tris.Length; i += 3)
            mesh.AddTriangle(tris[i], tris[i + 1], tris[i + 2]);
    }

    private void EndMark()
    {
        creatingMark = false;
        // Folded vertices repeat the newest edge, so the middle of the array is always the strip's end.
        var middle = verts.Length / 2;
        if (curMark.IsAlive() && middle + 1 < verts.Length)
            (leftPointPrev, rightPointPrev) = (curMark.ToWorld(verts[middle]), curMark.ToWorld(verts[middle + 1]));
        continueMark = wheel?.grounded ?? false;
        if (curMark.IsAlive() && curMark.Get<TireMark>() is { } mark)
            (mark.lifeTime, mark.fadeRate, mark.mesh, mark.colors) = (lifeTime, fadeRate, mesh, colors);
        Release();
    }

    private void Release()
    {
        creatingMark = false;
        (curMark, mesh) = (null, null);
    }
}
