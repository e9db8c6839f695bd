namespace Tamo.Platform;

/// <summary>A node of the scene graph: a name, a place, ordered children and components.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    /// <summary>Makes an active object at the root of the scene.</summary>
    public SceneObject(string name = "Object") : this(name, inert: false) => World.Current.Scene.AddRoot(this);

    private SceneObject(string name, bool inert)
    {
        Name = name;
        IsInert = inert;
        IsActiveInHierarchy = !inert;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>Only a root's flag counts; its descendants share its fate.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The object's own switch. Enable and disable hooks run inside the setter.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;
            _isActive = value;
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string FullPath => Parent is null ? Name : $"{Parent.FullPath}/{Name}";

    /// <summary>Outside the scene: being built, or being destroyed. No hook starts and no search finds it.</summary>
    private bool IsInert { get; set; }

    public SceneObject AddChild(string name, float x = 0, float y = 0, float z = 0)
    {
        var child = new SceneObject(name, inert: false)
        {
            Parent = this,
            Layer = Layer,
            LocalPosition = new Vector3(x, y, z),
            IsActiveInHierarchy = IsActiveInHierarchy,
        };
        _children.Add(child);
        return child;
    }

    /// <summary>Moves this to the end of a parent's children, or to the root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"{FullPath} can't become its own descendant.");
        }

        parent = parent.OrNull();
        if (keepWorld)
            ExpressIn(parent);
        Link(parent);
        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches the component. On an active object its creation and enable hooks run now.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.Sync();
        return component;
    }

    public override string ToString() => FullPath;

    internal static SceneObject CreateInert(string name) => new(name, inert: true);

    /// <summary>Puts a finished inert tree into the scene, and runs its hooks.</summary>
    internal void Awaken(SceneObject? parent)
    {
        Link(parent.OrNull());
        IsInert = false;
        RefreshActivity();
    }

    /// <summary>Makes the children of an inert holder roots of the scene. All are in place before any hook runs.</summary>
    internal void AwakenChildrenAsRoots()
    {
        var affected = new List<Component>();
        foreach (var child in _children.ToArray())
        {
            child.Link(null);
            child.SpreadActivity(affected);
        }

        affected.ForEach(component => component.Sync());
    }

    internal void Retire()
    {
        IsInert = true;
        RefreshActivity();
    }

    internal void Unlink()
    {
        if (Parent is null)
            World.Current.Scene.RemoveRoot(this);
        else
            Parent._children.Remove(this);
        Parent = null;
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void Link(SceneObject? parent)
    {
        Unlink();
        Parent = parent;
        if (parent is null)
            World.Current.Scene.AddRoot(this);
        else
            parent._children.Add(this);
    }

    // The whole subtree changes before the first hook runs. Hooks re-enter here, so each call works on its own
    // stretch at the end of the shared list.
    private void RefreshActivity()
    {
        var affected = World.Current.Scene.AwaitingHooks;
        var first = affected.Count;
        SpreadActivity(affected);
        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].Sync();
        affected.RemoveRange(first, end - first);
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = _isActive && !IsInert && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = active;
        foreach (var component in _components)
        {
            if (!active)
                component.StopAllRoutines();
            affected.Add(component);
        }

        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
