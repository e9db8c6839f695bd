namespace Tamo.Manager;

/// <summary>Remembers the engine of the in-level scene.</summary>
public sealed class GameManagerSetting : ManagerSettingBase
{
    /// <summary>The engine last found, for as long as it exists.</summary>
    public GameEngine? Engine
    {
        get => field.OrNull();
        private set;
    }

    /// <exception cref="InvalidOperationException">More than one object has the tag.</exception>
    public bool TryFindGameEngineWithTag(string tag)
    {
        Engine = SceneGraph.Current.ActiveObjects().Where(node => node.Tag == tag).ToList() switch
        {
            [] => Engine,
            [var only] => only.Get<GameEngine>(),
            _ => throw new InvalidOperationException(StringUtil.Format("{0}.Length != 1", tag)),
        };
        return Engine is not null;
    }
}
