namespace Tamo.Platform;

/// <summary>A recipe for an object tree. It is no object itself, so it runs no hooks and no search finds it.</summary>
public sealed class Template(string path, Action<SceneObject> build) : Asset(path)
{
    private static int _lastInstanceId;

    /// <summary>Tells templates apart. Always positive.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);

    /// <summary>Builds the whole tree, with a root named after the template, and only then runs its hooks.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = Inspect();
        root.Awaken(parent);
        return root;
    }

    /// <summary>Builds a tree that is only to be looked at: it is in no scene and runs no hooks.</summary>
    public SceneObject Inspect()
    {
        var root = SceneObject.CreateInert(Name);
        build(root);
        return root;
    }
}
