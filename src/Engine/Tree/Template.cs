namespace ZelboPark.Engine;

/// <summary>Builds a fresh, inert tree on each call and gives its root, or the component that stands for it.</summary>
public delegate T Template<out T>() where T : Entity;

public static class Templates
{
    extension<T>(Template<T> template) where T : Entity
    {
        /// <summary>Builds a copy and brings it to life under a parent, or at the top of the active scene.</summary>
        public T Spawn(Node? parent = null) => Place(template(), parent);

        /// <summary>Like the plain spawn, but the copy has this world pose by the time it is created.</summary>
        public T Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
        {
            var copy = template();
            var root = copy.Host.Root;
            root.LocalPosition = parent?.ToLocal(position) ?? position;
            root.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
            return Place(copy, parent);
        }
    }

    private static T Place<T>(T copy, Node? parent) where T : Entity
    {
        if (parent is null)
            Scenes.Active.Add(copy.Host.Root);
        else
            parent.Add(copy.Host.Root);
        return copy;
    }
}
