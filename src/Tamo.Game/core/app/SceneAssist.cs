/// <summary>Attaches and finds scene objects.</summary>
public static class SceneAssist
{
    public static bool IsActiveScene(string? name) =>
        string.Equals(name, SceneGraph.Current.ActiveSceneName, StringComparison.OrdinalIgnoreCase);

    /// <summary>Puts an object, or a copy of it, at a parent's origin and on its layer. Without a parent it stays put.</summary>
    public static SceneObject? AttachObject(SceneObject? parent, SceneObject? child, bool instantiate = false)
    {
        if (instantiate)
            child = child.OrNull()?.Copy();
        return GameObjectFactory.AddChild(parent, child) ?? child;
    }

    /// <summary>The descendant at a path. A missing one is warned of.</summary>
    public static SceneObject? FindChildTransform(SceneObject parent, string name)
    {
        var child = parent.Find(name);
        if (child is null)
            Log.Warning($"{parent.FullPath} has no child \"{name}\".");
        return child;
    }

    public static T? FindChildComponent<T>(SceneObject parent, string name) where T : Component => parent.Find(name)?.Get<T>();
}
