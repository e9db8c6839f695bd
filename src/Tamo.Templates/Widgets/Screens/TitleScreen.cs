namespace Tamo.Templates;

/// <summary>The title: the logo over the orchard, while the game logs in.</summary>
internal static class TitleScreen
{
    public static void Build(SceneObject root)
    {
        AddView(root.AddCanvas(DrawBand.Screens));
        root.Add<TitleWidget>();
    }

    /// <summary>The curtain shows the same view on the way to and from the title, so that the three read as one screen.</summary>
    public static void AddView(SceneObject parent)
    {
        parent.Picture("Scenes/title");
        parent.Picture("Scenes/logo", 0, 360);
        parent.Text("string_loading", Lettering.Light(38), 0, -490, 400);
    }
}
