namespace Tamo;

/// <summary>How the screens work with a container of like objects.</summary>
internal static class SceneObjectExtensions
{
    /// <summary>Leaves only one child active; none, when there is no child at that index.</summary>
    public static void ShowOnlyChild(this SceneObject container, int index)
    {
        for (var i = 0; i < container.Children.Count; i++)
            container.Children[i].IsActive = i == index;
    }

    public static List<T> ComponentsOfChildren<T>(this SceneObject container) where T : Component =>
        [.. container.Children.Select(child => child.Get<T>()).OfType<T>()];
}
