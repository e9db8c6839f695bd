namespace Tamo.Platform;

public enum SceneLoadMode
{
    /// <summary>Destroys all that isn't marked to survive.</summary>
    Single,
    Additive,
}
