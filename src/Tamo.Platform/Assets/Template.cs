namespace Tamo.Platform;

/// <summary>A recipe for an object tree. It is no object itself, so it runs no hooks and no search finds it.</summary>
public sealed class Template(string path, Action<SceneObject> build) : Asset(path)
{
    /// <summary>Builds the whole tree, with a root named after the template, and only then runs its hooks.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = SceneObject.CreateInert(Name);
        build(root);
        root.Awaken(parent);
        return root;
    }
}
