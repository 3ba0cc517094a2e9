namespace Skidwell;

/// <summary>Keeps a finished strip for a while, then fades it away. A negative life never ends.</summary>
public sealed class TireMark : Component
{
    public float lifeTime = -1;
    public float fadeRate = 1;
    public bool fading;
    public float alpha = 1;
    public Mesh? mesh;

    /// <summary>One a vertex; fading takes the same alpha from each, so faint edges are gone first.</summary>
    public Color[] colors = [];

    private Vertex[] vertices = [];
    private int[] indices = [];

    protected override void OnUpdate()
    {
        if (!fading)
        {
            if (lifeTime > 0)
                lifeTime = MathF.Max(0, lifeTime - Time.Delta);
            fading = lifeTime == 0;
            return;
        }

        if (alpha > 0)
            Fade(fadeRate * Time.Delta);
        if (alpha <= 0)
            Node.Destroy();
    }

    private void Fade(float loss)
    {
        alpha -= loss;
        for (var i = 0; i < colors.Length; i++)
            colors[i] = colors[i].WithAlpha(MathF.Max(0, colors[i].A - loss));
        if (mesh is null || colors.Length != mesh.Vertices.Length)
            return;
        if (vertices.Length == 0)
            (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        mesh.Clear();
        for (var i = 0; i < vertices.Length; i++)
            mesh.Add(vertices[i] with { PackedColor = colors[i].Packed });
        for (var i = 0; i < indices.Length; i += 3)
            mesh.AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
    }
}
