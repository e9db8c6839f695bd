namespace Tamo.Platform;

public sealed partial class SceneObject
{
    /// <summary>The descendant at a path of names joined by "/", active or not. The empty path is this object.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(rest) is { } found)
                return found;
        }

        return null;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first on this object or, depth first, on a descendant whose own switch and ancestors' are on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child._isActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node._components.OfType<T>())];

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Depth first, each object before its children.</summary>
    public List<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Visit(this);
        return found;

        void Visit(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node._children)
            {
                if (includeInactive || child._isActive)
                    Visit(child);
            }
        }
    }
}
