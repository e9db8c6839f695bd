namespace Tamo.Platform;

/// <summary>The named values of <see cref="SceneObject.Layer"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;

    /// <summary>The number of a layer, or -1 for an unknown name.</summary>
    public static int FromName(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        _ => -1,
    };
}
