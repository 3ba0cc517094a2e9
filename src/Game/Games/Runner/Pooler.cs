/*
 * Hands out copies of a template and takes them back, so that they need not be built anew each
 * time. Get takes the copy freed last, or makes one when the stack is empty, and Free switches a
 * copy off and puts it back.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Keeps switched-off copies of a template for use again. It grows when empty and never shrinks.</summary>
public sealed class Pooler
{
    private readonly Stack<Node> m_FreeInstances = [];
    private readonly Template<Node> m_Original;

    public Pooler(Template<Node> original, int initialSize)
    {
        m_Original = original;
        while (maxPoolSize < initialSize)
            Grow();
    }

    /// <summary>How many copies have been made.</summary>
    public int maxPoolSize { get; private set; }

    public Node Get() => Get(Vector3.Zero, Quaternion.Identity);

    public Node Get(Vector3 position, Quaternion rotation)
    {
        if (m_FreeInstances.Count == 0)
            Grow();
        var copy = m_FreeInstances.Pop();
        (copy.Position, copy.Rotation, copy.Active) = (position, rotation, true);
        return copy;
    }

    /// <summary>
    /// The caller gives up the copy here and must free it once: freed twice, it would lie on the
    /// stack twice and be handed to two users.
    /// </summary>
    public void Free(Node copy)
    {
        copy.Active = false;
        // Detached so that it no longer depends on the node it was last placed under.
        copy.SetParent(null);
        m_FreeInstances.Push(copy);
    }

    private void Grow()
    {
        var copy = m_Original();
        copy.Active = false;
        m_FreeInstances.Push(Scenes.Active.Add(copy));
        maxPoolSize++;
    }
}
