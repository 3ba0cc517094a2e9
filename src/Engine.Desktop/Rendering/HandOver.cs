namespace ZelboPark.Engine.Desktop;

/// <summary>
/// Hands a frame to a software renderer in parts. Its drawing threads fill the pixels only of what they have been handed,
/// and this thread shades and sorts each triangle as it is given, so in parts the two work at once instead of in turn.
/// </summary>
/// <remarks>
/// Each part that waits for the drawing threads keeps its sorted triangles in memory, so only a few are let ahead of them.
/// </remarks>
internal sealed class HandOver
{
    // Small enough that the drawing threads begin early in a frame, and large enough that a frame is a handful of parts.
    private const int PartTriangles = 4000;
    private const int PartsAhead = 2;

    private readonly Queue<nint> parts = new();
    private int held;

    /// <summary>Counts triangles just given, and hands them over once they make a part.</summary>
    public void Add(int triangles)
    {
        held += triangles;
        if (held < PartTriangles)
            return;

        held = 0;
        if (parts.Count == PartsAhead)
            Gl.Await(parts.Dequeue());
        parts.Enqueue(Gl.Mark());
        Gl.Flush();
    }

    /// <summary>Begins a new part: the renderer hands over what it holds when the surface changes.</summary>
    public void Restart() => held = 0;
}
