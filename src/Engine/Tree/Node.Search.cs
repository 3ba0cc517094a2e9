namespace ZelboPark.Engine;

public partial class Node
{
    /// <summary>The first component of a type on this node, or the node itself when it is of that type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return this as T;
    }

    /// <summary>Like <see cref="Get{T}"/>, for something whose absence is a mistake in the scene.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Searches this node, then its descendants, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].GetBelow<T>(includeInactive);
        }

        return found;
    }

    public IEnumerable<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.Prepend<Entity>(node)).OfType<T>();

    /// <summary>This node and its descendants, parents first.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Visit(this);
        return nodes;

        void Visit(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.Active)
                    Visit(child);
            }
        }
    }

    /// <summary>The child with this name, active or not.</summary>
    public Node? Child(string childName)
    {
        foreach (var child in children)
        {
            if (child.Name == childName)
                return child;
        }

        return null;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
