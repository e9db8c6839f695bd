namespace Tamo.Platform;

/// <summary>The templates and scenes of a game. Filled once, then shared by any number of worlds.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Template> _templates = [];
    private readonly Dictionary<string, Action<SceneObject>> _scenes = [];

    public IEnumerable<Template> Templates => _templates.Values;

    public void Add(string path, Action<SceneObject> build) => _templates.Add(path, new Template(path, build));

    /// <summary>The children that <paramref name="build"/> gives its argument become the roots of the scene.</summary>
    public void AddScene(string name, Action<SceneObject> build) => _scenes.Add(name, build);

    public Template? Find(string path) => _templates.GetValueOrDefault(path);

    internal Action<SceneObject>? FindScene(string name) => _scenes.GetValueOrDefault(name);
}
