namespace ZelboPark.Engine;

/// <summary>What a canvas shows, back to front. Neighbouring shapes with one texture and clip become one draw call.</summary>
public sealed class DrawList
{
    private readonly List<Command> commands = [];
    private readonly Stack<Rect> clips = [];

    /// <summary>Either a run of the list's triangles with a texture (null for plain colour), or a model.</summary>
    public readonly record struct Command(Texture? Texture, int FirstIndex, int IndexCount, Rect? Clip, Model? Model = null);

    public Mesh Mesh { get; } = new();

    public IReadOnlyList<Command> Commands => commands;

    /// <summary>The pixels that may be drawn on now, or null for all.</summary>
    public Rect? Clip => clips.TryPeek(out var clip) ? clip : null;

    public void Clear()
    {
        Mesh.Clear();
        commands.Clear();
        clips.Clear();
    }

    /// <summary>Narrows what is drawn to a rectangle in the viewer's pixels, until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect pixels) => clips.Push(Clip?.Intersection(pixels) ?? pixels);

    public void PopClip() => clips.Pop();

    /// <summary>Adds a rectangle of a node's own XY plane.</summary>
    public void Add(Texture? texture, in Matrix4x4 pose, Rect area, Rect uv, Color color)
    {
        var packed = color.Packed;
        Mesh.AddQuad(
            Corner(pose, area.Min.X, area.Min.Y, packed, uv.Min.X, uv.Min.Y),
            Corner(pose, area.Min.X, area.Max.Y, packed, uv.Min.X, uv.Max.Y),
            Corner(pose, area.Max.X, area.Max.Y, packed, uv.Max.X, uv.Max.Y),
            Corner(pose, area.Max.X, area.Min.Y, packed, uv.Max.X, uv.Min.Y));
        Extend(texture, 6);
    }

    public void Add(Texture? texture, in Vertex a, in Vertex b, in Vertex c)
    {
        Mesh.AddTriangle(Mesh.Add(a), Mesh.Add(b), Mesh.Add(c));
        Extend(texture, 3);
    }

    /// <summary>
    /// Adds a model at its world pose, under studio light. It covers what came before, and hides only models added with it.
    /// </summary>
    public void Add(Model model) => commands.Add(new Command(null, 0, 0, Clip, model));

    private static Vertex Corner(in Matrix4x4 pose, float x, float y, uint color, float u, float v) =>
        new(Vector3.Transform(new Vector3(x, y, 0), pose), Vector3.Back, color, new Vector2(u, v));

    private void Extend(Texture? texture, int indexCount)
    {
        if (commands is [.., { Model: null } last] && last.Texture == texture && last.Clip == Clip)
            commands[^1] = last with { IndexCount = last.IndexCount + indexCount };
        else
            commands.Add(new Command(texture, Mesh.Indices.Length - indexCount, indexCount, Clip));
    }
}
