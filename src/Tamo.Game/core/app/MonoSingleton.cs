namespace Tamo.Lib.Pattern;

/// <summary>Base of the components of which each game has one.</summary>
public abstract class MonoSingleton<T> : Component where T : Component, new()
{
    /// <summary>The one in the scene or, when there is none, a new one on an object that survives scene loads.</summary>
    public static T Instance => Existing ?? Make();

    /// <summary>Like <see cref="Instance"/>, but never makes one.</summary>
    public static T? Existing => Claimed ?? (Claimed = SceneGraph.Current.Find<T>());

    /// <summary>The live component that has been settled on as the instance, without searching for one.</summary>
    protected static T? Claimed
    {
        get => World.Current.Single<Slot>().Value.OrNull();
        set => World.Current.Single<Slot>().Value = value;
    }

    private static T Make() => new SceneObject(typeof(T).Name) { SurvivesSceneLoads = true }.Add(Claimed = new T());

    private sealed class Slot
    {
        public T? Value;
    }
}
