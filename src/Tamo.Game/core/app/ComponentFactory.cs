namespace Tamo.Lib.Pattern;

/// <summary>Finds components, and adds missing ones. Searches by name go depth first and see inactive objects.</summary>
public static class ComponentFactory
{
    public static T? GetComponent<T>(SceneObject? target, IfNotExist ifNotExist) where T : Component, new() =>
        !target.IsAlive() ? null : target.Get<T>() ?? (ifNotExist == IfNotExist.AddNew ? AddComponent<T>(target) : null);

    /// <summary>The component of the object at a path. An object that is there but lacks it is an error.</summary>
    public static T? GetComponent<T>(SceneObject parent, string path) where T : Component
    {
        if (parent.Find(path) is not { } target)
            return null;

        var component = target.Get<T>();
        if (component is null)
            Log.Error($"Could not locate component<{typeof(T).FullName}> on \"{path}\"");
        return component;
    }

    public static T AddComponent<T>(SceneObject target) where T : Component, new() => target.Add<T>();

    /// <summary>The first on the parent or an active descendant.</summary>
    public static T? GetChildComponent<T>(SceneObject? parent, IfNotExist ifNotExist) where T : Component, new() =>
        !parent.IsAlive()
            ? null
            : parent.GetInChildren<T>() ?? (ifNotExist == IfNotExist.AddNew ? AddChildComponent<T>(parent) : null);

    /// <summary>All on the parent and its descendants. Having none is an answer too, so nothing is ever added.</summary>
    public static List<T>? GetChildComponents<T>(SceneObject? parent, bool includeInactive = false) where T : Component =>
        parent.OrNull()?.GetAllInChildren<T>(includeInactive);

    /// <summary>Adds the component on a new child that is named after its type.</summary>
    public static T AddChildComponent<T>(SceneObject? parent) where T : Component, new()
    {
        var child = new SceneObject(typeof(T).ToString());
        child.SetParent(parent, keepWorld: false);
        child.Rotation = 0;
        return child.Add<T>();
    }

    public static SceneObject? FindDescendantByName(SceneObject parent, string childName) =>
        Descendants(parent).FirstOrDefault(node => node.Name == childName);

    public static SceneObject? FindDescendantGameObjectByName(SceneObject parent, string childName) =>
        FindDescendantByName(parent, childName);

    public static SceneObject? FindInDescendantsByName(SceneObject parent, string childName) =>
        FindDescendantByName(parent, childName);

    public static T? FindInDescendantsByName<T>(SceneObject parent, string childName) where T : Component =>
        FirstNamed<T>(Descendants(parent), childName);

    public static T? FindInChildrenByName<T>(SceneObject parent, string childName) where T : Component =>
        FirstNamed<T>(parent.Children, childName);

    /// <summary>The component of the object itself or of its nearest ancestor that has one.</summary>
    public static T? FindInAncestors<T>(SceneObject? target) where T : Component => target.OrNull()?.GetInParents<T>();

    /// <summary>Looks among the children of the parent, then among those of each of its ancestors.</summary>
    public static T? FindInParentSiblingsByName<T>(SceneObject? parent, string childName) where T : Component => parent is null
        ? null
        : FindInChildrenByName<T>(parent, childName) ?? FindInParentSiblingsByName<T>(parent.Parent, childName);

    private static IEnumerable<SceneObject> Descendants(SceneObject parent) =>
        parent.SelfAndDescendants(includeInactive: true).Skip(1);

    private static T? FirstNamed<T>(IEnumerable<SceneObject> nodes, string name) where T : Component =>
        nodes.Where(node => node.Name == name).SelectMany(node => node.Components).OfType<T>().FirstOrDefault();
}
