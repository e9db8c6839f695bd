namespace Tamo.Lib.Pattern;

/// <summary>Finds, attaches and destroys scene objects, taking a missing or destroyed one for none.</summary>
public static class GameObjectFactory
{
    public static List<SceneObject> GetRootGameObject() => [.. SceneGraph.Current.Roots.Where(root => root.IsActiveInHierarchy)];

    public static SceneObject? FindRootGameObject(string tag) => GetRootGameObject().Find(root => root.Tag == tag);

    /// <summary>The first of that name among the object itself and its active descendants.</summary>
    public static SceneObject? FindChildGameObject(SceneObject? from, string withName) =>
        from.OrNull()?.SelfAndDescendants().Find(node => node.Name == withName);

    /// <summary>All with one of the names among the object and its active descendants, or none when there is no match.</summary>
    public static List<SceneObject>? FindChildGameObjects(SceneObject? from, params string[] withNames)
    {
        var found = from.OrNull()?.SelfAndDescendants()
            .SelectMany(node => withNames.Where(name => name == node.Name), (node, _) => node)
            .ToList();
        return found is [] ? null : found;
    }

    /// <summary>Puts the child at the parent's origin, unrotated, unscaled and on the parent's layer.</summary>
    public static SceneObject? AddChild(SceneObject? fromParent, SceneObject? fromChild)
    {
        if (!fromParent.IsAlive() || !fromChild.IsAlive())
            return null;

        fromChild.SetParent(fromParent, keepWorld: false);
        fromChild.LocalPosition = Constants.Vec3_Zero;
        fromChild.LocalRotation = Constants.QuaternionIdentity;
        fromChild.LocalScale = Constants.Vec3_One;
        fromChild.Layer = fromParent.Layer;
        return fromChild;
    }

    public static T? AddChild<T>(SceneObject fromParent, SceneObject fromChild) where T : Component =>
        AddChild(fromParent, fromChild)?.Get<T>();

    /// <summary>Destroys at the end of the frame.</summary>
    public static void Destroy(Entity? target) => target?.Destroy();

    /// <summary>Destroys a component and leaves its object. An object is its own transform, so that is refused.</summary>
    public static void DestroyComponent(Entity? target)
    {
        if (target is SceneObject)
            Log.Error(" Destroying the transform component is not allowed.");
        else
            Destroy(target);
    }

    public static string TransformFullPath(SceneObject target) => target.FullPath;

    public static string GameObjectFullPath(SceneObject target) => target.FullPath;

    public static void SetLayer(SceneObject? target, int layerNumber, bool isChildren)
    {
        if (!target.IsAlive())
            return;
        foreach (var node in isChildren ? target.SelfAndDescendants(includeInactive: true) : [target])
            node.Layer = layerNumber;
    }

    public static void SetLayer(SceneObject? target, string layerName, bool isChildren) =>
        SetLayer(target, Layers.FromName(layerName), isChildren);
}
