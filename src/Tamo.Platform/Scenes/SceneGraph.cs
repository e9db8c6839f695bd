namespace Tamo.Platform;

/// <summary>The objects of a world: its roots, scene loads, searches and deferred destruction.</summary>
public sealed class SceneGraph
{
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<Entity> _doomed = [];
    private readonly Queue<PendingLoad> _loads = [];

    public static SceneGraph Current => World.Current.Scene;

    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Every parentless object, active or not.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal HookLists Hooks { get; } = new();
    internal List<Component> AwaitingHooks { get; } = [];

    /// <summary>Loads a scene now. For the host, between frames; the game uses <see cref="LoadAsync"/>.</summary>
    public void Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var build = World.Current.Host.Templates.FindScene(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
        if (mode == SceneLoadMode.Single)
        {
            DestroyNow([.. _roots.Where(root => !root.SurvivesSceneLoads)]);
            ActiveSceneName = name;
        }

        var holder = SceneObject.CreateInert(name);
        build(holder);
        holder.AwakenChildrenAsRoots();
    }

    /// <summary>Loads a scene at the beginning of the next frame. Gives none for an unknown name.</summary>
    public Operation? LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (World.Current.Host.Templates.FindScene(name) is null)
            return null;
        var load = new PendingLoad(name, mode);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>Every object that is active in the hierarchy, depth first.</summary>
    public IEnumerable<SceneObject> ActiveObjects() =>
        _roots.Where(root => root.IsActiveInHierarchy).SelectMany(root => root.SelfAndDescendants());

    /// <summary>The first such component on an active object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in _roots)
        {
            if (root.IsActiveInHierarchy && root.GetInChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Doom(Entity entity) => _doomed.Enqueue(entity);

    internal void Notify(Action<Component> hook)
    {
        foreach (var component in ActiveObjects().SelectMany(node => node.Components).ToList())
        {
            if (component.IsActiveAndEnabled)
                component.Call(hook);
        }
    }

    internal void FinishPendingLoad()
    {
        if (!_loads.TryDequeue(out var load))
            return;
        try
        {
            Load(load.Name, load.Mode);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        load.Finished = true;
    }

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var entity))
        {
            switch (entity)
            {
                case SceneObject { IsDestroyed: false } node:
                    DestroyNow([node]);
                    break;
                case Component { IsDestroyed: false } component:
                    component.RunDestroyHook();
                    component.IsDestroyed = true;
                    component.Object.Remove(component);
                    break;
            }
        }
    }

    internal void DestroyEverything()
    {
        // The scene goes first, since its destroy hooks may still need what survives scenes.
        DestroyNow([.. _roots.Where(root => !root.SurvivesSceneLoads)]);
        DestroyNow([.. _roots]);
        _doomed.Clear();
    }

    // Nothing is marked until every hook has run, so the hooks of one batch can still use each other's objects.
    private static void DestroyNow(SceneObject[] trees)
    {
        foreach (var tree in trees)
            tree.Retire();
        var nodes = trees.SelectMany(tree => tree.SelfAndDescendants(includeInactive: true)).ToList();
        var components = nodes.SelectMany(node => node.Components).ToList();
        components.ForEach(component => component.RunDestroyHook());

        foreach (var node in nodes)
            node.Retire();
        components.ForEach(component => component.IsDestroyed = true);
        nodes.ForEach(node => node.IsDestroyed = true);
        foreach (var node in nodes.Where(node => node.Parent is not { IsDestroyed: true }))
            node.Unlink();
    }

    private sealed class PendingLoad(string name, SceneLoadMode mode) : Operation
    {
        public string Name => name;
        public SceneLoadMode Mode => mode;
        public bool Finished { get; set; }
        public override bool IsDone => Finished;
    }
}
